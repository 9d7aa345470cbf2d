using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;

namespace FifthNight.Game.Levels;

/// <summary>
/// The synthesis instrument of wall C, on its ports "仪器状态": the close-up's menus (a mode, then one of
/// its four values starts a run), the run bar, and the verdict when the bar is full: the first of the
/// level's <see cref="Recipes"/> that matches makes its product, anything else shows the error panel.
/// Every level uses this one unit and gives it its own recipes, materials and number of modes.
/// </summary>
public sealed partial class SynthesisInstrument : Component
{
    /// <summary>How many mode buttons of the main menu work (2 in the first nights, 4 later); the rest are greyed.</summary>
    public int Modes = 2;

    /// <summary>The mode panel opened last and the value button pressed in it; 0 between runs.</summary>
    public int SeleMode;
    public int ModeBtn;

    /// <summary>The level's rules, tried in order.</summary>
    public List<SynthesisRecipe> Recipes = [];

    /// <summary>The items the material ports accept, tried in order; none in a night without synthesis.</summary>
    public List<SceneObject> Materials = [];

    private SceneObject? 合成仪器;
    private bool wired;

    private SceneObject? Panel(string path) => 合成仪器?.Find(path);

    protected override void OnCreate() => Wire();

    /// <summary>Finds the close-up beside the ports and wires every button once; safe to call early.</summary>
    public void Wire()
    {
        if (wired)
            return;
        wired = true;
        合成仪器 = Object.Parent?.Find("特写/合成仪器");
        if (合成仪器 is null)
            World.Log.Info("SynthesisInstrument: no close-up 特写/合成仪器 beside the ports");
        WirePorts();
        for (var k = 1; k <= 4; k++)
        {
            var mode = k;
            if (Panel("ui_main/btn" + k)?.Get<Button>() is { } modeButton)
            {
                if (k <= Modes)
                    modeButton.AddListener(() => OpenMode(mode));
                else
                {
                    // A mode this night doesn't have shows its key flat and sunk, not merely greyed.
                    modeButton.Interactable = false;
                    modeButton.Object.Find("停用")?.Show();
                }
            }
            var panel = Panel("ui_mode" + k);
            OnClick(panel?.Find("返回btn"), () => Swap(panel, Panel("ui_main")));
            var values = ValueButtons(panel);
            for (var i = 0; i < values.Count; i++)
            {
                var value = i + 1;
                values[i].AddListener(() => StartRun(mode, value));
            }
        }
        OnClick(Panel("ui_wancheng/返回btn"), () => Swap(Panel("ui_wancheng"), Panel("ui_main")));
        OnClick(Panel("ui_cuowu/返回btn"), () => Swap(Panel("ui_cuowu"), Panel("ui_main")));
    }

    private static void OnClick(SceneObject? o, Action handler) => o?.Get<Button>()?.AddListener(handler);

    /// <summary>A mode panel's value buttons, in order: every button but its back button.</summary>
    private static List<Button> ValueButtons(SceneObject? panel) =>
        panel is null
            ? []
            : panel.Children.Where(c => c.Name != "返回btn").Select(c => c.Get<Button>()).OfType<Button>().Take(4).ToList();

    private static void Swap(SceneObject? hide, SceneObject? show)
    {
        hide?.Hide();
        show?.Show();
    }

    private void OpenMode(int mode)
    {
        Swap(Panel("ui_main"), Panel("ui_mode" + mode));
        SeleMode = mode;
    }

    private void StartRun(int mode, int value)
    {
        SeleMode = mode;
        ModeBtn = value;
        Panel("ui_loading")?.Show();
        Panel("ui_mode" + mode)?.Hide();
        Hum(mode)?.Play();
    }

    // Odd modes hum low, even modes high.
    private AudioSource? Hum(int mode) =>
        Panel("本体/Au/合成仪器运行中音效" + (mode % 2 == 1 ? 3 : 2))?.Get<AudioSource>();

    private Image? Fill => Panel("ui_loading/b/t")?.Get<Image>();

    // The bar fills on its own while the run panel is shown; the verdict waits for it to be exactly full.
    protected override void OnUpdate()
    {
        if (Panel("ui_loading") is { ActiveInHierarchy: true } && Fill is { FillAmount: 1 })
            EndRun();
    }

    private void EndRun()
    {
        // Hidden first: the bar writes its own value back to the fill when it goes.
        Panel("ui_loading")?.Hide();
        if (Fill is { } fill)
            fill.FillAmount = 0;
        Hum(1)?.Pause();
        Hum(2)?.Pause();
        Panel(Verdict() ? "ui_wancheng" : "ui_cuowu")?.Show();
        SeleMode = 0;
        ModeBtn = 0;
        Panel("本体/SlotInfo")?.Get<MachineSlotInfo>()?.ReInfo();
    }

    /// <summary>Makes the first matching recipe's product; false when nothing matches or the product port is taken.</summary>
    private bool Verdict()
    {
        if (ProductWaiting() is not null)
            return false;
        var recipe = Recipes.FirstOrDefault(r => r.Matches(SeleMode, ModeBtn));
        if (recipe is null)
            return false;
        Port("产物口")?.Find("无")?.Hide();
        Port("产物口")?.Find("有")?.Show();
        recipe.Product.Show();
        var laji = Find("MainCanvas/laji");
        foreach (var input in recipe.Inputs)
        {
            var holder = input.Parent;
            input.Hide();
            if (laji is not null)
                input.SetParent(laji);
            if (holder is not null)
                TakeBack(holder);
        }
        return true;
    }
}
