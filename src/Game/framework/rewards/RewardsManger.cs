/*
 * Paints the achievement list from unlock flags and fills a detail view when an entry is clicked.
 * Enabling copies the global flags into ReID and renames the content's children to achievement
 * ids. OnStart finds the entry buttons by those names, so the renaming has to come before the
 * wiring. A click hands the id to OpenReInf, which reads the text table and ReID and shows one of
 * two groups, for unlocked or locked.
 */
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// The achievement list: 23 entries that show their icon and whether they are unlocked, refreshed every time
/// the panel opens, and a detail view with name, description and state. Hidden achievements keep their
/// name and icon veiled until unlocked.
/// </summary>
public sealed class RewardsManger : Component
{
    public const int Count = 23;
    public static readonly string[] HiddenIds = ["9109", "9110", "9111", "9112", "9121", "9122"];

    public string path = TextTable.Path;
    public TextTable? jd;
    public SceneObject? Content;
    public string TextContent = "";
    public int TextType;
    /// <summary>
    /// Indexed by id minus GlobalControl.FirstRewardId. It is a copy taken in OnEnable, so an
    /// unlock made while the panel is open shows at the next enable.
    /// </summary>
    public bool[] ReID = new bool[Count];

    private SceneObject? Detail => Object.Find("成就详情界面");

    protected override void OnCreate()
    {
        jd = TextTable.Of(World);
        Content = Object.Find("slot/Content");
    }

    protected override void OnEnable()
    {
        // The shorter length bounds the copy, so a source array of another size doesn't throw.
        if (World.Control() is { } control)
            Array.Copy(control.ReID, ReID, Math.Min(Count, control.ReID.Length));
        if (Content is null)
            return;
        for (var index = 0; index < Count && index < Content.Children.Count; index++)
        {
            var id = (GlobalControl.FirstRewardId + index).ToString();
            var entry = Content.Children[index];
            entry.Name = id;
            var icon = entry.Find("icon")?.Get<Image>();
            var unlocked = ReID[index];
            entry.Find("Lock")?.SetActive(!unlocked);
            entry.Find("kuang1")?.SetActive(unlocked);
            // Comes after the lock and frame are set, so an entry without an icon still shows its
            // state.
            if (icon is null)
                continue;
            icon.Picture = Icon(!unlocked && HiddenIds.Contains(id) ? "Hide" : id);
            icon.SetNativeSize();
        }
    }

    protected override void OnStart()
    {
        for (var index = 0; index < Count; index++)
        {
            // Declared inside the loop so that each listener captures its own id.
            var id = (GlobalControl.FirstRewardId + index).ToString();
            Content?.Find(id + "/Btn")?.Get<Button>()?.AddListener(() => OpenReInf(id));
        }
        Object.Find("成就详情界面/退出界面Btn")?.Get<Button>()?.AddListener(CloseDetail);
    }

    /// <summary>Opens the detail view of one achievement.</summary>
    public void OpenReInf(string OpenReID)
    {
        if (Detail is not { } detail)
            return;
        detail.Show();
        if (jd?.FindById(OpenReID) is { } record)
        {
            TextContent = record.TextContent;
            TextType = record.TextType;
        }
        // The pattern "is var i" matches anything and only names the index, so the range check
        // must stand before ReID[i]. Text that isn't a number, or an id outside the list, counts
        // as locked.
        var unlocked = int.TryParse(OpenReID, out var n) && n - GlobalControl.FirstRewardId is var i && i >= 0 && i < Count && ReID[i];
        // The description is a row of its own, under the id with "1" appended: 9109 has its
        // description at 91091.
        var description = jd?.FindById(OpenReID + "1")?.TextContent;
        detail.Find("Group1")?.SetActive(unlocked);
        detail.Find("Group2")?.SetActive(!unlocked);
        // The veil here depends on the record's TextType, while the list uses HiddenIds. A new
        // hidden achievement needs both.
        if (!unlocked && TextType == 1)
        {
            SetIcon(detail, "Group2/icon", "Hide");
            SetTexts(detail, "隐藏成就", "继续游玩解锁该成就", "(未解锁)");
        }
        else if (!unlocked)
        {
            SetIcon(detail, "Group2/icon", OpenReID);
            SetTexts(detail, TextContent, description, "(未解锁)");
        }
        else
        {
            SetIcon(detail, "Group1/icon", OpenReID);
            SetTexts(detail, TextContent, description, "(已解锁)");
            if (OpenReID == "9112")
            {
                // Empty strings blank the labels, where null would leave them as they were. The
                // text11 object is shown instead, and CloseDetail hides it again so that the next
                // achievement opens without it.
                SetTexts(detail, "", "", "");
                detail.Find("text11")?.Show();
            }
        }
        foreach (var icon in new[] { "Group1/icon", "Group2/icon" })
        {
            if (detail.Find(icon) is not { } o)
                continue;
            o.Get<Image>()?.SetNativeSize();
            // Set after the native size, so pictures of differing dimensions end at 295 by 295.
            o.Size = new(295, 295);
        }
    }

    private void CloseDetail()
    {
        Detail?.Hide();
        Detail?.Find("text11")?.Hide();
    }

    private Engine.Drawing.IPicture? Icon(string name) => World.TryService<Resources>()?.Sprite(GlobalControl.IconFolder + name);

    private void SetIcon(SceneObject detail, string at, string name)
    {
        if (detail.Find(at)?.Get<Image>() is { } image)
            image.Picture = Icon(name);
    }

    /// <summary>Name, description and state; a text the table lacks keeps what the label showed.</summary>
    private static void SetTexts(SceneObject detail, string? name, string? description, string state)
    {
        if (name is not null && detail.Find("text1")?.Get<Label>() is { } n)
            n.Text = name;
        if (description is not null && detail.Find("text2")?.Get<Label>() is { } d)
            d.Text = description;
        if (detail.Find("Unlock")?.Get<Label>() is { } u)
            u.Text = state;
    }
}
