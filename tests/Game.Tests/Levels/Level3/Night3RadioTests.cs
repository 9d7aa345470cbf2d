using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>Night 3's radio by taps: the knobs move the guess, the answers say which way, three stages give the tape.</summary>
public sealed class Night3RadioTests
{
    private const string QC = "MainCanvas/QC";
    private const string Radio = QC + "/" + RadioGame.Radio;
    private const string Overlay = QC + "/" + RadioGame.Overlay;
    private const string Confirm = Overlay + "/显示器/确认数值界面/确认btn";

    /// <summary>Halves the range by the answers the radio gives, as a player would, until the stage is won.</summary>
    private static void WinStage(Hand n, RadioGame game)
    {
        int low = 0, high = 29;
        var stage = game.Stage;
        for (var tries = 0; tries < 12 && game.Stage == stage; tries++)
        {
            var aim = (low + high) / 2;
            while (game.Guess < aim)
                n.Tap(Radio + "/旋钮/旋钮1", 0.05f);
            while (game.Guess > aim)
                n.Tap(Radio + "/旋钮/安装旋钮2btn/旋钮2", 0.05f);
            n.Tap(Confirm, 0.3f);
            var answer = n.Text(Overlay + "/显示器/确认数值界面/反馈界面");
            n.Until(() => !game.Busy || game.Stage > 3, 6, "the radio's answer is over");
            if (game.Stage != stage)
                break;
            if (answer == "更大")
                low = aim + 2;
            else if (answer == "更小")
                high = aim - 2;
            else
            {
                low = 0;
                high = 29;
            }
            low = Math.Min(low, 29);
            high = Math.Max(high, low);
        }
        Assert.NotEqual(stage, game.Stage);
    }

    [Fact]
    public void ThreeStagesByTheRadiosAnswersGiveTheTape()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level3");
        n.Face('C');
        n.Tap(QC + "/收音机btn", 0.5f);
        Assert.True(n.Shown(Overlay));
        var radio = game.Driver.World.Find("MainCanvas")!.Get<level3>()!.Tape;
        n.Tap(Radio + "/旋钮/旋钮1", 0.05f);
        n.Tap(Radio + "/旋钮/旋钮1", 0.05f);
        Assert.Equal("2", n.Text(Overlay + "/显示器/确认数值界面/Number"));
        // The + and − marks by the knobs are keys too, and the digits follow them.
        n.Tap(Overlay + "/显示器/确认数值界面/加", 0.05f);
        n.Tap(Overlay + "/显示器/确认数值界面/减", 0.05f);
        n.Tap(Overlay + "/显示器/确认数值界面/减", 0.05f);
        Assert.Equal("1", n.Text(Overlay + "/显示器/确认数值界面/Number"));
        n.Tap(Overlay + "/显示器/确认数值界面/加", 0.05f);
        // A guess far off, confirmed twice at once, costs one miss: the key waits for its answer.
        var wrong = radio.Target > 15 ? 0 : 29;
        while (radio.Guess != wrong)
            n.Tap(Radio + (wrong == 0 ? "/旋钮/安装旋钮2btn/旋钮2" : "/旋钮/旋钮1"), 0.05f);
        n.Ok("tap " + Confirm);
        n.Tap(Confirm, 0.2f);
        Assert.Equal(1, radio.Missed);
        Assert.Equal(wrong == 0 ? "更大" : "更小", n.Text(Overlay + "/显示器/确认数值界面/反馈界面"));
        n.Until(() => !radio.Busy, 3, "the answer is over");
        for (var s = 0; s < 3; s++)
            WinStage(n, radio);
        Assert.True(n.Shown(Overlay + "/获取磁带btn"));
        n.Tap(Overlay + "/获取磁带btn", 1);
        Night3Poems.PutAway(n);
        Assert.Contains("收音机磁带", n.Driver.Execute("items"));
        Assert.Equal("90.0MHz", n.Text(Radio + "/收音机显示器/频率text"));
        n.Tap(Radio + "/关闭收音机特写btn");
        Assert.False(n.Shown(Overlay));
    }
}
