using FifthNight.Playtest;

namespace FifthNight.Game.Tests.Levels.Level1;

/// <summary>Steps of night 1 that many play-throughs share.</summary>
internal static class Night1Drive
{
    public const string Arrows = "MainCanvas/UI/ChangeQabcd";

    /// <summary>Waits out the opening: the arrows come back with the room's UI.</summary>
    public static void PastOpening(Driver d, int seconds = 90)
    {
        for (var i = 0; i < seconds && d.Execute($"shown {Arrows}") != "yes"; i++)
            Assert.Equal("ok", d.Execute("wait 1"));
        Assert.Equal("yes", d.Execute($"shown {Arrows}"));
    }
}
