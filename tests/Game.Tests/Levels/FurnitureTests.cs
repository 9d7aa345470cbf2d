/*
 * Checks the furniture rows of a room, where a click on a button shows some objects and hides
 * others. Build makes the objects the rows name under bare walls, then RoomFurniture.WireShared
 * attaches the clicks, so a test clicks a path and reads ActiveSelf on others. The hooks answer
 * what a level would know, such as whether the bookcase lock is solved. The last test needs no
 * stage: it runs NightFurniture.Apply on four made-up rows.
 */
using FifthNight.Game.Levels;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Levels;

public sealed class FurnitureTests
{
    /// <summary>
    /// A night without an arm here gets None, so the level 2 case runs on the shared rows
    /// unchanged.
    /// </summary>
    private static NightFurniture Changes(int level) => level switch
    {
        1 => Game.Levels.Night1.Night1Furniture.Changes,
        4 => Game.Levels.Night4.Night4Furniture.Changes,
        5 => Game.Levels.Night5.Night5Furniture.Changes,
        _ => NightFurniture.None,
    };

    /// <summary>Every object the night's rows name, made below its wall, openers and closers as buttons.</summary>
    private static (KitRoom Room, RoomFurniture Furniture) Build(Stage stage, int level, FurnitureHooks hooks)
    {
        var room = new KitRoom(stage);
        var furniture = new RoomFurniture(room.Room, level, Changes(level));
        foreach (var row in furniture.Rows)
        {
            var wall = room.Wall(row.Wall);
            foreach (var path in row.Show.Concat(row.Hide).Concat(row.ElseShow).Concat(row.ElseHide))
            {
                var p = path.Replace("{L}", furniture.LevelNode).TrimEnd('*', '/');
                // Rows can share paths. An object made for an earlier row keeps its state, and a
                // new one starts hidden, so a later row can't switch off an earlier row's button.
                room.Make(wall, p, active: wall.Find(p)?.ActiveSelf ?? false);
            }
            if (row.Mirror is var (dark, _))
                room.Make(wall, dark, active: false);
            // Made after the row's own paths, because Make sets the object active even if it was
            // first created hidden as another row's target.
            room.Make(wall, row.Button.Replace("{L}", furniture.LevelNode), button: true);
        }
        // Shown to start with, so that the curtain's closed start must hide them.
        foreach (var (letter, path) in FurnitureTable.FloorMoonlight)
            room.Make(room.Wall(letter), path, active: true);
        furniture.WireShared(hooks);
        return (room, furniture);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void Every_opener_shows_what_its_closer_hides_again(int level)
    {
        using var stage = new Stage();
        // Both conditions answer yes, so a row that depends on one takes its Show and Hide lists,
        // which are what is checked below.
        var (room, furniture) = Build(stage, level, new FurnitureHooks { BookcaseSolved = () => true, BedsideOpen = () => true });
        foreach (var row in furniture.Rows)
        {
            var wall = room.Wall(row.Wall);
            var button = wall.Find(row.Button.Replace("{L}", "关卡" + level))!;
            // The rows are clicked one after another in the same room, so an earlier click may
            // have hidden this button or a parent of it.
            for (var o = button; o != wall; o = o.Parent!)
                o.Show();
            room.Click(button);
            foreach (var path in row.Show)
                Assert.True(wall.Find(path.Replace("{L}", "关卡" + level))!.ActiveSelf, $"{row.Button} shows {path}");
            // Paths ending in "*" stand for a group and have no object of that name to look up.
            foreach (var path in row.Hide.Where(p => !p.EndsWith('*')))
                Assert.False(wall.Find(path.Replace("{L}", "关卡" + level))!.ActiveSelf, $"{row.Button} hides {path}");
        }
    }

    [Fact]
    public void The_bookcase_opens_on_its_lock_until_solved_and_the_telescope_is_dark_while_the_curtain_is_closed()
    {
        using var stage = new Stage();
        var solved = false;
        // The hook reads the local variable at each call, so setting solved later changes the
        // answer without wiring the room again.
        var (room, _) = Build(stage, 1, new FurnitureHooks { BookcaseSolved = () => solved });
        var qa = room.Wall('A');
        var qb = room.Wall('B');
        room.Click(qa.Find("场景内变化/书架下锁关btn")!);
        Assert.True(qa.Find("特写/书柜下层锁特写")!.ActiveSelf);
        Assert.False(qa.Find("场景内变化/书柜下柜")!.ActiveSelf);
        solved = true;
        room.Click(qa.Find("特写/书柜下层锁特写/退出书柜下层锁特写btn")!);
        Assert.True(qa.Find("场景内变化/书架下锁关btn/书架下锁开")!.ActiveSelf);
        room.Click(qa.Find("场景内变化/书架下锁关btn")!);
        Assert.True(qa.Find("场景内变化/书柜下柜")!.ActiveSelf);

        // The moonlight on the other walls' floors follows the curtain.
        bool FloorsLit(bool lit) => FurnitureTable.FloorMoonlight.All(f => room.Wall(f.Wall).Find(f.Path)!.ActiveSelf == lit);
        Assert.True(qb.Find("窗帘关")!.ActiveSelf);
        Assert.True(FloorsLit(false));
        room.Click(qb.Find("望远镜btn")!);
        Assert.True(qb.Find("特写/望远镜特写/d")!.ActiveSelf);
        room.Click(qb.Find("窗帘关")!);
        Assert.True(FloorsLit(true));
        room.Click(qb.Find("望远镜btn")!);
        Assert.False(qb.Find("特写/望远镜特写/d")!.ActiveSelf);
        room.Click(qb.Find("场景变化/窗帘开/btn1")!);
        Assert.True(FloorsLit(false));
    }

    [Fact]
    public void A_night_drops_the_shared_rows_it_owns_and_puts_its_own_in_place_of_the_shared_row_of_its_button()
    {
        FurnitureRow[] shared =
        [
            new('A', "a", ["x"], []),
            new('B', "b", ["y"], []),
            new('D', "b", ["z"], []),
            new('C', "c", ["w"], []),
        ];
        var own = new FurnitureRow('D', "b", ["mine"], []);
        // Traced: "c" is owned and drops out, the D row of "b" gives way to own, and the B row of
        // "b" stays, leaving A, B, own.
        var changes = new NightFurniture { Owned = ["c"], Rows = [own] };

        // Same button on another wall is another row; the replaced row keeps its place.
        Assert.Equal([shared[0], shared[1], own], changes.Apply(shared));
        Assert.Equal(shared, NightFurniture.None.Apply(shared));
    }
}
