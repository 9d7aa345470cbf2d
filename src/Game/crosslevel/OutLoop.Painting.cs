/*
 * Runs the sliding puzzle in the painting's close-up. The board is kept in the scene itself: a
 * tile lies in the slot it is a child of, and EmptySlot names the free one. A tap goes through
 * MoveTile, which reparents the tile, then through 拼图解密判断, which compares tile names with slot
 * numbers. Leaving the close-up rebuilds the small wall copy from the board as it stands.
 */
using System.Globalization;
using System.Numerics;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>Suvo's painting on wall D: nine sliding tiles round the empty well; solved, the well opens down to frame 4.</summary>
public sealed partial class OutLoop
{
    private const string Painting = "特写/画特写";
    private const string Tiles = Painting + "/拼图/slot";

    /// <summary>Each slot's orthogonal neighbours, row by row 1 2 3 / 4 5 6 / 7 8 9.</summary>
    private static readonly IReadOnlyDictionary<int, int[]> Neighbours = new Dictionary<int, int[]>
    {
        [1] = [2, 4],
        [2] = [1, 3, 5],
        [3] = [2, 6],
        [4] = [1, 5, 7],
        [5] = [2, 4, 6, 8],
        [6] = [3, 5, 9],
        [7] = [4, 8],
        [8] = [5, 7, 9],
        [9] = [6, 8],
    };

    private void WirePainting()
    {
        Room.On(Room.QD, "场景内变化/场景内画/画btn", () => Room.At(Room.QD, Painting)?.Show());
        Room.On(Room.QD, Painting + "/退出特写btn", () =>
        {
            Room.At(Room.QD, Painting)?.Hide();
            创建场景内拼图();
        });
        for (var k = 1; k <= 9; k++)
        {
            // The handler runs after the loop has ended, and a for variable is shared by its
            // closures, so without this copy a tap would pass 10.
            var slot = k;
            Room.On(Room.QD, Tiles + "/" + k, () => MoveTile(slot));
        }
        Room.On(Room.QD, Painting + "/进入Btn", () =>
        {
            Room.At(Room.QD, Painting + "/light")?.Hide();
            Room.At(Room.QD, Painting + "/拼图")?.Hide();
            Room.At(Room.QD, Painting + "/内部")?.Show();
            Room.At(Room.QD, Painting + "/进入Btn")?.Hide();
        });
    }

    /// <summary>
    /// Other children of the slot are passed over by name; a missing slot, or one without a tile,
    /// gives null.
    /// </summary>
    private static SceneObject? TileIn(SceneObject? slot) =>
        slot?.Children.FirstOrDefault(c => c.Name.StartsWith("im", StringComparison.Ordinal));

    private void MoveTile(int slot)
    {
        var name = slot.ToString(CultureInfo.InvariantCulture);
        // With slot 5 empty, a tap on 2 goes on, since its neighbours are 1, 3 and 5; a tap on 9,
        // with 6 and 8, is ignored.
        if (name == EmptySlot || !Neighbours[slot].Any(n => n.ToString(CultureInfo.InvariantCulture) == EmptySlot))
            return;
        var tiles = Room.QD?.Find(Tiles);
        if (TileIn(tiles?.Find(name)) is not { } tile || tiles?.Find(EmptySlot) is not { } empty)
            return;
        World.Log.Info("有空位");
        tile.SetParent(empty);
        tile.Position = Vector2.Zero;
        tile.Scale = Vector3.One;
        EmptySlot = name;
        拼图解密判断();
    }

    /// <summary>Solved when every slot but the centre holds its own tile.</summary>
    public void 拼图解密判断()
    {
        var qd = World.Find("MainCanvas/QD");
        if (qd?.Find(Tiles) is not { } tiles)
            return;
        for (var k = 1; k <= 9; k++)
        {
            // Slot 3 must hold "im3". An outer slot without a tile gives a null name, so it counts
            // as unsolved.
            if (k != 5 && TileIn(tiles.Find(k.ToString(CultureInfo.InvariantCulture)))?.Name != "im" + k)
                return;
        }
        qd.Find<AudioSource>(Painting + "/d/调整电路旋转音效")?.Play();
        qd.Find(Painting + "/light")?.Show();
        qd.Find(Painting + "/进入Btn")?.Show();
    }

    /// <summary>The painting as it now lies, copied small into its frame on the wall.</summary>
    public void 创建场景内拼图()
    {
        var qd = World.Find("MainCanvas/QD");
        InRoomCopy.Make(World, qd?.Find(Painting), qd?.Find("场景内变化/场景内画/1"), Vector3.One,
            drop: ["背景", "退出特写btn", "光影"], hide: ["light", "进入Btn", "内部"]);
        // The enter button hides 拼图 in the close-up; showing it here keeps the tiles visible on
        // the wall even after the player has gone inside.
        qd?.Find("场景内变化/场景内画/1")?.Find("画特写(Clone)/拼图")?.Show();
    }
}
