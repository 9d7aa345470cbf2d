/*
 * Plays the night's opening in real time and checks it at two moments: thirty seconds in, with
 * wall C alone in view, and after PastOpening, with the log complete and wall B showing. The scene
 * is started by console command, and the opening is then passed in a separate step, which leaves
 * room for the first check.
 */
using FifthNight.Engine.Ui;
using FifthNight.Game.Levels;
using FifthNight.Game.Tests.Play;
using Script4 = FifthNight.Game.Levels.Night4.Level4;

namespace FifthNight.Game.Tests.Levels.Level4;

/// <summary>Night 4's opening on the real scene: the terminal wakes on wall C, its log fills, and the night begins on wall B.</summary>
public sealed class Night4OpeningTests
{
    [Fact]
    public void The_opening_types_the_boot_lines_then_the_alarm_and_leaves_the_room_on_wall_B()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Ok("scene level4");
        n.Wait(30);
        Assert.True(n.Shown("MainCanvas/QC"));
        Assert.False(n.Shown("MainCanvas/QB"));
        Assert.False(n.Shown("MainCanvas/UI"));

        n.PastOpening();
        var script = game.Driver.World.Find("MainCanvas")!.Get<Script4>()!;
        var lines = script.Log!.Lines.ToList();
        Assert.Equal(15, lines.Count);
        var words = lines.Select(l => l.Find("d/text2")!.Get<Label>()!).ToList();
        Assert.All(words.Take(8), w => Assert.Equal(TerminalLog.Ink, w.Color));
        Assert.All(words.Skip(8), w => Assert.Equal(TerminalLog.Red, w.Color));
        // Each log line carries a clock stamp in front, so the words are matched at the end and
        // the stamp at the start. Only the hour is pinned, as the minutes may differ.
        Assert.EndsWith(n.Line("430044"), words[3].Text);
        Assert.StartsWith("<size=-15>2:", words[0].Text);

        Assert.True(n.Shown("MainCanvas/QB"));
        Assert.False(n.Shown("MainCanvas/QC"));
        Assert.False(n.Shown("MainCanvas/zd"));
        Assert.Contains("Music/Level4", n.Sounds);
        Assert.Contains("Au/终端机持续告警音", n.Sounds);
    }
}
