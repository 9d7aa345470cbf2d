/*
 * Works the bookcase's three-strip lock by clicking its real keys in the loaded room. Each strip
 * has five places, 648 units apart, and ShuGuiSuo keeps a counter for each one; the answer,
 * counted from rest, is two, one and three steps down. The tests compare strip positions, the
 * window that shakes and the rim that flashes with the result in PuzzCom. Press waits after each
 * click until the strip has settled, while tests that look inside a movement click directly and
 * count ticks.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Tests.Framework;

namespace FifthNight.Game.Tests.Devices;

/// <summary>The strip lock on its real close-up in the level-1 room.</summary>
public sealed class BookcaseLockTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly SceneObject panel;
    private readonly ShuGuiSuo lockPart;

    /// <summary>
    /// xUnit builds a new instance for each test, so each one starts with a fresh room and the
    /// strips at rest. The wall is shown before the close-up because a child of a hidden node stays
    /// inactive.
    /// </summary>
    public BookcaseLockTests()
    {
        stage.Global();
        stage.LoadRoom();
        stage.Tick();
        stage.World.Find("MainCanvas/QA")!.Show();
        panel = stage.World.Find("MainCanvas/QA/特写/书柜下层锁特写")!;
        panel.Show();
        stage.Tick();
        lockPart = panel.Get<ShuGuiSuo>()!;
    }

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The 0.3 seconds let a strip finish its roll, so positions read after a press are exact and
    /// the next press starts from rest.
    /// </summary>
    private void Press(string key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            stage.Ui.SimulateClick(panel.Find(key)!);
            stage.Wait(0.3f);
        }
    }

    private float Y(int strip) => panel.Find("MoveGroup/M" + strip)!.Position.Y;

    private Vector2 Window => panel.Find("MoveGroup")!.Position;

    private SceneObject Rim => panel.Find("CheckBtn/err")!;

    private static readonly Vector2 WindowRest = new(0, 60);

    /// <summary>
    /// The steps are relative, so this opens the lock only when the strips stand at home.
    /// </summary>
    private void EnterAnswer()
    {
        Press("BtnGroup/12", 2);
        Press("BtnGroup/22");
        Press("BtnGroup/32", 3);
    }

    /// <summary>
    /// Places repeat every five steps, so -3, -4, -2 and 7, 6, 8 both land on 2, 1, 3.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, true)] // downs
    [InlineData(-3, -4, -2, true)] // the same places reached upwards
    [InlineData(7, 6, 8, true)] // a full turn more
    [InlineData(2, 1, 2, false)]
    [InlineData(0, 0, 0, false)]
    [InlineData(1, 2, 3, false)]
    public void OnlyTheRightPlacesOpenTheLock(int s1, int s2, int s3, bool opens)
    {
        // A key is named by strip and direction, 1 for up and 2 for down: -3 on strip 1 presses
        // "11" three times, and 0 presses nothing.
        int[] steps = [s1, s2, s3];
        for (var s = 0; s < 3; s++)
            Press($"BtnGroup/{s + 1}{(steps[s] < 0 ? 1 : 2)}", Math.Abs(steps[s]));
        Press("CheckBtn");
        Assert.Equal(opens, lockPart.PuzzCom);
        Assert.Equal(opens, panel.Find("yy")!.ActiveSelf);
        Assert.Equal(opens, panel.Find("zd")!.ActiveSelf);
        Assert.Equal(!opens, panel.Find("2")!.ActiveSelf);
        // Opening removes the check button's listener, so a solved lock can't be checked again.
        Assert.Equal(opens ? 0 : 1, panel.Find<Button>("CheckBtn")!.ListenerCount);
        Assert.Empty(stage.World.Faults);
    }

    [Fact]
    public void FiveMovesOneWayComeHome()
    {
        Press("BtnGroup/11", 4);
        // Four steps up are 4 × 648 = 2592; the fifth wraps to 0 instead of reaching 3240.
        Assert.Equal(2592, Y(1));
        Press("BtnGroup/11");
        Assert.Equal(0, Y(1));
        Press("BtnGroup/12", 2);
        Press("BtnGroup/22");
        Press("BtnGroup/32", 3);
        Press("CheckBtn");
        Assert.True(lockPart.PuzzCom);
    }

    [Fact]
    public void ResetRollsTheShorterWayAndRestartsTheCounters()
    {
        Press("BtnGroup/12", 3); // counter 4: on down through the wrap
        Press("BtnGroup/22", 2); // counter 3: back up
        Press("BtnGroup/31"); // counter 0: back down
        stage.Ui.SimulateClick(panel.Find("ReBtn")!);
        stage.Tick(3);
        // Three ticks in, strip 1 has gone below its -1944 while strip 2 has risen from -1296: two
        // steps home beat three in both cases.
        Assert.True(Y(1) < -1944);
        Assert.True(Y(2) > -1296);
        Assert.True(panel.Find("ReBtn/zd")!.ActiveSelf);
        stage.Wait(2);
        Assert.Equal([0f, 0f, 0f], [Y(1), Y(2), Y(3)]);
        Assert.False(panel.Find("ReBtn/zd")!.ActiveSelf);
        // Entering the answer from here shows that the counters were reset too, not just the
        // strips' positions.
        Press("BtnGroup/12", 2);
        Press("BtnGroup/22");
        Press("BtnGroup/32", 3);
        Press("CheckBtn");
        Assert.True(lockPart.PuzzCom);
    }

    [Fact]
    public void TheExitSnapsTheStripsHome()
    {
        Press("BtnGroup/12");
        Press("BtnGroup/21", 2);
        // The exit closes the close-up, so the strips must already be home when it is shown again.
        Press("退出书柜下层锁特写btn");
        Assert.Equal([0f, 0f, 0f], [Y(1), Y(2), Y(3)]);
        panel.Show();
        Press("BtnGroup/12", 2);
        Press("BtnGroup/22");
        Press("BtnGroup/32", 3);
        Press("CheckBtn");
        Assert.True(lockPart.PuzzCom);
    }

    [Fact]
    public void AWrongCheckShakesTheStripsAndFlashesTheRimOnce()
    {
        Press("BtnGroup/12");
        stage.Ui.SimulateClick(panel.Find("CheckBtn")!);
        Assert.True(Rim.ActiveSelf);
        var xs = new List<float>();
        // Frame by frame, only the window's X may move: its height and the strips, with strip 1
        // one step down at -648, stay put.
        for (var i = 0; i < 30; i++)
        {
            stage.Tick();
            xs.Add(Window.X);
            Assert.Equal(WindowRest.Y, Window.Y);
            Assert.Equal([-648f, 0f, 0f], [Y(1), Y(2), Y(3)]);
        }
        Assert.Contains(xs, x => x > 4);
        Assert.Contains(xs, x => x < -4);
        Assert.All(xs, x => Assert.InRange(x, -lockPart.WrongShake, lockPart.WrongShake));
        Assert.Equal(WindowRest, Window);
        Assert.False(Rim.ActiveSelf);
        Assert.False(lockPart.PuzzCom);
        Assert.Empty(stage.World.Faults);
    }

    [Theory]
    [InlineData("CheckBtn")]
    [InlineData("ReBtn")]
    [InlineData("BtnGroup/12")]
    [InlineData("BtnGroup/21")]
    [InlineData("退出书柜下层锁特写btn")]
    public void TapsDuringTheShakeLeaveTheLockUsable(string tap)
    {
        Press("BtnGroup/12", 2);
        stage.Ui.SimulateClick(panel.Find("CheckBtn")!);
        // Three ticks leave the shake still running when the second tap comes.
        stage.Tick(3);
        stage.Ui.SimulateClick(panel.Find(tap)!);
        if (!panel.ActiveSelf)
            panel.Show();
        stage.Wait(2);
        Assert.Equal(WindowRest, Window);
        Assert.False(Rim.ActiveSelf);
        Assert.False(lockPart.PuzzCom);
        // The tap may have moved a strip, so the lock is reset before the answer is counted from
        // home.
        Press("ReBtn");
        stage.Wait(2);
        EnterAnswer();
        Press("CheckBtn");
        Assert.True(lockPart.PuzzCom);
        Assert.Empty(stage.World.Faults);
    }

    [Fact]
    public void ARightCheckDuringTheShakeEndsIt()
    {
        // One step short on strip 3, so the first check is wrong and a single press during the
        // shake completes the answer.
        Press("BtnGroup/12", 2);
        Press("BtnGroup/22");
        Press("BtnGroup/32", 2);
        stage.Ui.SimulateClick(panel.Find("CheckBtn")!);
        stage.Ui.SimulateClick(panel.Find("BtnGroup/32")!);
        stage.Wait(0.2f);
        Assert.True(Rim.ActiveSelf);
        stage.Ui.SimulateClick(panel.Find("CheckBtn")!);
        // No tick passes after the click: the right check itself must stop the shake, centre the
        // window and hide the rim.
        Assert.True(lockPart.PuzzCom);
        Assert.Equal(WindowRest, Window);
        Assert.False(Rim.ActiveSelf);
    }
}
