/*
 * Drives each scene through the playtest driver with seeded random clicks, so a failing run can be
 * repeated. Every command must answer "ok", and the world's fault list must be empty at the end.
 */
using System.Globalization;

namespace FifthNight.Game.Tests;

/// <summary>Taps anywhere, fast and slow, for five minutes of game time in every level scene: nothing may fault.</summary>
public class RandomTapTests
{
    [Theory]
    [InlineData("level1", 0)]
    [InlineData("level1", 1)]
    [InlineData("level1", 2)]
    [InlineData("level2", 0)]
    [InlineData("level3", 0)]
    [InlineData("level4", 0)]
    [InlineData("level5", 0)]
    public void FiveMinutesOfRandomTapsRaiseNoError(string scene, int seed)
    {
        using var game = new Booted();
        var d = game.Driver;
        // The sum of the characters, 585 for "level1", is the same in each run, unlike a string
        // hash code.
        var random = new Random(scene.Sum(c => c) + seed);
        Assert.Equal("ok", d.Execute("scene " + scene));
        var gameTime = 0.0;
        while (gameTime < 300)
        {
            // A tap may lead out of the scene, so it is loaded again before the next one.
            if (d.Execute("scene") != scene)
                Assert.Equal("ok", d.Execute("scene " + scene));
            var x = random.Next(0, 1600).ToString(CultureInfo.InvariantCulture);
            var y = random.Next(0, 900).ToString(CultureInfo.InvariantCulture);
            var hold = random.Next(2) == 0 ? "0.05" : "0.2";
            var answer = d.Execute($"click {x} {y} {hold}");
            Assert.True(answer == "ok", $"click {x} {y} at {gameTime:0.0} s: {answer}");
            var pause = random.NextDouble() < 0.2 ? 1.5 : 0.1;
            Assert.Equal("ok", d.Execute("wait " + pause.ToString(CultureInfo.InvariantCulture)));
            // Counts the hold and the pause, 0.15 to 1.7 seconds a round.
            gameTime += pause + double.Parse(hold, CultureInfo.InvariantCulture);
        }
        Assert.Empty(game.Session.Runtime.World.Faults);
    }
}
