/*
 * Turns an achievement id into a flag in ReID, a save and a popup. UnlockRewards does the first
 * two at once and starts Popup, which waits its turn for the one popup object, slides it in and
 * out, then checks whether the last achievement is due. Re9108 and UnlockAll go through
 * UnlockRewards too, so a flag already set stops them there.
 */
using System.Globalization;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// Achievements: the flag and the save at once, then a popup that slides in from the right edge. Popups
/// run on this persistent object, so one started just before a scene change finishes in the next scene.
/// </summary>
public sealed partial class GlobalControl
{
    public const int FirstRewardId = 9101;
    public const string IconFolder = "image/UI/成就图标/";
    private const float SlideStep = 0.015f;

    public void UnlockRewards(string UnlockReID)
    {
        if (!int.TryParse(UnlockReID, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            return;
        // Ids map straight to slots: "9101" is 0, "9108" is 7 and "9123" is 22, the last of the 23
        // flags.
        var index = id - FirstRewardId;
        if (index < 0 || index >= ReID.Length || ReID[index])
            return;
        ReID[index] = true;
        SaveData();
        Run(Popup(UnlockReID));
    }

    /// <summary>Unlocks "9108" 25 s later, in whatever scene is running then.</summary>
    public void Re9108() => Run(After(25, () => UnlockRewards("9108")));

    private void UnlockAll()
    {
        if (Object.Find("Rewards/Canvas2/Test") is not { } test)
            return;
        foreach (var child in test.Children.ToList())
            UnlockRewards(child.Name);
    }

    private IEnumerable<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }

    private IEnumerable<Wait> Popup(string id)
    {
        if (Object.Find("Rewards/Canvas2/1") is not { } popup)
            yield break;
        // The popup object is shared, so a later chain looks once a second until the earlier one
        // has hidden it.
        while (popup.ActiveSelf)
            yield return Wait.Seconds(1);

        if (popup.Find("TextName")?.Get<Label>() is { } name)
            name.Text = FindTextName(id);
        if (popup.Find("kuang1/icon")?.Get<Image>() is { } icon)
        {
            icon.Picture = World.TryService<Resources>()?.Sprite(IconFolder + id);
            icon.SetNativeSize();
        }
        var distance = popup.Find("db")?.Size.X ?? 0;
        var (x0, y) = (popup.Position.X, popup.Position.Y);
        var x1 = x0;
        // A distance of 400 gives a step of about 30: after 13 steps the popup has moved 390, the
        // 14th would pass 400, so the loop ends and the exact end position is set after it.
        var step = distance / 0.2f / 66.66667f;
        popup.Show();
        Run(After(0.1f, () => Object.Find("Rewards/Canvas2/Au")?.Get<AudioSource>()?.Play()));

        float moved = 0;
        while (true)
        {
            yield return Wait.Seconds(SlideStep);
            moved += step;
            if (moved >= distance || step <= 0)
                break;
            popup.Position = new(x1 - moved, y);
        }
        popup.Position = new(x1 - distance, y);
        yield return Wait.Seconds(2.5f);

        x1 = popup.Position.X;
        moved = 0;
        while (true)
        {
            yield return Wait.Seconds(SlideStep);
            moved += step;
            if (moved >= distance || step <= 0)
                break;
            popup.Position = new(x1 + moved, y);
        }
        popup.Position = new(x0, y);
        popup.Hide();

        // These 22 flags are "9101" to "9122"; once they are set, "9123" follows. Its own popup
        // gets here too, but UnlockRewards then finds slot 22 set and returns, which ends the
        // chain.
        for (var i = 0; i < 22; i++)
        {
            if (!ReID[i])
                yield break;
        }
        yield return Wait.Seconds(0.5f);
        UnlockRewards("9123");
    }
}
