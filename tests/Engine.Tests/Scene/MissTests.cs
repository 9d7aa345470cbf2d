/*
 * Checks what World.Miss does when a script looks for something that isn't there. Seeker misses
 * from its start, from a click listener and from a sequence, and Play runs all three in that order
 * against a fresh world. MissesAreFaults and the list of expected misses decide whether a miss
 * ends up as a log line, a fault or a warning. The tests then read the world's Faults and Misses
 * and the log.
 */
using FifthNight.Engine.Platform;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Engine.Tests.Scene;

public class MissTests
{
    /// <summary>Misses below its object in its start, in a click listener it wires there, and in a sequence.</summary>
    private sealed class Seeker : Component
    {
        public Button? Door;

        protected internal override void OnStart()
        {
            World.Miss(Object, "钟/时针");
            Door?.AddListener(() => World.Miss(Object, "门后"));
            Run(Later());
        }

        private IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(0.1f);
            // A miss without an object is reported against the scene itself: "(scene)" in the log,
            // "below the scene" in a fault.
            World.Miss(null, "稍后");
        }
    }

    private static (World World, MemoryLog Log) Play(bool faults, params ExpectedMiss[] expected)
    {
        var log = new MemoryLog();
        var world = new World(log: log) { MissesAreFaults = faults, ExpectedMisses = new ExpectedMisses(expected) };
        var door = world.Create("door").Add(new Button());
        // Door is set before the first tick because OnStart wires the listener with "?." and would
        // silently skip a null button.
        world.Create("room").Add(new Seeker { Door = door });
        world.Tick();
        door.Clicked();
        // Ten ticks are more than enough for the sequence: a wait of 0.1 s ends after six.
        for (var i = 0; i < 10; i++)
            world.Tick();
        return (world, log);
    }

    [Fact]
    public void In_the_players_game_a_miss_is_a_log_line_and_the_game_goes_on()
    {
        var (world, log) = Play(faults: false);
        Assert.Empty(world.Faults);
        Assert.Empty(world.Misses);
        Assert.Equal(["room: no 钟/时针", "room: no 门后", "(scene): no 稍后"], log.Lines);
    }

    [Fact]
    public void Where_misses_are_faults_each_names_the_script_that_asked_even_from_a_listener_or_a_sequence()
    {
        var (world, _) = Play(faults: true);
        Assert.Equal(
        [
            "miss in scene : script Seeker: no 钟/时针 below room",
            "miss in scene : script Seeker: no 门后 below room",
            "miss in scene : script Seeker: no 稍后 below the scene",
        ], world.Faults.Select(f => f.ToString()));
        Assert.Equal(["room/钟/时针", "room/门后", "稍后"], world.Misses.Select(m => m.FullPath));
    }

    [Fact]
    public void An_expected_miss_is_a_warning_naming_what_it_waits_for()
    {
        var (world, log) = Play(faults: true, new ExpectedMiss("", "room/门后", "night 2"));
        // One of the three misses is on the list, so two faults remain and the third turns into a
        // "warn:" line.
        Assert.Equal(2, world.Faults.Count);
        Assert.Contains("warn: expected miss, waits for night 2: scene , script Seeker: no 门后 below room", log.Lines);
    }

    [Theory]
    [InlineData("level2 | MainCanvas/QA/钟")]
    [InlineData("level2 | | night 2")]
    public void A_line_of_the_list_without_its_three_parts_is_refused(string line) =>
        Assert.Throws<FormatException>(() => ExpectedMisses.Parse(["# a comment", line]));
}
