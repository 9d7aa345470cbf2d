using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>A find's poem, once its lines are typed, put away by its tab as a player would.</summary>
internal static class Night3Poems
{
    private static readonly string[] Sheets = ["枯井文件", "星辰文件", "收音机文件", "报纸三角文件"];

    public static void PutAway(Hand n)
    {
        foreach (var sheet in Sheets)
        {
            var path = $"MainCanvas/{Poems.Layer}/{sheet}";
            if (!n.Shown(path))
                continue;
            n.Until(() => n.Shown(path + "/退出Btn"), 15, "the poem's tab");
            n.Tap(path + "/退出Btn", 0.5f);
        }
    }
}
