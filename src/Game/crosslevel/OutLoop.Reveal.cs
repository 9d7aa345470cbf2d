using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.CrossLevel;

public sealed partial class OutLoop
{
    public const string RevealReward = "9115";

    /// <summary>The overclock pad accepted the jump-out code: the hidden layer shows on all four walls.</summary>
    public void 完成超频ui解密() => Run(Reveal());

    private IEnumerable<Wait> Reveal()
    {
        // The walls as they are now: the layer shows on them even if the scene changes its walls meanwhile.
        var walls = "ABCD".Select(letter => (letter, wall: World.Find("MainCanvas/Q" + letter))).ToArray();
        yield return Wait.Seconds(0.15f);
        World.Log.Info("完成超频跳出");
        foreach (var (letter, wall) in walls)
        {
            wall?.Find("OutLoopD" + letter)?.Show();
            wall?.Find("OutLoopZW" + letter)?.Show();
        }
        yield return Wait.Seconds(0.2f);
        World.Control()?.UnlockRewards(RevealReward);
    }
}
