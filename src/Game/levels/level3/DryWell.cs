using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The dry well behind the double door: two stone rings and three niches on the outer one. The rite asks for
/// the bell, the bowl and the flower each in the niche with its mark, all upright, and the two rings' notches
/// together. A card laid in keeps its place on screen; a niche turns with its ring and on its own. Upright is
/// judged by the niche's and the card's turns together, whatever the order they came in. Once right, the centre
/// stone lights; pressed, the shaft spins open and the letter comes up.
/// </summary>
public sealed class DryWell
{
    public const string CloseUp = Night3Views.Well;
    public const float RingTurn = 60;
    public const float InnerTurn = 45;
    private const float Step = 4;

    private readonly level3 level;
    private readonly Room room;
    private readonly SceneObject? well;
    private readonly SceneObject?[] laidItem = new SceneObject?[3];

    public DryWell(level3 level)
    {
        this.level = level;
        room = level.Room;
        well = room.At(room.QD, CloseUp);
        room.On(well, "PickRoBtn/p1", SwitchMode);
        room.On(well, "PickRoBtn/ro1", SwitchMode);
        room.On(well, "wai", () => Turn(well?.Find("wai"), RingTurn));
        room.On(well, "nei", () => Turn(well?.Find("nei"), InnerTurn));
        for (var k = 1; k <= 3; k++)
        {
            var slot = k;
            room.On(well, $"wai/slot/{k}", () => TapSlot(slot));
        }
        room.On(well, "nei/btn", () => level.Run(Spin()));
        if (room.At(well, "完成解密/move/枯井信件") is { } letter)
            letter.Get<Button>()?.AddListener(LetterTaken);
    }

    /// <summary>Pick mode lays in and takes out; the other turns a niche.</summary>
    public bool PickMode { get; private set; } = true;

    public bool Solved { get; private set; }

    private SceneObject? Slot(int k) => well?.Find($"wai/slot/{k}");

    private SceneObject?[] Items => [level.祭祀1, level.祭祀2, level.祭祀3];

    private void SwitchMode()
    {
        PickMode = !PickMode;
        well?.Find("PickRoBtn/p1/p2")?.SetActive(PickMode);
        well?.Find("PickRoBtn/ro1/ro2")?.SetActive(!PickMode);
    }

    /// <summary>An angle in [0, 360).</summary>
    public static float Normal(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>Turns clockwise by the given amount on a running angle, so that no read-back wraps it, and lands exactly.</summary>
    private void Turn(SceneObject? target, float by)
    {
        if (Solved || target?.Get<Button>() is not { Interactable: true } key)
            return;
        key.Interactable = false;
        level.Run(Turning(target, key, by));
    }

    private IEnumerable<Wait> Turning(SceneObject target, Button key, float by)
    {
        var z = target.Angle;
        var end = z - by;
        while (z > end)
        {
            yield return Wait.Seconds(0.015f);
            z -= Step;
            target.Angle = Math.Max(z, end);
        }
        target.Angle = end;
        key.Interactable = true;
        Check();
    }

    private void TapSlot(int k)
    {
        if (Solved || Slot(k) is not { } slot)
            return;
        if (laidItem[k - 1] is null)
            LayIn(k, slot);
        else if (PickMode)
            TakeOut(k, slot);
        else
            Turn(slot, RingTurn);
    }

    /// <summary>The item's card goes into the niche at the tap, upright on screen; the item leaves the inventory.</summary>
    private void LayIn(int k, SceneObject slot)
    {
        level.Flight.UseSelectOB(Items, slot, ItemFate.Consumed, followUp: item =>
        {
            var name = item.Name[^1..];
            if (well?.Find("祭祀道具/" + name) is not { } card)
                return;
            laidItem[k - 1] = item;
            card.SetParent(slot);
            card.Position = default;
            card.Angle = -slot.WorldAngle;
            level.After(0.4f, Check);
        });
    }

    private void TakeOut(int k, SceneObject slot)
    {
        var item = laidItem[k - 1];
        laidItem[k - 1] = null;
        if (slot.ChildCount > 0 && well?.Find("祭祀道具") is { } holder)
        {
            var card = slot.Child(0);
            card.Hide();
            card.SetParent(holder);
            card.Position = default;
            card.Angle = 0;
        }
        slot.Angle = 0;
        if (item is not null)
        {
            item.Show();
            item.Get<interObject>()?.CollObject();
        }
    }

    /// <summary>The card in niche k, if any, by its name.</summary>
    private SceneObject? Card(int k) => Slot(k) is { ChildCount: > 0 } slot ? slot.Child(0) : null;

    public bool Right()
    {
        if (well?.Find("wai") is not { } outer || well.Find("nei") is not { } inner)
            return false;
        var apart = Math.Abs(Normal(outer.Angle) - Normal(inner.Angle));
        if (Math.Min(apart, 360 - apart) >= 2)
            return false;
        for (var k = 1; k <= 3; k++)
        {
            if (Card(k) is not { } card || card.Name != k.ToString(System.Globalization.CultureInfo.InvariantCulture))
                return false;
            var upright = (MathF.Round(Normal(Slot(k)!.Angle)) + MathF.Round(Normal(card.Angle))) % 360;
            if (upright != 0)
                return false;
        }
        return true;
    }

    private void Check()
    {
        if (Solved || !Right())
            return;
        Solved = true;
        well?.Find("退出特写btn")?.Hide();
        well?.Find("nei/遮挡")?.Show();
        well?.Find("nei/btn")?.Show();
        level.Sound("Au/完成枯井解密")?.Play();
    }

    private IEnumerable<Wait> Spin()
    {
        level.Sound("Au/枯井持续旋转1")?.Play();
        level.Sound("Au/枯井持续旋转2")?.Play();
        well?.Find("nei/btn")?.Hide();
        well?.Find("完成解密")?.Show();
        room.At(room.QD, "关卡3/大柜组/5-6btn/5-6/1/解密后")?.Show();
        var inner = well?.Find("nei");
        var start = inner?.Angle ?? 0;
        float speed = 0, offset = 0, alpha = 1;
        while (inner is not null && offset > -12600)
        {
            yield return Wait.Seconds(0.015f);
            speed += 0.025f;
            offset -= speed;
            inner.Angle = start + offset;
            if (offset <= -2520 && inner.Get<Image>() is { } image)
            {
                alpha = Math.Max(0, alpha - 0.002f);
                image.Color = image.Color with { A = alpha };
            }
        }
        inner?.Hide();
        level.Sound("Au/枯井持续旋转1")?.Stop();
        level.Sound("Au/枯井持续旋转2")?.Stop();
        well?.Find("完成解密/move/枯井信件")?.Show();
    }

    private void LetterTaken()
    {
        well?.Find("退出特写btn")?.Show();
        room.At(room.QD, "关卡3/大柜组/5-6btn/5-6/1/解密后/枯井的信件")?.Hide();
    }
}
