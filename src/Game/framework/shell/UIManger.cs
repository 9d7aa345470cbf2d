using System.Numerics;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The interface shell around the room: wall arrows, menu bar and sound buttons, the click effect, the
/// tidying of empty inventory slots, the closing of an empty open inventory, and the main dialogue box.
/// It runs in the start and ending scenes too, where it leaves walls and inventory alone.
/// </summary>
public sealed partial class UIManger : Component
{
    public const string SlotList = "MainCanvas/UI/backpack/BPOpen/BPView/Viewport/Content";
    public const string EmptyFrame = "image/UI/物品栏/初始状态";

    public int a = 1;
    public int btn = 1;
    public bool 手动关闭转场按钮;
    public SceneObject? ClickEffect;
    public bool FirstObject;
    public float BPCloseTime = 3.5f;
    public bool BPClosing;

    /// <summary>The shell starts before the level script, which starts before the hidden layer.</summary>
    public override int StartOrder => -2;

    private bool InRoom => !World.SceneName().Contains("End") && !World.SceneName().Contains("Start");

    private ClickAu? Sound => World.Find("GlobalObject/Au")?.Get<ClickAu>();

    protected override void OnStart()
    {
        if (InRoom)
            ShowOnlyWall(a);
        ClickEffect = Object.Find("ClickEffect");
        Wire("ChangeQabcd/left", leftBtn);
        Wire("ChangeQabcd/right", rightbtn);
        Wire("MenuBtnGroup/menu", OpenMenu);
        if (!World.InStartScene())
            ApplySoundSwitch();
        Wire("MenuBtnGroup/MuON", CloseMu);
        Wire("MenuBtnGroup/MuOff", OpenMu);
        if (!World.InEndingScene())
            Wire("backpack/BPOpen/BPView/BPD", KeepBackpackOpen);
        Wire("MenuBtnGroup/CheckText", () => Object.Find("InterfaceGroup/各个界面/查看文件界面")?.Show());
    }

    protected override void OnUpdate()
    {
        var ui = World.Service<UiSystem>();
        if (ui.WentDown)
        {
            SpawnClickEffect(ui);
            if (!World.InEndingScene() && !World.InStartScene())
            {
                Run(ResetEmptySlots());
                foreach (var label in Object.Find("InterObjName")?.Children.ToList() ?? [])
                    World.Destroy(label);
            }
            if (!World.InEndingScene() && Object.Find("backpack/BPOpen") is { ActiveSelf: true } && !BPClosing && !AnySlotHoldsItem(Object.Find("backpack/BPOpen/BPView/Viewport/Content")))
            {
                BPClosing = true;
                Run(DelayCloseBP());
            }
        }
        if (ui.WentUp && World.IsLevel(3))
            ClearReadButtons();
        if (ui.WentDown || ui.WentUp)
            ChangeQabcd(0.1f);
        readButtons = World.IsLevel(3) ? Object.Children.Where(c => c.Name == ReadButton).ToList() : [];
    }

    private const string ReadButton = "CkBtn";

    /// <summary>The read buttons shown before this frame's input: a release's clicks have run on them by now.</summary>
    private List<SceneObject> readButtons = [];

    /// <summary>
    /// A selected item's read button goes 0.1 s after the next release, not the next press, so that a tap held
    /// longer than that still lands on it. One the release itself just made stays.
    /// </summary>
    private void ClearReadButtons()
    {
        foreach (var ck in readButtons.Where(c => !c.IsGone))
            World.Destroy(ck, 0.1f);
        readButtons = [];
    }

    protected override void OnDisable()
    {
        if (Object.Children.FirstOrDefault(c => c.Name == "ClickEffect(Clone)") is { } effect)
            World.Destroy(effect);
    }

    /// <summary>Opens the main dialogue box "UI/对话框" on a line of the text table.</summary>
    public void OpenTalk(string TarID)
    {
        if (World.Find("UI")?.Find(TextData.BoxName) is not { } box)
            return;
        if (box.Get<TextData>() is { } data)
            data.TarID = TarID;
        World.Log.Info(TarID);
        foreach (var label in new[] { "Text1", "Text2" })
        {
            if (box.Find(label)?.Get<Label>() is { } l)
                l.Text = "";
        }
        World.Find("MainCanvas/UI/" + TextData.BoxName)?.Show();
        if (box.Find("Text2")?.Get<TextEffects>() is { } typing)
            typing.act = 0;
    }

    /// <summary>After the delay, shows the arrows when no close-up is open and the level hasn't hidden them.</summary>
    public void ChangeQabcd(float DelayTime) => Run(CheckArrows(DelayTime));

    private IEnumerable<Wait> CheckArrows(float delay)
    {
        yield return Wait.Seconds(delay);
        var closeUpOpen = World.FindAllWithTag("特写").Count > 0;
        Object.Find("ChangeQabcd")?.SetActive(!closeUpOpen && !手动关闭转场按钮);
    }

    /// <summary>Counts down from 3.5 s in half seconds, then closes the inventory, items or not.</summary>
    public IEnumerable<Wait> DelayCloseBP()
    {
        while (BPClosing)
        {
            yield return Wait.Seconds(0.5f);
            BPCloseTime -= 0.5f;
            if (BPCloseTime > 0)
                continue;
            World.Find("MainCanvas/UI/backpack/BPOpen")?.Hide();
            World.Find("MainCanvas/UI/backpack/BPClose")?.Show();
            BPClosing = false;
            BPCloseTime = 3.5f;
        }
    }

    private void KeepBackpackOpen()
    {
        if (BPClosing && Object.Find("backpack/BPOpen") is { ActiveSelf: true })
            BPCloseTime = 3.5f;
    }

    private static bool AnySlotHoldsItem(SceneObject? list) =>
        list is not null && list.Children.Any(slot => slot.ChildCount > 0 && slot.Child(0).ChildCount > 0);

    /// <summary>Three passes after a press: slots whose holder is empty lose the selected frame, icon and mark.</summary>
    private IEnumerable<Wait> ResetEmptySlots()
    {
        for (var pass = 0; pass < 3; pass++)
        {
            yield return Wait.Seconds(0.15f);
            if (World.Find(SlotList) is not { } list)
                continue;
            var empty = World.TryService<Resources>()?.Sprite(EmptyFrame);
            foreach (var slot in list.Children)
            {
                if (slot.ChildCount < 3 || slot.Child(0).ChildCount > 0)
                    continue;
                if (slot.Get<Image>() is { } frame)
                    frame.Picture = empty;
                slot.Child(1).Hide();
                slot.Child(2).Hide();
            }
        }
    }

    private void SpawnClickEffect(UiSystem ui)
    {
        if (ClickEffect?.Parent is not { } parent)
            return;
        var root = World.Find(World.SceneName().Contains("Start") ? "Canvas" : "MainCanvas");
        var canvas = root is { Size: { X: > 0, Y: > 0 } s } ? s : World.CanvasSize;
        var screen = ui.ViewportPixels;
        var px = ui.PixelPosition;
        var copy = World.Copy(ClickEffect, parent);
        copy.Position = new Vector2(px.X / (screen.X / canvas.X) - canvas.X / 2, px.Y / (screen.Y / canvas.Y) - canvas.Y / 2);
        copy.Show();
        copy.Get<PlayAni>()?.ani();
        World.Destroy(copy, 0.5f);
    }

    private void OpenMenu()
    {
        var on = World.Control()?.IsOpenAudio ?? true;
        Object.Find("InterfaceGroup/各个界面/设置界面游戏内/Group/开关声音按钮/kuang1/icon1")?.SetActive(on);
        Object.Find("InterfaceGroup/各个界面/设置界面游戏内/Group/开关声音按钮/kuang1/icon2")?.SetActive(!on);
        Object.Find("InterfaceGroup/各个界面/设置界面游戏内")?.Show();
    }

    /// <summary>Re-applies the saved switch, so a freshly loaded scene's sources follow it.</summary>
    private void ApplySoundSwitch()
    {
        var on = World.Control()?.IsOpenAudio ?? true;
        Object.Find("MenuBtnGroup/MuON")?.SetActive(on);
        Object.Find("MenuBtnGroup/MuOff")?.SetActive(!on);
        if (on)
            Sound?.DisMuteAudio();
        else
            Sound?.MuteAudio();
    }

    private void CloseMu()
    {
        Object.Find("MenuBtnGroup/MuON")?.Hide();
        Object.Find("MenuBtnGroup/MuOff")?.Show();
        Sound?.MuteAudio();
    }

    private void OpenMu()
    {
        Object.Find("MenuBtnGroup/MuOff")?.Hide();
        Object.Find("MenuBtnGroup/MuON")?.Show();
        Sound?.DisMuteAudio();
    }

    private void Wire(string path, Action action) => Object.Find(path)?.Get<Button>()?.AddListener(action);
}
