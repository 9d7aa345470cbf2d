/*
 * Tests the in-level shell UIManger and the sound switch ClickAu on small hand-built object trees
 * instead of a loaded level. Room builds the tree the shell tests work on: four walls, a close-up,
 * arrows, the black overlay and an inventory. The tests press through simulated clicks or taps,
 * let time pass and read the resulting positions and active flags. The names and the child order
 * in Room matter, because objects are found by path and by index.
 */
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

public class UiShellTests
{
    /// <summary>MainCanvas with four walls, a close-up on QB, and the shell with arrows and an inventory.</summary>
    private sealed class Room : IDisposable
    {
        /// <summary>
        /// firstWall counts from 1, with 1 to 4 standing for QA to QD; the default 2 opens on QB.
        /// </summary>
        public Room(int firstWall = 2)
        {
            Canvas = Stage.Add("MainCanvas", null);
            foreach (var w in new[] { "QA", "QB", "QC", "QD" })
                Stage.Add(w, Canvas);
            CloseUp = Stage.Add("电话", Stage.Add("特写", Canvas.Find("QB")));
            // The close-up carries the tag 特写 and starts hidden, so by default a Room has no
            // close-up open.
            CloseUp.Tag = "特写";
            CloseUp.Hide();
            Shell = new UIManger { a = firstWall };
            var ui = Stage.Add("UI", Canvas, Shell);
            var arrows = Stage.Add("ChangeQabcd", ui);
            Left = Stage.Add("left", arrows, new Button());
            Right = Stage.Add("right", arrows, new Button());
            Stage.Add("black", ui, new Image());
            var open = Stage.Add("BPOpen", Stage.Add("backpack", ui));
            // The innermost call runs first, which gives BPOpen/BPView/Viewport/Content from the
            // outside in.
            var content = Stage.Add("Content", Stage.Add("Viewport", Stage.Add("BPView", open)));
            Keep = Stage.Add("BPD", open.Find("BPView"), new Button());
            Slot = Stage.Add("slot1", content, new Image());
            // Order matters: DJ, icon and mark become children 0, 1 and 2, and the inventory test
            // reaches them by those indexes.
            Stage.Add("DJ", Slot);
            Stage.Add("icon", Slot);
            Stage.Add("mark", Slot);
            Stage.Add("BPClose", open.Parent);
            // Lets the shell run two ticks on the finished tree before a test touches it.
            Stage.Tick(2);
        }

        public Stage Stage { get; } = new();
        public SceneObject Canvas { get; }
        public SceneObject CloseUp { get; }
        public UIManger Shell { get; }
        public SceneObject Left { get; }
        public SceneObject Right { get; }
        public SceneObject Keep { get; }
        public SceneObject Slot { get; }

        /// <summary>
        /// Joins all active walls, so a turn that left two showing would give "QB,QC" and fail the
        /// comparison with a single name.
        /// </summary>
        public string Shown => string.Join(",", new[] { "QA", "QB", "QC", "QD" }.Where(w => Canvas.Find(w)!.ActiveSelf));

        public void Click(SceneObject o) => Stage.Ui.SimulateClick(o);

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// The first two rows wrap round the ends: left from wall 1 gives QD, right from wall 4 gives
    /// QA. The sign of startX tells the side the new wall comes from.
    /// </summary>
    [Theory]
    [InlineData(1, "left", "QD", -50)]
    [InlineData(4, "right", "QA", 50)]
    [InlineData(2, "right", "QC", 50)]
    public void AnArrowTurnsToTheNextWallWhichSlidesInFromItsSide(int from, string arrow, string to, float startX)
    {
        using var room = new Room(from);
        room.Click(arrow == "left" ? room.Left : room.Right);
        room.Stage.Wait(0.3f);
        Assert.Equal(to, room.Shown);
        var x = room.Canvas.Find(to)!.Position.X;
        // At 0.3 s the slide is under way: X is on the starting side but already nearer to zero
        // than 50.
        Assert.True(Math.Sign(x) == Math.Sign(startX) && Math.Abs(x) < Math.Abs(startX), $"x = {x}");
        room.Stage.Wait(0.6f);
        Assert.Equal(0, room.Canvas.Find(to)!.Position.X);
        Assert.Equal(0, room.Canvas.Find("UI/black")!.Get<Image>()!.Color.A);
    }

    [Fact]
    public void FourRightsGoAllTheWayRound()
    {
        using var room = new Room(2);
        for (var i = 0; i < 4; i++)
        {
            // Goes QB, QC, QD, QA, QB; the 0.8 s wait lets each turn finish before the next press.
            room.Click(room.Right);
            room.Stage.Wait(0.8f);
        }
        Assert.Equal("QB", room.Shown);
    }

    [Fact]
    public void AnOpenCloseUpHidesTheArrowsAfterTheNextPress()
    {
        using var room = new Room();
        var arrows = room.Canvas.Find("UI/ChangeQabcd")!;
        room.CloseUp.Show();
        // Showing the close-up is not enough for this check: a press, here at an empty corner, and
        // a short wait come before the arrows are read.
        room.Stage.Tap(0, 0);
        room.Stage.Wait(0.2f);
        Assert.False(arrows.ActiveSelf);
        room.CloseUp.Hide();
        room.Stage.Tap(0, 0);
        room.Stage.Wait(0.2f);
        Assert.True(arrows.ActiveSelf);
        // This flag must hide the arrows on its own, as the close-up is hidden again by now.
        room.Shell.手动关闭转场按钮 = true;
        room.Stage.Tap(0, 0);
        room.Stage.Wait(0.2f);
        Assert.False(arrows.ActiveSelf);
    }

    [Fact]
    public void AnEmptyOpenInventoryClosesThreeAndAHalfSecondsAfterAPressAndTheListBackgroundPostponesIt()
    {
        using var room = new Room();
        var open = room.Canvas.Find("UI/backpack/BPOpen")!;
        room.Stage.Tap(0, 0);
        room.Stage.Wait(2);
        // Pressed 2 s into the countdown. 3.2 s later, 5.2 s after the first press, the list is
        // still open, so the 3.5 s began anew; at 3.8 s it has closed.
        room.Click(room.Keep);
        room.Stage.Wait(3.2f);
        Assert.True(open.ActiveSelf);
        room.Stage.Wait(0.6f);
        Assert.False(open.ActiveSelf);
        Assert.True(room.Canvas.Find("UI/backpack/BPClose")!.ActiveSelf);
        // After closing, the countdown must be back at its full 3.5 s, ready for the next opening.
        Assert.False(room.Shell.BPClosing);
        Assert.Equal(3.5f, room.Shell.BPCloseTime);
    }

    [Fact]
    public void AnInventoryHoldingAnItemStaysOpenAndEmptySlotsLoseTheirMarks()
    {
        using var room = new Room();
        var second = room.Stage.Add("slot2", room.Slot.Parent);
        room.Stage.Add("DJ", second);
        room.Stage.Add("icon", second);
        room.Stage.Add("mark", second);
        // Child 0 is DJ, the holder: an item below it is what makes slot1 count as filled, while
        // slot2 stays empty.
        room.Stage.Add("item", room.Slot.Child(0));
        room.Stage.Tap(0, 0);
        room.Stage.Wait(4);
        Assert.True(room.Canvas.Find("UI/backpack/BPOpen")!.ActiveSelf);
        Assert.True(room.Slot.Child(2).ActiveSelf);
        Assert.False(second.Child(1).ActiveSelf);
        Assert.False(second.Child(2).ActiveSelf);
    }

    [Fact]
    public void TheSoundSwitchMutesEverySourceEvenOnHiddenObjectsAndIsSaved()
    {
        using var stage = new Stage();
        var control = stage.Global();
        var hidden = stage.Add("music", null, new AudioSource());
        // The source is hidden before muting, so a search that covered only active objects would
        // miss it.
        hidden.Hide();
        var au = stage.Add("Au", control.Object, new AudioSource(), new ClickAu());
        stage.Tick();

        au.Get<ClickAu>()!.MuteAudio();
        Assert.False(control.IsOpenAudio);
        Assert.True(hidden.Get<AudioSource>()!.Mute);
        Assert.True(File.Exists(stage.World.Service<PlayerFolder>().SavePath));

        au.Get<ClickAu>()!.DisMuteAudio();
        Assert.False(hidden.Get<AudioSource>()!.Mute);

        control.IsOpenAudio = false;
        au.Get<ClickAu>()!.PlayAu("成功提示音");
        Assert.Contains("静音了", stage.Log.Lines);
    }
}
