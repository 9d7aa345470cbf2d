using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.Tests.Levels;

/// <summary>
/// Every level scene booted once, in a fresh game each, and let run through its start and opening: what its
/// scripts looked for and didn't find, and every path its tree holds then.
/// </summary>
public sealed class LevelPaths
{
    /// <summary>Long enough for night 1's opening, whose steps look things up as they come.</summary>
    public const float StartSeconds = 40;

    public const string EndingScene = "LevelEnd1-3-4";

    public static readonly string[] Levels = ["level1", "level2", "level3", "level4", "level5"];

    public LevelPaths()
    {
        Expected = GameStart.ExpectedMissesIn(ContentFolder.Find());
        using (var first = new Booted())
            Scenes = [.. Levels, .. first.Session.Runtime.Content.SceneNames.Where(n => n == EndingScene)];
        foreach (var scene in Scenes)
        {
            using var game = new Booted();
            var answer = game.Driver.Execute("scene " + scene);
            if (answer != "ok" && !answer.StartsWith("error: miss", StringComparison.Ordinal))
                throw new InvalidOperationException($"{scene}: {answer}");
            game.Driver.Execute($"wait {StartSeconds}");
            var world = game.Session.Runtime.World;
            Misses[scene] = [.. world.Misses.Where(m => m.Scene == scene)];
            Trees[scene] = [.. world.Tree.All().Select(o => o.Path)];
            if (world.Find(Room.Canvas)?.Get<NightScript>() is { } night)
                TablePaths[scene] = [.. TablePathsOf(night)];
        }
    }

    public ExpectedMisses Expected { get; }

    public IReadOnlyList<string> Scenes { get; }

    public Dictionary<string, IReadOnlyList<Miss>> Misses { get; } = [];

    public Dictionary<string, HashSet<string>> Trees { get; } = [];

    /// <summary>Every full path that the tables of the night running in a level scene name: the shared furniture
    /// as the night changes it, its views, remarks and hint rows, and the cross-level hint rows.</summary>
    public Dictionary<string, HashSet<string>> TablePaths { get; } = [];

    private static IEnumerable<string> TablePathsOf(NightScript night)
    {
        var level = night.Night;
        var node = "关卡" + level;
        static string Wall(char letter) => "MainCanvas/Q" + char.ToUpperInvariant(letter) + "/";
        foreach (var row in night.FurnitureChanges.Apply(FurnitureTable.Rows))
        {
            var paths = new[] { row.Button }.Concat(row.Show).Concat(row.Hide).Concat(row.ElseShow).Concat(row.ElseHide);
            if (row.Mirror is var (target, source))
                paths = paths.Append(target).Append(source);
            foreach (var p in paths)
                yield return Wall(row.Wall) + p.Replace("{L}", node, StringComparison.Ordinal).TrimEnd('*', '/');
        }
        foreach (var (letter, path) in FurnitureTable.FloorMoonlight)
            yield return Wall(letter) + path;
        foreach (var row in night.Views)
        {
            foreach (var p in row.Show.Concat(row.Hide).Prepend(row.Button))
                yield return Wall(row.Wall) + p;
        }
        foreach (var row in night.Remarks)
            yield return Wall(row.Wall) + row.Path;
        var hints = night.Hints
            .Concat(CrossHintTable.Groups.Where(g => g.When != CrossCondition.Level4Charged || level == 4).SelectMany(g => g.Rows));
        foreach (var row in hints.Where(r => r.Test is not (HintRow.Idle or HintRow.Always)))
        {
            foreach (var p in row.Test.Split('&'))
                yield return Wall(row.Wall) + p;
        }
        if (level == 4)
            yield return Wall('c') + CrossHintTable.FourthCharge;
    }
}
