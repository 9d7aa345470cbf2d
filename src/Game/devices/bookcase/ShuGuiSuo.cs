using System.Numerics;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Devices;

/// <summary>
/// The bookcase's lower-door lock: three vertical strips of five symbols behind windows, each scrolled one
/// symbol per press. A strip's counter is 1 at rest, falls with each move up and rises with each move down,
/// and wraps after five moves; only the counters are judged, against an answer fixed here.
/// </summary>
public sealed partial class ShuGuiSuo : Component
{
    public bool PuzzCom;
    public float sp = 60;
    public float timer = 0.001f;

    private const int Top = -3;
    private const int Bottom = 5;
    private const float Turn = 5;

    private int m1 = 1;
    private int m2 = 1;
    private int m3 = 1;
    private readonly float a = 648;

    private readonly SceneObject?[] strips = new SceneObject?[3];
    private SceneObject? reset;

    protected override void OnCreate()
    {
        for (var s = 0; s < 3; s++)
        {
            strips[s] = Object.Find("MoveGroup/M" + (s + 1));
            var strip = s;
            Wire("BtnGroup/" + (s + 1) + "1", b => Move(strip, up: true, b));
            Wire("BtnGroup/" + (s + 1) + "2", b => Move(strip, up: false, b));
        }
        reset = Object.Find("ReBtn");
        Wire("退出书柜下层锁特写btn", _ => 还原());
        Wire("CheckBtn", _ => 解密检测());
        Wire("ReBtn", _ => RefreshBtn());
    }

    private void Wire(string path, Action<Button> handler)
    {
        if (Object.Find<Button>(path) is { } button)
            button.AddListener(() => handler(button));
        else
            World.Log.Info($"ShuGuiSuo: no button {path}");
    }

    private ref int Counter(int strip)
    {
        if (strip == 0)
            return ref m1;
        if (strip == 1)
            return ref m2;
        return ref m3;
    }

    /// <summary>The check: strip 1 two down, strip 2 one down, strip 3 three down, each modulo five.</summary>
    public void 解密检测()
    {
        if (m1 is 3 or -2 && m2 is 2 or -3 && m3 is 4 or -1)
        {
            Object.Find("zd")?.Show();
            Object.Find("yy")?.Show();
            Object.Find("2")?.Hide();
            PuzzCom = true;
            EndWrong();
            Object.Find<AudioSource>("Au/正确提示音")?.Play();
            Object.Find<Button>("CheckBtn")?.RemoveAllListeners();
            reset?.Get<Button>()?.RemoveAllListeners();
        }
        else
        {
            Object.Find<AudioSource>("Au/错误提示音")?.Play();
            ShowWrong();
        }
    }

    private void Move(int strip, bool up, Button pressed)
    {
        if (strips[strip] is not { } m)
            return;
        pressed.Enabled = false;
        reset?.Hide();
        Run(Scroll(strip, m, up, pressed));
    }

    private IEnumerable<Wait> Scroll(int strip, SceneObject m, bool up, Button pressed)
    {
        var b = m.Position.Y;
        var sign = up ? 1 : -1;
        for (var c = 0f; c < a;)
        {
            yield return Wait.Seconds(timer);
            c += sp;
            m.Position = new Vector2(0, b + sign * c);
        }
        ref var counter = ref Counter(strip);
        if (counter == (up ? Top : Bottom))
        {
            m.Position = Vector2.Zero;
            counter = 1;
        }
        else
        {
            m.Position = new Vector2(0, b + sign * a);
            counter -= sign;
        }
        pressed.Enabled = true;
        reset?.Show();
    }

    /// <summary>Rolls every strip back to its start the shorter way, then resets the counters.</summary>
    public void RefreshBtn()
    {
        reset?.Find("zd")?.Show();
        for (var s = 0; s < 3; s++)
        {
            if (strips[s] is not { } m)
                continue;
            var y = m.Position.Y;
            var counter = Counter(s);
            if (y < 0 && counter is 2 or 3)
                Run(Roll(m, +1, () => m.Position.Y < 0));
            else if (y < 0 && counter is 4 or 5)
                Run(Roll(m, -1, () => m.Position.Y > -Turn * a));
            else if (y > 0 && counter is 0 or -1)
                Run(Roll(m, -1, () => m.Position.Y > 0));
            else if (y > 0 && counter is -2 or -3)
                Run(Roll(m, +1, () => m.Position.Y < Turn * a));
        }
        Invoke(nameof(checky), 0.1f);
    }

    private IEnumerable<Wait> Roll(SceneObject m, int sign, Func<bool> going)
    {
        while (going())
        {
            yield return Wait.Seconds(timer);
            m.Position += new Vector2(0, sign * sp);
        }
        m.Position = Vector2.Zero;
    }

    /// <summary>Waits for all three strips to be home before the counters return to 1.</summary>
    public void checky()
    {
        if (strips.Any(m => m is not null && m.Position.Y != 0))
        {
            Invoke(nameof(checky), 0.1f);
            return;
        }
        reset?.Find("zd")?.Hide();
        m1 = m2 = m3 = 1;
    }

    /// <summary>The exit: the strips snap home at once.</summary>
    public void 还原()
    {
        foreach (var m in strips)
        {
            if (m is not null)
                m.Position = Vector2.Zero;
        }
        m1 = m2 = m3 = 1;
    }
}
