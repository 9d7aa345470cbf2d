using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The first time each of the four finds is taken, its few lines are typed on a sheet over a dark veil; the
/// sheet's tab puts it away once the lines are there.
/// </summary>
public sealed class Poems
{
    public const string Layer = "过场/流程物品诗歌组";

    private readonly level3 level;
    private readonly SceneObject? layer;
    private readonly HashSet<string> shown = [];

    public Poems(level3 level)
    {
        this.level = level;
        var room = level.Room;
        layer = room.At(room.MainCanvas, Layer);
        foreach (var name in new[] { "枯井文件", "星辰文件", "收音机文件", "报纸三角文件" })
        {
            var poem = name;
            room.On(layer, poem + "/退出Btn", () => layer?.Find(poem)?.Hide());
        }
        OnTaken(level.枯井信件, "枯井文件");
        OnTaken(level.星辰五角星, "星辰文件");
        OnTaken(level.报纸三角, "报纸三角文件");
    }

    /// <summary>The item's own button also selects it in the inventory; only a tap that takes it shows the poem.</summary>
    private void OnTaken(SceneObject? item, string poem) => item?.Get<Button>()?.AddListener(() =>
    {
        if (!item.Path.Contains("/backpack/", StringComparison.Ordinal))
            Show(poem);
    });

    /// <summary>Shows the poem, once a night.</summary>
    public void Show(string poem)
    {
        if (!shown.Add(poem) || layer?.Find(poem) is not { } sheet)
            return;
        level.Run(Play(sheet));
    }

    private IEnumerable<Wait> Play(SceneObject sheet)
    {
        sheet.Show();
        sheet.Find("退出Btn")?.Hide();
        Fade.ObjAppearOrDis(level, sheet.Find("d1"), 1, true, 0, 0.6f);
        Fade.ObjAppearOrDis(level, sheet.Find("d2"), 1, true, 0, 1);
        yield return Wait.Seconds(1);
        sheet.Find("Text")?.Show();
        var typing = sheet.Find("Text/text2")?.Get<TextEffects>();
        yield return Wait.Seconds(0.2f);
        for (var t = 0f; t < 12 && typing is { ison: true }; t += 0.1f)
            yield return Wait.Seconds(0.1f);
        sheet.Find("退出Btn")?.Show();
    }
}
