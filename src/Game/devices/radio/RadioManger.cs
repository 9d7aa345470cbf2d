/*
 * Holds the tuned frequency as two integers, whole megahertz and tenths, and sets up the state the
 * radio's knobs and buttons share. OnCreate turns the public settings into lookup arrays once, so
 * they must be filled in before it runs. Each knob turn then changes Mhz1 or Mhz2 and calls
 * ShowFrequency, which rewrites the label and moves the needle. Programme and ENC checks compare
 * that label's text, so the display must be refreshed before they run.
 */
using System.Globalization;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

/// <summary>
/// The radio on its close-up: two knobs tune whole megahertz (90..102) and tenths, bouncing at the ends of
/// the dial; programme frequencies play their record; button 1 serves the ENC plug-in and button 2 the
/// overclock socket; side lamps show the plug-ins.
/// </summary>
public sealed partial class RadioManger : Component
{
    public const int LowMhz = 90;
    public const int HighMhz = 102;
    public const string Unit = "MHz";
    private const int KnobStep = 60;

    // The printed scale runs 560 units from 90 to 102; the needle is drawn at 90.
    private const float DialSpan = 560;
    /// <summary>
    /// The needle's X as first found, kept so that each move is measured from 90 and offsets don't
    /// add up.
    /// </summary>
    private float? needleX;

    public int StartMhz1 = LowMhz;
    public int StartMhz2;
    public string TarMhz1 = "";
    public string TarMhz2 = "";
    public string TarMhz3 = "";
    public string TarMhz4 = "";
    public string TarMhz5 = "";
    public string TarMhz6 = "";
    public string EncMhz1 = "";
    public string EncMhz2 = "";
    public string EncMhz3 = "";
    public string ODMhz1 = "";
    public string ODMhz2 = "";
    public string ODMhz3 = "";
    private string[] TarMHz = [];
    private string[] EncMhz = [];
    public int Mhz1;
    public int Mhz2;
    private int angle1;
    private int angle2;
    public bool Enc;
    public bool OD;
    public bool is旋钮2;
    /// <summary>
    /// Counts accepted ENC frequencies; the second one sets Enc and ends the initialisation. encmhz
    /// remembers them so that the same one can't count twice.
    /// </summary>
    private int EncNum;
    private readonly string?[] encmhz = new string?[3];
    private string?[] tarmhz = [];
    private AudioSource? Au1;
    private AudioSource? Au2;
    /// <summary>
    /// While true, turning a knob plays no programme.
    /// </summary>
    public bool ENCStarting;
    private bool addMhz1 = true;
    private bool addMhz2 = true;

    private Label? FrequencyLabel => Object.Find("收音机显示器/频率text")?.Get<Label>();

    /// <summary>The frequency label's text, e.g. "90.0MHz".</summary>
    public string Label => FrequencyLabel?.Text ?? "";

    /// <summary>
    /// Mhz2 must stay a single digit: 99 and 9 give "99.9", the form the targets are matched in.
    /// </summary>
    private string Key => Mhz1.ToString(CultureInfo.InvariantCulture) + "." + Mhz2.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        // Targets 5 and 6 are left out, so they can only raise the tuning hint. An unset target
        // becomes a bare "MHz", which no tuned label equals.
        TarMHz = [.. new[] { TarMhz1, TarMhz2, TarMhz3, TarMhz4 }.Select(t => t + Unit)];
        EncMhz = [.. new[] { EncMhz1, EncMhz2, EncMhz3 }.Select(t => t + Unit)];
        // Keeps the whole megahertz, "102.9" giving "102"; an unset target becomes null and
        // matches nothing.
        tarmhz = [.. new[] { TarMhz1, TarMhz2, TarMhz3, TarMhz4, TarMhz5, TarMhz6 }.Select(t => t.Length == 0 ? null : t.Split('.')[0])];
        Au1 = Object.Find("本体/Au/成功提示音")?.Get<AudioSource>();
        Au2 = Object.Find("本体/Au/错误提示音")?.Get<AudioSource>();
        (addMhz1, addMhz2) = (true, true);
        (Mhz1, Mhz2) = (StartMhz1, StartMhz2);
        (angle1, angle2) = (0, 0);
        ShowFrequency();
        Listen("旋钮/旋钮1", 旋钮1Change);
        Listen("旋钮/安装旋钮2btn/旋钮2", 旋钮2Change);
        Listen("按钮1/按钮off", 开启按钮1);
        Listen("按钮2/按钮off", 开启按钮2);
        // Flags set beforehand bring their fitted parts back, since OnUpdate reads the plug-in
        // objects as well as the flags.
        if (Enc)
        {
            Object.Find("ENC插件/1")?.Show();
            SetText("收音机显示器/ENC初始化/2", "初始化完成");
            Object.Find("收音机显示器/ENC初始化")?.Show();
        }
        if (is旋钮2)
            Object.Find("旋钮/安装旋钮2btn/旋钮2")?.Show();
        if (OD)
            Object.Find("OD插件/1")?.Show();
    }

    private void Listen(string path, Action listener) => Object.Find(path)?.Get<Button>()?.AddListener(listener);

    private void ShowFrequency()
    {
        SetText("收音机显示器/频率text", Key + Unit);
        if (Object.Find("收音机显示器/指针") is not { } needle)
            return;
        needleX ??= needle.Position.X;
        // At 99.9 the offset is (9 + 0.9) * 560 / 12 = 462.
        needle.Position = needle.Position with { X = needleX.Value + (Mhz1 - LowMhz + Mhz2 / 10f) * DialSpan / (HighMhz - LowMhz) };
    }

    private void SetText(string path, string text)
    {
        if (Object.Find(path)?.Get<Label>() is { } label)
            label.Text = text;
    }

    private void Show(string path, bool shown) => Object.Find(path)?.SetActive(shown);

    /// <summary>The radio's text-id walk over the table (every match re-keys the id); the argument when none.</summary>
    public string 获取JsonData(string TarID2) => TarID2.Length == 0 ? TarID2 : TextTable.Of(World).ResolveDeviceId(TarID2);

    private GlobalControl? Control => World.Control();
}
