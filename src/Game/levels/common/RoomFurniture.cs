using FifthNight.Engine.Scene;

namespace FifthNight.Game.Levels;

/// <summary>What the shared furniture asks of the level: the device states it reads and the radio's programme.</summary>
public sealed record FurnitureHooks
{
    public Func<bool>? BookcaseSolved { get; init; }

    public Func<bool>? BedsideOpen { get; init; }

    public Action? RadioOpened { get; init; }
}

/// <summary>
/// Wires the room's furniture for one night: the shared rows of <see cref="FurnitureTable"/> with the night's
/// changes to them. Every handler only shows and hides.
/// </summary>
public sealed class RoomFurniture(Room room, int level, NightFurniture? changes = null)
{
    public string LevelNode { get; } = "关卡" + level;

    /// <summary>The rows this night wires.</summary>
    public IReadOnlyList<FurnitureRow> Rows { get; } = (changes ?? NightFurniture.None).Apply(FurnitureTable.Rows).ToList();

    /// <summary>The curtain starts closed (no moonlight anywhere), then every row of this night gets its listener.</summary>
    public void WireShared(FurnitureHooks hooks)
    {
        room.At(room.QB, "窗帘关")?.Show();
        room.At(room.QB, FurnitureTable.Voile)?.Show();
        room.At(room.QB, "场景变化/窗帘开")?.Hide();
        room.At(room.QB, FurnitureTable.Moonlight)?.Hide();
        FollowMoonlight();
        foreach (var row in Rows)
            Wire(row, hooks);
    }

    public void Wire(FurnitureRow row, FurnitureHooks hooks)
    {
        var wall = room.Wall(row.Wall);
        room.On(wall, Resolve(row.Button), () => Apply(wall, row, hooks));
    }

    private void Apply(SceneObject? wall, FurnitureRow row, FurnitureHooks hooks)
    {
        if (row.Mirror is var (target, source) && room.At(wall, Resolve(target)) is { } mirror)
            mirror.SetActive(room.At(wall, Resolve(source))?.ActiveSelf ?? false);
        var open = row.Gate switch
        {
            FurnitureGate.Bookcase => hooks.BookcaseSolved?.Invoke() ?? false,
            FurnitureGate.Bedside => hooks.BedsideOpen?.Invoke() ?? false,
            _ => true,
        };
        Set(wall, open ? row.Hide : row.ElseHide, false);
        Set(wall, open ? row.Show : row.ElseShow, true);
        if (row.Wall == 'B')
            FollowMoonlight();
        if (row.PlaysRadio)
            hooks.RadioOpened?.Invoke();
    }

    private void Set(SceneObject? wall, IEnumerable<string> paths, bool active)
    {
        foreach (var raw in paths)
        {
            var path = Resolve(raw);
            if (path.EndsWith("/*", StringComparison.Ordinal))
            {
                if (wall?.Find(path[..^2]) is { } parent)
                {
                    foreach (var child in parent.Children)
                        child.SetActive(active);
                }
                continue;
            }
            room.At(wall, path)?.SetActive(active);
        }
    }

    /// <summary>The patches the window throws on the other walls' floors show while its moonlight does.</summary>
    private void FollowMoonlight()
    {
        var lit = room.At(room.QB, FurnitureTable.Moonlight)?.ActiveSelf ?? false;
        foreach (var (letter, path) in FurnitureTable.FloorMoonlight)
            room.At(room.Wall(letter), path)?.SetActive(lit);
    }

    private string Resolve(string path) => path.Replace("{L}", LevelNode, StringComparison.Ordinal);
}
