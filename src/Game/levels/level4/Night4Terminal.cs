using System.Globalization;
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night4;

/// <summary>
/// The terminal on wall C, the spine of the night: its close-up shows one screen at a time, each with a goal;
/// a met goal shows the screen's popup, whose key leads on. Start-up: the four lower sockets take the four parts,
/// each changing its socket's base value, until they add up to 200 and compound I is in a jar; a work bar; then
/// the charges, each a voltage from the circuit panels and, for the first two, a liquid in a jar. The goals are
/// judged when the close-up opens (and the start-up's also when a part goes in), never elsewhere.
/// </summary>
public sealed partial class Night4Terminal(Level4 level)
{
    public const string CloseUp = Night4Opening.Terminal;
    public const string StartUp = "初始化解密";
    public const string Sockets = "本体/下方插槽btn";
    public const string Target = "200";

    /// <summary>The power switch in the space behind the third photograph, on once thrown.</summary>
    public const string PowerSwitch = "特写/关卡4/画框后空间特写/ONBtn/2";

    private static readonly string[] Prompts = ["第一次充能提示", "第二次充能提示", "第三次充能提示", "第四次充能提示"];

    /// <summary>The four parts the sockets take, and what each does to a socket's base value.</summary>
    public static int Effect(string part, int value) => part switch
    {
        "电器元件1" => value * 2,
        "电器元件2" => value + 30,
        "限制器1" => value / 2,
        "限制器2" => Math.Min(value, 50),
        _ => value,
    };

    /// <summary>Log run 1, after start-up: its lines and the wait after each; the last is red.</summary>
    private static readonly (string Id, float Wait)[] Run1 =
        [("430051", 3.5f), ("430052", 3.5f), ("430053", 3.5f), ("430054", 3.5f), ("430055", 3.5f), ("430084", 1)];

    private static readonly (string Id, float Wait)[] Run2 =
        [("430061", 3), ("430062", 3), ("430063", 2.5f), ("430064", 2.5f), ("430065", 2.5f), ("430066", 3.5f), ("430084", 1)];

    private Room Room => level.Room;

    private SceneObject? Wall => Room.QC;

    private SceneObject? Screen(string path) => Room.At(Wall, CloseUp + "/" + path);

    /// <summary>While the communication set is down: the repair is judged each time the terminal opens.</summary>
    public bool TxFixing { get; private set; }

    public SceneObject? 电器元件1 { get; private set; }
    public SceneObject? 电器元件2 { get; private set; }
    public SceneObject? 限制器1 { get; private set; }
    public SceneObject? 限制器2 { get; private set; }
    public SceneObject? 化合物1 { get; private set; }
    public SceneObject? 植物组织液3 { get; private set; }
    public SceneObject? 化合物2 { get; private set; }

    /// <summary>Finds the parts and liquids where they lie at the start, before any of them moves.</summary>
    public void Find()
    {
        电器元件1 = Room.At(Room.QC, "关卡4/电器元件1");
        电器元件2 = Room.At(Room.QD, "关卡4/电视柜右侧柜内/电器元件2");
        限制器1 = Room.At(Room.QA, "特写/书桌右侧特写/抽屉1/限制器1");
        限制器2 = Room.At(Room.QB, "关卡4/床头柜抽屉内物体/限制器2");
        化合物1 = Room.At(Room.QC, Night4Synthesis.Products + "/化合物1");
        植物组织液3 = Room.At(Room.QC, Night4Synthesis.Products + "/植物组织液3");
        化合物2 = Room.At(Room.QC, Night4Synthesis.Products + "/化合物2");
    }

    public void Wire()
    {
        Room.On(Wall, "关卡4/终端机特写btn", Open);
        Room.On(Wall, CloseUp + "/退出特写btn", Close);
        Room.On(Wall, CloseUp + "/文字界面/UIBtn", () => Screen("文字界面/UI")?.Show());
        Room.On(Wall, CloseUp + "/文字界面/UI/d/关闭UIBtn", CloseLog);
        for (var k = 1; k <= 4; k++)
        {
            var slot = k;
            Room.On(Wall, $"{CloseUp}/{Sockets}/{k}", () => Socket(slot));
        }
        Room.On(Wall, $"{CloseUp}/{StartUp}/完成后弹窗/btn", () => Work("初始化中", StartUp));
        Room.On(Wall, $"{CloseUp}/初始化中/完成后弹窗/btn", () =>
        {
            Swap("初始化中", Prompts[0]);
            level.Run(LogRun(Run1, () => Room.At(Wall, "关卡4/过场/初始化充能后")?.Show()));
        });
        Room.On(Wall, $"{CloseUp}/{Prompts[0]}/完成后弹窗/btn", () => Work("工作中1", Prompts[0]));
        Room.On(Wall, $"{CloseUp}/工作中1/完成后弹窗/btn", () =>
        {
            Swap("工作中1", "通讯终端损坏界面");
            TxFixing = true;
            Night4Comm.Show(level, false);
            level.Run(LogRun(Run2, () => { }, 1));
            Grow("初始化充能后", "第一次充能后");
        });
        Room.On(Wall, $"{CloseUp}/通讯终端损坏界面/完成后弹窗/btn", () => Work("工作中2", "通讯终端损坏界面"));
        Room.On(Wall, $"{CloseUp}/工作中2/完成后弹窗/btn", () => Swap("工作中2", Prompts[1]));
        Room.On(Wall, $"{CloseUp}/{Prompts[1]}/完成后弹窗/btn", () => Work("工作中3", Prompts[1], WakePanels));
        WireLate();
        for (var k = 1; k <= 3; k++)
        {
            var jar = k;
            Room.On(Wall, $"关卡4/罐子BtnGroup/btn{k}", () => Pour(jar));
        }
    }

    private void Swap(string from, string to)
    {
        Screen(from)?.Hide();
        Screen(to)?.Show();
    }

    /// <summary>Opens the close-up and asks for the judges of what it shows, the voltage first.</summary>
    private void Open()
    {
        Room.At(Wall, "关卡4/过场/初始终端机闪灯")?.Hide();
        Room.At(Wall, CloseUp)?.Show();
        if (TxFixing)
            JudgeRepair();
        level.After(0, WriteVoltage);
        if (Screen(StartUp)?.ActiveSelf == true)
            level.After(0, JudgeStartUp);
        if (Prompts.FirstOrDefault(p => Screen(p)?.ActiveSelf == true) is { } prompt)
            level.After(0, () => JudgeCharge(Array.IndexOf(Prompts, prompt)));
    }

    private void Close()
    {
        Room.At(Wall, CloseUp)?.Hide();
        Screen("文字界面/UI")?.Hide();
        FallIntoTheDark();
    }

    /// <summary>Closing the log with the alarm's red on it silences the alarm.</summary>
    private void CloseLog()
    {
        if (Screen("文字界面/red") is { ActiveSelf: true } red)
        {
            red.Hide();
            level.Sound("Au/终端机持续告警音")?.Stop();
        }
        Screen("文字界面/UI")?.Hide();
    }

    private SceneObject? Label(string screen, string path) => Screen($"{screen}/{path}");

    private static void SetText(SceneObject? o, string text)
    {
        if (o?.Get<Label>() is { } label)
            label.Text = text;
    }

    private static string Text(SceneObject? o) => o?.Get<Label>()?.Text ?? "";

    /// <summary>A part into an empty socket, changing its value; a tap on a filled socket takes its part back.</summary>
    private void Socket(int k)
    {
        var slot = Screen($"{Sockets}/{k}");
        if (slot is null)
            return;
        var button = slot.Get<Button>();
        var lamp = Screen($"本体/下方灯/{k}");
        var effective = Label(StartUp, $"NumberGroup/2/{k}");
        if (slot.ChildCount > 0)
        {
            lamp?.Child(0).Show();
            lamp?.Child(1).Hide();
            Label(StartUp, $"右下/{k}")?.Show();
            effective?.Hide();
            var part = slot.Child(0);
            part.Show();
            part.Get<interObject>()?.CollObject();
            SetText(effective, Text(Label(StartUp, $"NumberGroup/3/{k}")));
            WriteSum();
            return;
        }
        var used = level.Flight.UseSelectOB([电器元件1, 电器元件2, 限制器1, 限制器2], slot, ItemFate.Parked, Vector3.One, "空槽位");
        if (used is null)
            return;
        if (button is not null)
            button.Interactable = false;
        lamp?.Child(0).Hide();
        lamp?.Child(1).Show();
        Label(StartUp, $"右下/{k}")?.Hide();
        effective?.Show();
        var value = int.TryParse(Text(Label(StartUp, $"NumberGroup/3/{k}")), CultureInfo.InvariantCulture, out var b) ? b : 0;
        SetText(effective, Effect(used.Name, value).ToString(CultureInfo.InvariantCulture));
        level.After(0.27f, () =>
        {
            if (button is not null)
                button.Interactable = true;
            JudgeStartUp();
        });
    }

    private string WriteSum()
    {
        var sum = 0f;
        for (var k = 1; k <= 4; k++)
        {
            if (Label(StartUp, $"NumberGroup/2/{k}") is { ActiveSelf: true } shown
                && float.TryParse(Text(shown), CultureInfo.InvariantCulture, out var v))
                sum += v;
        }
        var text = sum.ToString(CultureInfo.InvariantCulture);
        SetText(Label(StartUp, "NumberGroup/1/11"), text);
        return text;
    }

    private static bool Used(SceneObject? item) => item?.Parent?.Name == "laji";

    /// <summary>Met marks stay met; the popup shows once the sockets read 200 and compound I is in a jar.</summary>
    private void JudgeStartUp()
    {
        var sum = WriteSum();
        if (sum == Target)
        {
            Label(StartUp, "右上/1")?.Hide();
            Label(StartUp, "右上/2")?.Show();
            Screen(Sockets)?.Hide();
        }
        if (Used(化合物1))
        {
            Label(StartUp, "左侧/1")?.Hide();
            Label(StartUp, "左侧/2")?.Show();
        }
        if (sum == Target && Label(StartUp, "左侧/2")?.ActiveSelf == true)
            Label(StartUp, "完成后弹窗")?.Show();
    }

    private void WriteVoltage()
    {
        var power = Room.At(Room.QB, PowerSwitch)?.ActiveSelf == true;
        var volts = level.Circuits.Voltage(power);
        SetText(Label(Prompts[0], "NumberGroup/1/11"), volts.ToString(CultureInfo.InvariantCulture));
        SetText(Label(Prompts[1], "NumberGroup/1/11"), volts.ToString(CultureInfo.InvariantCulture));
        SetText(Label(Prompts[2], "NumberGroup/1/11"), (volts * 50).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A charge prompt: its voltage mark and, for the first two, the liquid in a jar; the popup when both hold.</summary>
    private void JudgeCharge(int index)
    {
        var prompt = Prompts[index];
        if (index >= 2)
        {
            JudgeLate(index);
            return;
        }
        var g = index == 0 ? ("70", 植物组织液3) : ("135", 化合物2);
        var voltsMet = Text(Label(prompt, "NumberGroup/1/11")) == g.Item1;
        Label(prompt, "右下/1")?.SetActive(!voltsMet);
        Label(prompt, "右下/2")?.SetActive(voltsMet);
        var liquidMet = Used(g.Item2);
        Label(prompt, "左侧/1")?.SetActive(!liquidMet);
        Label(prompt, "左侧/2")?.SetActive(liquidMet);
        Label(prompt, "完成后弹窗")?.SetActive(voltsMet && liquidMet);
    }

    /// <summary>The communication set mended and the radio on the relay's frequency.</summary>
    private void JudgeRepair()
    {
        var radio = Text(Room.At(Room.QC, "特写/收音机/收音机显示器/频率text")) == "101.1MHz";
        Label("通讯终端损坏界面", "1/2")?.SetActive(!radio);
        Label("通讯终端损坏界面", "2/2")?.SetActive(radio);
        var knobs = Night4Comm.Right(Room);
        Night4Comm.Show(level, knobs);
        Label("通讯终端损坏界面", "1/1")?.SetActive(!knobs);
        Label("通讯终端损坏界面", "2/1")?.SetActive(knobs);
        if (radio && knobs)
        {
            Label("通讯终端损坏界面", "完成后弹窗")?.Show();
            TxFixing = false;
        }
    }

    /// <summary>Called when a knob of the communication set stops: the repair is judged while it is under way.</summary>
    public void KnobStopped()
    {
        if (TxFixing)
            JudgeRepair();
    }

    /// <summary>A work screen in place of the one done: its bar fills by itself, and its popup shows when it is full.</summary>
    private void Work(string work, string done, Action? full = null)
    {
        Swap(done, work);
        level.Run(Poll(work, full));
    }

    private IEnumerable<Wait> Poll(string work, Action? full)
    {
        var fill = Label(work, "b/t")?.Get<Image>();
        while (fill is not null && fill.FillAmount < 1)
            yield return Wait.Seconds(0.05f);
        full?.Invoke();
        Label(work, "完成后弹窗")?.Show();
    }

    private IEnumerable<Wait> LogRun((string Id, float Wait)[] lines, Action after, float first = 2)
    {
        Screen("文字界面")?.Show();
        Screen("文字界面/UI")?.Show();
        var blocker = Room.At(Room.MainCanvas, "zd");
        blocker?.Show();
        yield return Wait.Seconds(first);
        for (var i = 0; i < lines.Length; i++)
        {
            level.Log?.Add(lines[i].Id, red: i == lines.Length - 1);
            yield return Wait.Seconds(lines[i].Wait);
        }
        blocker?.Hide();
        after();
    }

    /// <summary>A liquid into a jar: each jar takes one, of any of the three.</summary>
    private void Pour(int jar)
    {
        var target = Room.At(Wall, $"关卡4/罐子BtnGroup/btn{jar}");
        var liquids = new[] { 植物组织液3, 化合物1, 化合物2 };
        var used = level.Flight.UseSelectOB(liquids, target, ItemFate.Consumed);
        if (used is null)
            return;
        var kind = Array.IndexOf(liquids, used) + 1;
        Room.At(Wall, $"关卡4/罐子液体组/{jar}/{kind}")?.Show();
        if (target?.Get<Button>() is { } button)
            button.Interactable = false;
    }
}
