namespace FifthNight.Game.Tests.Levels;

/// <summary>
/// The level scenes against the scripts and tables that name paths in them: nothing is looked for in vain but
/// what the list of expected misses holds, and nothing stays on that list once it is found.
/// </summary>
public sealed class LevelPathTests(LevelPaths levels) : IClassFixture<LevelPaths>
{
    [Fact]
    public void A_level_misses_nothing_at_its_start_but_what_the_list_expects()
    {
        var unexpected = levels.Scenes
            .SelectMany(s => levels.Misses[s])
            .Where(m => levels.Expected.Find(m) is null)
            .Select(m => m.ToString())
            .Distinct();
        Assert.True(!unexpected.Any(), "misses not on the list:\n" + string.Join("\n", unexpected));
    }

    [Fact]
    public void Every_path_a_table_row_names_is_in_the_tree_of_each_level_it_applies_to()
    {
        Assert.Equal(LevelPaths.Levels, levels.TablePaths.Keys.Order());
        var absent = levels.TablePaths
            .SelectMany(t => t.Value.Select(p => (Scene: t.Key, Path: p)))
            .Where(x => !levels.Trees[x.Scene].Contains(x.Path) && levels.Expected.Find(x.Scene, x.Path) is null)
            .Select(x => $"{x.Scene}: a table row names {x.Path}, which is not in the scene")
            .Distinct();
        Assert.True(!absent.Any(), string.Join("\n", absent));
    }

    [Fact]
    public void The_list_holds_only_what_is_still_missing_and_nothing_of_night_1()
    {
        var stale = levels.Expected.Entries.Where(e =>
            !levels.Scenes.Contains(e.Scene)
            || !(levels.Misses[e.Scene].Any(m => m.FullPath == e.Path) || IsAbsentTablePath(e.Scene, e.Path)));
        Assert.True(!stale.Any(), "no longer missing, so off the list:\n" + string.Join("\n", stale.Select(e => $"{e.Scene} | {e.Path} | {e.WaitsFor}")));
        Assert.DoesNotContain(levels.Expected.Entries, e => e.WaitsFor == "night 1");
    }

    private bool IsAbsentTablePath(string scene, string path) =>
        LevelPaths.Levels.Contains(scene)
        && !levels.Trees[scene].Contains(path)
        && levels.TablePaths[scene].Contains(path);
}
