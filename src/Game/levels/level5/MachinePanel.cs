namespace FifthNight.Game.Levels.Night5;

/// <summary>
/// The machine on wall C as numbers, apart from its pictures: four knobs drive two gauges, two pointer controls
/// drive a balance, five toggles and two levers make a row; each solved block lights a lamp, the four lamps
/// light the start switch's lamp, and the switch then starts the machine (lamp 5). The scene script moves the
/// pictures and asks this for the values; a solved block keeps its controls locked and is not evaluated again.
/// </summary>
public sealed class MachinePanel
{
    public const int KnobValues = 6;
    public const int PointerOneMax = 8;
    public const int PointerTwoMax = 12;
    public const float PointerStop = 139;
    public const float LeverStep = 184;
    public const float LeverTop = 2 * LeverStep;
    public const float IndicatorUnit = 7;

    // What gauge 1 adds for knob 2's value and gauge 2 for knob 3's, values 1..6.
    private static readonly int[] GaugeOneBase = [5, 15, 25, 30, 55, 65];
    private static readonly int[] GaugeTwoBase = [10, 25, 50, 70, 100, 125];

    private readonly int[] knobs = [1, 1, 1, 1];
    private readonly bool[] toggles = new bool[5];
    private readonly float[] levers = [0, 0];
    private readonly bool[] leversUp = [true, true];
    private readonly bool[] lamps = new bool[4];

    /// <summary>Knob 2 has no cap until the part from the bedside drawer is fitted.</summary>
    public bool KnobTwoFitted { get; private set; }

    /// <summary>Pointer 1's stop, 0..8, on its track; the pointer stands at its rest x plus <see cref="PointerStop"/> a stop.</summary>
    public int PointerOne { get; private set; }

    /// <summary>Pointer 2's setting, 0..12; it shows only through the balance.</summary>
    public int PointerTwo { get; private set; } = 2;

    public bool SwitchLit { get; private set; }

    public bool Running { get; private set; }

    public int Knob(int k) => knobs[k - 1];

    public bool Toggle(int k) => toggles[k - 1];

    /// <summary>Lever k's height above its rest: 0, 184 or 368.</summary>
    public float Lever(int k) => levers[k - 1];

    /// <summary>Lamp k, 1..4 for the blocks, 5 for the running machine.</summary>
    public bool Lamp(int k) => k == 5 ? Running : lamps[k - 1];

    public int GaugeOne => GaugeOneBase[knobs[1] - 1] + 10 * knobs[0];

    public int GaugeTwo => GaugeTwoBase[knobs[2] - 1] + 10 * knobs[3];

    /// <summary>The balance's reading: zero when the two pointers weigh the same; small differences are shown as ±7.</summary>
    public int Balance
    {
        get
        {
            var c = 3 * (PointerTwo + 1) - 5 * (PointerOne + 1);
            return c is > 0 and <= 5 ? 7 : c is < 0 and > -5 ? -7 : c;
        }
    }

    public float IndicatorX => IndicatorUnit * Balance;

    public void FitKnobTwo() => KnobTwoFitted = true;

    /// <summary>Knob k's control answers only while its gauge is unsolved and, for knob 2, once its cap is on.</summary>
    public bool KnobTurns(int k) => !(k == 2 && !KnobTwoFitted) && !lamps[k <= 2 ? 0 : 1] && !Running;

    /// <summary>A knob's turn advances its value 1..6 round to 1. Returns false when the knob does not answer.</summary>
    public bool TurnKnob(int k)
    {
        if (!KnobTurns(k))
            return false;
        knobs[k - 1] = knobs[k - 1] % KnobValues + 1;
        return true;
    }

    public bool PointersMove => !lamps[2];

    /// <summary>
    /// Pointer 1 one stop left (−1) or right (+1). Returns false when the pointer is at that end of its track:
    /// the slide then only bumps and comes back.
    /// </summary>
    public bool StepPointerOne(int direction)
    {
        var next = PointerOne + Math.Sign(direction);
        if (!PointersMove || next < 0 || next > PointerOneMax)
            return false;
        PointerOne = next;
        return true;
    }

    /// <summary>Pointer 2 one step down or up, held at 0 and 12.</summary>
    public void StepPointerTwo(int direction)
    {
        if (PointersMove)
            PointerTwo = Math.Clamp(PointerTwo + Math.Sign(direction), 0, PointerTwoMax);
    }

    public bool RowMoves => !lamps[3];

    public void FlipToggle(int k)
    {
        if (RowMoves)
            toggles[k - 1] = !toggles[k - 1];
    }

    /// <summary>Lever k one notch: up from the bottom, down from the top, on in its last direction between.</summary>
    public float MoveLever(int k)
    {
        var i = k - 1;
        if (!RowMoves)
            return levers[i];
        if (levers[i] <= 0)
            leversUp[i] = true;
        else if (levers[i] >= LeverTop)
            leversUp[i] = false;
        levers[i] = Math.Clamp(levers[i] + (leversUp[i] ? LeverStep : -LeverStep), 0, LeverTop);
        return levers[i];
    }

    /// <summary>
    /// Where a gauge's needle points, in degrees (0 straight up, positive to the left): 1.5° a unit from 120 at
    /// zero, never below −120. The values five either side of a target point like those ten away, so only the
    /// target itself sits on its red mark.
    /// </summary>
    public static float NeedleAngle(int gauge, int value)
    {
        float angle = (gauge, value) switch
        {
            (1, 65) => 30,
            (1, 75) => 0,
            (2, 145) => -90,
            (2, 155) => -120,
            _ => 120 - 1.5f * value,
        };
        return Math.Max(angle, -120);
    }

    /// <summary>
    /// Evaluates every unsolved block and lights its lamp when it holds, then the switch lamp once all four are
    /// lit. Returns the lamps lit by this pass (1..4, and 0 for the switch lamp), for the chimes.
    /// </summary>
    public IReadOnlyList<int> Evaluate()
    {
        var lit = new List<int>();
        Light(0, knobs[0] == 4 && knobs[1] == 4 && KnobTwoFitted, lit);
        Light(1, knobs[2] == 5 && knobs[3] == 5, lit);
        Light(2, Balance == 0, lit);
        Light(3, toggles[0] && toggles[2] && toggles[3] && toggles[4] && levers[0] == LeverStep && levers[1] == LeverTop, lit);
        if (!SwitchLit && lamps.All(l => l))
        {
            SwitchLit = true;
            lit.Add(0);
        }
        return lit;
    }

    /// <summary>The start switch: starts the machine once its lamp is lit (true), otherwise refuses (false).</summary>
    public bool PressStart()
    {
        if (!SwitchLit)
            return false;
        Running = true;
        return true;
    }

    private void Light(int i, bool solved, List<int> lit)
    {
        if (lamps[i] || !solved)
            return;
        lamps[i] = true;
        lit.Add(i + 1);
    }
}
