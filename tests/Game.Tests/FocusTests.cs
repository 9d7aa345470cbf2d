/*
 * Injects focus events into a booted game and checks that losing focus sets the clock's time scale
 * to 0 and regaining it restores 1.
 */
using FifthNight.Engine.Input;

namespace FifthNight.Game.Tests;

public class FocusTests
{
    [Fact]
    public void LosingFocusFreezesTheOpeningAndRegainingItResumesWhereItStood()
    {
        using var game = new Booted();
        var runtime = game.Session.Runtime;
        var d = game.Driver;
        d.Execute("wait 1");
        runtime.Step([InputEvent.FocusLost]);
        Assert.Equal(0, runtime.World.Clock.TimeScale);
        d.Execute("wait 10");
        Assert.Equal("yes", d.Execute("shown Canvas/开场"));

        runtime.Step([InputEvent.FocusGained]);
        Assert.Equal(1, runtime.World.Clock.TimeScale);
        // The 10 waited without focus do not count: 1 + 4.5 = 5.5 still shows the opening, and 6.5
        // is past its end.
        d.Execute("wait 4.5");
        Assert.Equal("yes", d.Execute("shown Canvas/开场"));
        d.Execute("wait 1");
        Assert.Equal("no", d.Execute("shown Canvas/开场"));
        Assert.Contains("focus==false", game.Log.Lines);
        Assert.Contains("focus==true", game.Log.Lines);
    }
}
