using System.Numerics;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// A collectible item. Tapped in the room it rises for a moment and lands in the first free inventory
/// slot; tapped in a slot it becomes the selection and shows its name beside the inventory.
/// </summary>
public sealed class interObject : Component
{
    public const string PickUpClip = "音乐音效/AU/获取道具音效";
    private const float Step = 0.015f;

    public SceneObject? SlotA;
    public SceneObject? SelectObText;
    public SceneObject? UI;
    public int ObM;
    public float time2 = 0.3f;
    public float speed = 350;
    public float timecount;

    private bool wired;

    protected override void OnStart()
    {
        UI ??= Find("MainCanvas/UI");
        if (!wired && Object.Get<Button>() is { } button)
        {
            wired = true;
            button.AddListener(CollObject);
        }
    }

    protected override void OnDestroy() => ItemFlights.Of(World).End(this);

    /// <summary>Picks the item up, or selects it when it already lies in a slot.</summary>
    public void CollObject()
    {
        // Two hand-outs on one tap (a night's and the layer's) must not start the rise twice.
        if (ItemFlights.Of(World).Carries(this))
            return;
        var list = Find("backpack")?.Find(Slots.ListPath);
        if (Object.Parent?.Name != "DJ")
            PickUp();
        else if (list is not null && Object.Parent.Parent?.Parent == list)
        {
            new ItemSelection(this).Select();
            // A tap on the item's picture covers most of its slot; the frames follow it as they do the rim.
            SlotFrames.Mark(list, Object);
        }
        OpenInventoryOnce();
        PlaySounds();
    }

    private void PickUp()
    {
        UI ??= Find("MainCanvas/UI");
        if (UI is null)
        {
            World.Log.Info($"{Object.Name}: no MainCanvas/UI to carry the item");
            return;
        }
        if (Object.Get<Button>() is { Enabled: true } button)
            button.Enabled = false;
        Object.SetParent(UI);
        Object.Scale = Vector3.One;
        SlotA = null;
        ItemFlights.Of(World).Begin(this);
        StartMove();
        Invoke(nameof(确认物品栏槽位), 0);
    }

    /// <summary>Chooses the slot the item will land in: the first free fixed one, else a new one at the end.</summary>
    public void 确认物品栏槽位()
    {
        SlotA = null;
        if (Find("backpack")?.Find(Slots.ListPath) is not { } list)
        {
            World.Log.Info($"{Object.Name}: no inventory slot list");
            return;
        }
        for (var n = 1; n <= Slots.Fixed; n++)
        {
            if (list.Find("slot" + n) is { } slot && Slots.IsFree(slot))
            {
                SlotA = slot;
                if (n > 1)
                    World.Log.Info(n + "空");
                return;
            }
        }
        SlotA = ExtraSlot(list);
    }

    private SceneObject? ExtraSlot(SceneObject list)
    {
        var first = list.Find("slot1");
        var slot = World.Service<Resources>().Template("pre/slot1", list);
        if (slot is null)
        {
            World.Log.Info("no slot template pre/slot1");
            return null;
        }
        slot.Name = "slot" + Slots.Of(list).Count;
        slot.SetAsLastSibling();
        if (first is not null)
        {
            slot.WorldPosition = first.WorldPosition;
            slot.Scale = first.Scale;
        }
        return slot;
    }

    /// <summary>
    /// Starts the rise toward the inventory. While the interface is hidden (a hint picture is open) the
    /// item waits, and rises into a slot chosen anew once the interface is back.
    /// </summary>
    public void StartMove()
    {
        if (Object.ActiveInHierarchy)
            Run(Rise());
        else
            Invoke(nameof(RiseWhenShown), 0.1f);
    }

    /// <summary>Checked again until the interface shows; then the slot is chosen and the rise begins.</summary>
    public void RiseWhenShown()
    {
        if (!Object.ActiveInHierarchy)
        {
            Invoke(nameof(RiseWhenShown), 0.1f);
            return;
        }
        确认物品栏槽位();
        Run(Rise());
    }

    private IEnumerable<Wait> Rise()
    {
        while (true)
        {
            ObM++;
            Object.Position += new Vector2(0, speed * Clock.DeltaTime);
            timecount += Step;
            if (timecount >= time2)
            {
                Stopmove();
                yield break;
            }
            yield return Wait.Seconds(Step);
        }
    }

    /// <summary>Lands the item in its slot and shows its icon there.</summary>
    public void Stopmove()
    {
        ObM = 0;
        timecount = 0;
        if (Object.Get<Button>() is { } button)
            button.Enabled = true;
        ItemFlights.Of(World).End(this);
        if (SlotA is null || SlotA.IsGone || Slots.Holder(SlotA) is not { } dj)
        {
            World.Log.Info($"{Object.Name}: no slot to land in");
            return;
        }
        Object.SetParent(dj);
        Slots.Mark(SlotA)?.Show();
        Object.WorldPosition = dj.WorldPosition;
        Object.Angle = dj.Angle;
        ShowIcon(SlotA);
        Object.Show();
    }

    private void ShowIcon(SceneObject slot)
    {
        var own = Object.Get<Image>();
        var resources = World.Service<Resources>();
        // Without a picture by name the item keeps the one it was drawn with.
        var sprite = resources.Sprite($"image/互动道具/{World.SceneName()}/{Object.Name}")
            ?? resources.Sprite("image/互动道具/跳出/" + Object.Name)
            ?? own?.Picture;
        if (sprite is null)
            return;
        if (Slots.Icon(slot) is { } icon && icon.Get<Image>() is { } iconImage)
        {
            iconImage.Picture = sprite;
            iconImage.SetNativeSize();
            icon.Show();
        }
        if (own is not null)
        {
            own.Picture = sprite;
            own.SetNativeSize();
        }
    }

    private void OpenInventoryOnce()
    {
        if (Find("MainCanvas/UI")?.Get<UIManger>() is not { FirstObject: false } shell)
            return;
        shell.FirstObject = true;
        Invoke(nameof(OpenInventory), 0.25f);
    }

    /// <summary>Presses the closed inventory's tab, as the player would.</summary>
    public void OpenInventory()
    {
        if (Find("MainCanvas/UI/backpack/BPClose/open") is { } tab)
            World.TryService<UiSystem>()?.SimulateClick(tab);
    }

    private void PlaySounds()
    {
        var source = Object.Get<AudioSource>();
        if (source is null)
        {
            source = Object.Add(new AudioSource { Clip = World.Service<Resources>().Clip(PickUpClip) });
            source.Mute = World.Control() is { IsOpenAudio: false };
        }
        if (Object.Tag == "yeti")
            Find("MainCanvas/Au/液体道具")?.Get<AudioSource>()?.Play();
        if (Object.Parent?.Name != "DJ")
            source.Play();
    }
}
