/*
 * Tests the machine's state alone, with no scene booted. Controls change the settings, and
 * Evaluate then lights whatever lamps those settings have earned and returns only the newly lit
 * ones. A lit lamp locks the controls behind it, so where a test calls Evaluate decides what can
 * still be moved. The last test brings all four lamps together and goes on to the start switch.
 */
using FifthNight.Game.Levels.Night5;

namespace FifthNight.Game.Tests.Levels.Level5;

/// <summary>The machine's numbers: gauges, balance, row, lamps and the start switch, without its pictures.</summary>
public sealed class MachinePanelTests
{
    /// <summary>
    /// Builds a panel with knob 2's cap fitted and the given knobs set. It leaves Evaluate to the
    /// caller, so no lamp is lit yet.
    /// </summary>
    private static MachinePanel Turned(params (int Knob, int Value)[] settings)
    {
        var m = new MachinePanel();
        m.FitKnobTwo();
        // Knobs only turn forward, from 1 to 6 and round again, so a value outside that range
        // would loop for ever. The assert ends the loop if a knob refuses to turn.
        foreach (var (knob, value) in settings)
            while (m.Knob(knob) != value)
                Assert.True(m.TurnKnob(knob));
        return m;
    }

    /// <summary>
    /// The angle is 120 − 1.5 × value: 70 gives 15. Next to a target the needle is drawn further
    /// off, so 65 is shown as 60 and gives 30. For 185 the sum would be −157.5, but the needle
    /// stops at −120.
    /// </summary>
    [Theory]
    // gauge, value, angle: the scale runs 1.5° a unit from 120; the targets' neighbours look ten away
    [InlineData(1, 15, 97.5f)]
    [InlineData(1, 70, 15f)]
    [InlineData(1, 65, 30f)]
    [InlineData(1, 75, 0f)]
    [InlineData(2, 20, 90f)]
    [InlineData(2, 150, -105f)]
    [InlineData(2, 145, -90f)]
    [InlineData(2, 155, -120f)]
    [InlineData(2, 185, -120f)]
    public void NeedlesPointAlongTheScaleAndNeverPastItsEnd(int gauge, int value, float angle) =>
        Assert.Equal(angle, MachinePanel.NeedleAngle(gauge, value));

    [Fact]
    public void AtTheStartNothingIsLitAndTheGaugesAndBalanceShowTheirDefaults()
    {
        var m = new MachinePanel();
        Assert.Empty(m.Evaluate());
        Assert.Equal((15, 20), (m.GaugeOne, m.GaugeTwo));
        Assert.Equal(49f, m.IndicatorX);
        Assert.False(m.PressStart());
    }

    [Fact]
    public void KnobTwoAnswersOnlyOnceItsCapIsFittedAndKnobsRunRoundFromSixToOne()
    {
        var m = new MachinePanel();
        Assert.False(m.TurnKnob(2));
        Assert.Equal(1, m.Knob(2));
        m.FitKnobTwo();
        // Five turns reach 6 and the sixth comes round to 1.
        for (var i = 0; i < 6; i++)
            m.TurnKnob(2);
        Assert.Equal(1, m.Knob(2));
    }

    [Fact]
    public void EachGaugeLightsItsLampAtItsMarkAndThenLocksItsKnobs()
    {
        var m = Turned((1, 4), (2, 4));
        Assert.Equal(70, m.GaugeOne);
        Assert.Equal([1], m.Evaluate());
        Assert.False(m.TurnKnob(1));
        Assert.False(m.TurnKnob(2));
        Assert.True(m.TurnKnob(3));

        m = Turned((3, 5), (4, 5));
        Assert.Equal(150, m.GaugeTwo);
        Assert.Equal([2], m.Evaluate());
        // A lamp is reported once, so a caller can treat each returned number as an event.
        Assert.Empty(m.Evaluate());
    }

    /// <summary>
    /// The rows fit 3 × two − 5 × one − 2. Pointers 0 and 12 give 34, 1 and 4 give 5 and read 7, 1
    /// and 2 give −1 and read −7, while 3 and 4 give −5 and keep it.
    /// </summary>
    [Theory]
    // pointer 1, pointer 2, shown balance: small differences read ±7 (but −5 reads itself); even weights are 0
    [InlineData(0, 2, 7)]
    [InlineData(1, 4, 7)]
    [InlineData(3, 4, -5)]
    [InlineData(1, 2, -7)]
    [InlineData(2, 4, 0)]
    [InlineData(5, 9, 0)]
    [InlineData(0, 12, 34)]
    public void TheBalanceWeighsTheTwoPointers(int one, int two, int shown)
    {
        var m = new MachinePanel();
        for (var i = 0; i < one; i++)
            Assert.True(m.StepPointerOne(+1));
        // Pointer two doesn't start at 0, so it is walked to its place from either side, while
        // pointer one is simply counted up from 0.
        while (m.PointerTwo != two)
            m.StepPointerTwo(two > m.PointerTwo ? +1 : -1);
        Assert.Equal(shown, m.Balance);
        Assert.Equal(shown == 0 ? [3] : Array.Empty<int>(), m.Evaluate());
    }

    [Fact]
    public void ThePointersStopAtTheEndsOfTheirRangesAndLockOnceBalanced()
    {
        var m = new MachinePanel();
        Assert.False(m.StepPointerOne(-1));
        for (var i = 0; i < MachinePanel.PointerOneMax; i++)
            m.StepPointerOne(+1);
        Assert.False(m.StepPointerOne(+1));
        Assert.Equal(MachinePanel.PointerOneMax, m.PointerOne);
        for (var i = 0; i < 20; i++)
            m.StepPointerTwo(-1);
        Assert.Equal(0, m.PointerTwo);
        for (var i = 0; i < 20; i++)
            m.StepPointerTwo(+1);
        Assert.Equal(MachinePanel.PointerTwoMax, m.PointerTwo);

        m = new MachinePanel();
        m.StepPointerOne(+1);
        m.StepPointerOne(+1);
        m.StepPointerTwo(+1);
        m.StepPointerTwo(+1);
        Assert.Equal([3], m.Evaluate());
        Assert.False(m.StepPointerOne(+1));
        // Pointer two is locked as well: a step from 4 to 5 would take the balance off 0.
        m.StepPointerTwo(+1);
        Assert.Equal(0, m.Balance);
    }

    [Fact]
    public void LeversClimbThroughTheirNotchesAndTurnBackAtEachEnd()
    {
        var m = new MachinePanel();
        // ToArray makes the five moves happen here, once each and in order; the lazy query alone
        // would move nothing.
        var heights = Enumerable.Range(0, 5).Select(_ => m.MoveLever(1)).ToArray();
        Assert.Equal([184f, 368f, 184f, 0f, 184f], heights);
    }

    /// <summary>
    /// One move puts a lever in the middle and two put it at the top. The second row shows that
    /// toggle 2 may be up without spoiling the result.
    /// </summary>
    [Theory]
    // toggle 2 is overgrown and not read; lever 1 must stand in the middle and lever 2 at the top
    [InlineData(new[] { 1, 3, 4, 5 }, 1, 2, true)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, 1, 2, true)]
    [InlineData(new[] { 1, 3, 4 }, 1, 2, false)]
    [InlineData(new[] { 1, 3, 4, 5 }, 2, 2, false)]
    [InlineData(new[] { 1, 3, 4, 5 }, 1, 1, false)]
    public void TheRowLightsWithFourTogglesUpAndTheLeversAtTheirNotches(int[] on, int leverOneMoves, int leverTwoMoves, bool lit)
    {
        var m = new MachinePanel();
        foreach (var k in on)
            m.FlipToggle(k);
        for (var i = 0; i < leverOneMoves; i++)
            m.MoveLever(1);
        for (var i = 0; i < leverTwoMoves; i++)
            m.MoveLever(2);
        Assert.Equal(lit ? [4] : Array.Empty<int>(), m.Evaluate());
        if (!lit)
            return;
        // The lit row is locked: the toggle stays up, and MoveLever returns the height where the
        // lever already stands, one step up.
        m.FlipToggle(1);
        Assert.True(m.Toggle(1));
        Assert.Equal(MachinePanel.LeverStep, m.MoveLever(1));
    }

    [Fact]
    public void TheSwitchLightsWithTheFourLampsInOnePassAndThenStartsTheMachine()
    {
        var m = Turned((1, 4), (2, 4), (3, 5), (4, 5));
        m.StepPointerOne(+1);
        m.StepPointerOne(+1);
        m.StepPointerTwo(+1);
        m.StepPointerTwo(+1);
        foreach (var k in new[] { 1, 3, 4, 5 })
            m.FlipToggle(k);
        m.MoveLever(1);
        m.MoveLever(2);
        m.MoveLever(2);
        // Every setting is right, yet the switch is dead until Evaluate has lit it. In the result
        // 0 stands for the switch, and it follows the four lamps within the same call.
        Assert.False(m.PressStart());
        Assert.Equal([1, 2, 3, 4, 0], m.Evaluate());
        Assert.True(m.SwitchLit);
        Assert.False(m.Lamp(5));
        Assert.True(m.PressStart());
        Assert.True(m.Lamp(5));
        Assert.Empty(m.Evaluate());
    }
}
