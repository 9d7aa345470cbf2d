using FifthNight.Game.Levels;

namespace FifthNight.Game.Tests.Levels.Level4;

/// <summary>The voltage the six panels let through, against the circuit diagram's branches and the charges' targets.</summary>
public sealed class CircuitVoltageTests
{
    private static int Volts(int knob1, int knob2, bool power, params int[] off) =>
        CircuitBoard.Voltage(knob1, knob2, s => !off.Contains(s), power);

    [Theory]
    // Everything on as the night starts: the branches through A, B, C, E and G; D needs knob B at II.
    [InlineData(1, 1, false, new int[0], 170)]
    [InlineData(1, 1, true, new int[0], 170)]
    // The main switch C-2-4 cuts every branch.
    [InlineData(2, 2, true, new[] { 44 }, 0)]
    // The first charge: knob A at II, C-2-2 and D-2-1 off leave E and F.
    [InlineData(2, 1, false, new[] { 42, 61 }, 70)]
    // The second: knob B at II with the power switch, D-1-4 off.
    [InlineData(1, 2, true, new[] { 54 }, 135)]
    // Without the power switch branch D drops out.
    [InlineData(1, 2, false, new[] { 54 }, 130)]
    // The third: all of A to E and G, the most the board gives.
    [InlineData(1, 2, true, new int[0], 175)]
    public void The_board_adds_the_branches_whose_every_switch_is_closed(int knob1, int knob2, bool power, int[] off, int volts) =>
        Assert.Equal(volts, Volts(knob1, knob2, power, off));

    [Fact]
    public void Only_one_setting_of_knobs_switches_and_power_gives_135_and_only_one_more_gives_175()
    {
        int[] switches = [31, 32, 34, 41, 42, 43, 44, 51, 53, 54, 61, 62, 64];
        var found = new Dictionary<int, List<string>> { [135] = [], [175] = [] };
        for (var mask = 0; mask < 1 << switches.Length; mask++)
        {
            var off = switches.Where((_, i) => (mask & (1 << i)) != 0).ToArray();
            foreach (var (k1, k2, power) in new[] { (1, 1, false), (1, 2, false), (2, 1, false), (2, 2, false), (1, 1, true), (1, 2, true), (2, 1, true), (2, 2, true) })
            {
                var v = Volts(k1, k2, power, off);
                if (found.TryGetValue(v, out var list))
                    list.Add($"{k1}{k2}{power}:{string.Join(",", off)}");
            }
        }
        // 135 has one free switch (D-2-2), so two lists of switches; 175 has the same free switch.
        Assert.All(found[135], s => Assert.StartsWith("12True:", s));
        Assert.All(found[175], s => Assert.StartsWith("12True:", s));
        Assert.Equal(2, found[135].Count);
        Assert.Equal(2, found[175].Count);
    }
}
