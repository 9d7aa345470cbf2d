/*
 * Checks BoxLock.Turned, which returns a ring's four text segments after one turn in either
 * direction. The helper Turns feeds each result into the next call, so longer rotations are
 * compared by their end state alone.
 */
using FifthNight.Game.Levels.Night2;

namespace FifthNight.Game.Tests.Levels.Level2;

/// <summary>The ring lock's turn: characters move one place along the ring, segments 3 and 4 read against it.</summary>
public sealed class BoxLockTests
{
    private static string[] Turns(string[] segments, int n, bool forward)
    {
        for (var i = 0; i < n; i++)
            segments = BoxLock.Turned(segments, forward);
        return segments;
    }

    [Theory]
    [InlineData(new[] { "泪的是", "月亮还", "?花是", "流爸爸" }, 12)]
    [InlineData(new[] { "爸爸你说呢", "?花为什么", "是不是泪流", "呀了亮月想" }, 20)]
    [InlineData(new[] { "泪", "月", "花", "草" }, 4)]
    public void AWholeRoundOrAnyTurnsUndoneRestoreTheRing(string[] start, int places)
    {
        Assert.Equal(start, Turns(start, places, true));
        // Half a round out and half back, for example 6 and 6 on the ring of 12, must cancel out.
        Assert.Equal(start, Turns(Turns(start, places / 2, true), places / 2, false));
    }

    [Fact]
    public void ForwardMovesEachCharacterOnePlaceClockwise()
    {
        Assert.Equal(["草", "泪", "月", "花"], BoxLock.Turned(["泪", "月", "花", "草"], true));
        // Ring 1 forward: segment 4's first character comes to the front of segment 1.
        Assert.Equal(["呀爸爸你说", "呢?花为什", "不是泪流么", "了亮月想是"], BoxLock.Turned(["爸爸你说呢", "?花为什么", "是不是泪流", "呀了亮月想"], true));
    }

    [Fact]
    public void TheNightsStartNeedsFourThreeAndOneTurnsToShowTheMoonAndTheTear()
    {
        var ring1 = Turns(["爸爸你说呢", "?花为什么", "是不是泪流", "呀了亮月想"], 4, true);
        // Rings 2 and 3 go backward. The smallest shows it: 泪月花草 turned back once reads 月花草泪, with
        // the moon in segment 1 and the tear in segment 4.
        var ring2 = Turns(["泪的是", "月亮还", "?花是", "流爸爸"], 3, false);
        var ring3 = Turns(["泪", "月", "花", "草"], 1, false);
        Assert.Equal("月月月", $"{ring1[0][0]}{ring2[0][0]}{ring3[0][0]}");
        // The tear is read at the last character of segment 4, the moon at the first of segment 1.
        Assert.Equal("泪泪泪", $"{ring1[3][4]}{ring2[3][2]}{ring3[3][0]}");
    }
}
