using FifthNight.Game.Levels;

namespace FifthNight.Game.Tests.Levels.Level4;

/// <summary>The log's clock: the hour follows the minutes past the top of the hour, and the day past midnight.</summary>
public sealed class TerminalStampTests
{
    [Theory]
    [InlineData(4, 0, "2:27:")]
    [InlineData(4, 32, "2:59:")]
    [InlineData(4, 33, "3:00:")]
    [InlineData(4, 38, "3:05:")]
    [InlineData(4, (21 * 60) + 33, "0:00:")]
    [InlineData(4, -5, "2:27:")]
    [InlineData(5, 0, "1:49:")]
    [InlineData(5, 11, "2:00:")]
    public void The_stamp_never_runs_backwards_and_writes_two_digit_minutes(int night, int minutes, string clock)
    {
        Assert.Equal(clock, TerminalStamp.Clock(night, minutes));
        Assert.Equal($"<size=-15>{clock}</size> ", TerminalStamp.Prefix(night, minutes));
    }
}
