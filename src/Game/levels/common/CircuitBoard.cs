using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels;

/// <summary>
/// The six circuit panels of the apparatus: two knob panels (A on wall A, B on wall B) and four switch panels
/// (C-1, C-2 on wall C, D-1, D-2 on wall D), and the voltage they let through. A knob stands at I or II; a
/// switch is on or off, and every switch starts on. The voltage is the sum of seven branches, each counted when
/// every switch and setting on its path is closed, as the circuit diagram on the whiteboard draws them. A night
/// that keeps no state (<see cref="Stateful"/> false) only turns the pictures.
/// </summary>
public sealed class CircuitBoard
{
    /// <summary>Each panel's wall and the switches it has (a knob panel has none).</summary>
    public static readonly IReadOnlyList<(int Panel, char Wall, int[] Switches)> Panels =
    [
        (1, 'A', []), (2, 'B', []), (3, 'C', [1, 2, 4]), (4, 'C', [1, 2, 3, 4]), (5, 'D', [1, 3, 4]), (6, 'D', [1, 2, 4]),
    ];

    /// <summary>The branches: volts, the knob settings (0 for any) and the switches (panel × 10 + switch) they pass, and whether the power switch behind the frame is on the path.</summary>
    private static readonly (int Volts, int Knob1, int Knob2, int[] Switches, bool Power)[] Branches =
    [
        (60, 1, 0, [51, 53, 42, 44], false),
        (20, 0, 0, [42, 44], false),
        (40, 0, 0, [54, 42, 51, 44], false),
        (5, 0, 2, [31, 34, 41, 44], true),
        (20, 0, 0, [32, 34, 41, 44], false),
        (50, 2, 1, [62, 64, 43, 44], false),
        (30, 0, 0, [61, 64, 43, 44], false),
    ];

    public const float KnobStep = 2.5f;
    public const float KnobTurn = 90;

    private readonly HashSet<int> off = [];

    public CircuitBoard(bool stateful) => Stateful = stateful;

    public bool Stateful { get; }

    public int Knob1 { get; private set; } = 1;

    public int Knob2 { get; private set; } = 1;

    public bool IsOn(int panel, int @switch) => !off.Contains((panel * 10) + @switch);

    public static int Voltage(int knob1, int knob2, Func<int, bool> closed, bool power) =>
        Branches.Where(b => (b.Knob1 == 0 || b.Knob1 == knob1) && (b.Knob2 == 0 || b.Knob2 == knob2)
                            && b.Switches.All(closed) && (!b.Power || power))
            .Sum(b => b.Volts);

    public int Voltage(bool power) => Voltage(Knob1, Knob2, s => IsOn(s / 10, s % 10), power);

    /// <summary>Wires every panel's controls below "特写/关卡{night}/电路调整特写N" on its wall.</summary>
    public void Wire(NightScript night)
    {
        var room = night.Room;
        foreach (var (panel, letter, switches) in Panels)
        {
            var wall = room.Wall(letter);
            var closeUp = $"特写/关卡{night.Night}/电路调整特写{panel}";
            if (switches.Length == 0)
            {
                var knob = room.At(wall, closeUp + "/type2/旋钮");
                var p = panel;
                room.On(knob, "旋钮btn", () => TurnKnob(night, knob!, p));
                continue;
            }
            foreach (var s in switches)
            {
                var frame = room.At(wall, $"{closeUp}/type1/接线框{s}");
                var (p, k) = (panel, s);
                room.On(frame, "拨片btn", () => Flip(frame!, p, k));
            }
        }
    }

    private void Flip(SceneObject frame, int panel, int @switch)
    {
        var wasOn = frame.Find("on")?.ActiveSelf == true;
        frame.Find("on")?.SetActive(!wasOn);
        frame.Find("off")?.SetActive(wasOn);
        if (!Stateful)
            return;
        if (wasOn)
            off.Add((panel * 10) + @switch);
        else
            off.Remove((panel * 10) + @switch);
    }

    /// <summary>A quarter turn clockwise of the shown picture, then the other picture in its place, both at rest unturned.</summary>
    private void TurnKnob(NightScript night, SceneObject knob, int panel)
    {
        var one = knob.Find("1");
        var two = knob.Find("2");
        var (from, to) = one?.ActiveSelf == true ? (one, two) : two?.ActiveSelf == true ? (two, one) : (null, null);
        if (from is null || to is null)
            return;
        var button = knob.Find("旋钮btn")?.Get<Button>();
        if (Stateful)
        {
            var setting = from == one ? 2 : 1;
            if (panel == 1)
                Knob1 = setting;
            else
                Knob2 = setting;
        }
        if (button is not null)
            button.Interactable = false;
        night.Run(Turn(from, to, button));
    }

    private static IEnumerable<Wait> Turn(SceneObject from, SceneObject to, Button? button)
    {
        for (var a = -KnobStep; a > -KnobTurn; a -= KnobStep)
        {
            yield return Wait.Seconds(StepRotate.Interval);
            from.Angle = a;
        }
        yield return Wait.Seconds(StepRotate.Interval);
        from.Hide();
        from.Angle = 0;
        to.Show();
        if (button is not null)
            button.Interactable = true;
    }
}
