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
        }
    }

    public ExpectedMisses Expected { get; }

    public IReadOnlyList<string> Scenes { get; }

    public Dictionary<string, IReadOnlyList<Miss>> Misses { get; } = [];

    public Dictionary<string, HashSet<string>> Trees { get; } = [];

    /// <summary>Every full path the show/hide, remark and hint tables name in a level scene.</summary>
    public static IEnumerable<string> TablePaths(int level)
    {
        var node = "关卡" + level;
        static string Wall(char letter) => "MainCanvas/Q" + char.ToUpperInvariant(letter) + "/";
        foreach (var row in FurnitureTable.Rows.Where(r => r.In(level)))
        {
            var paths = new[] { row.Button }.Concat(row.Show).Concat(row.Hide).Concat(row.ElseShow).Concat(row.ElseHide);
            if (row.Mirror is var (target, source))
                paths = paths.Append(target).Append(source);
            foreach (var p in paths)
                yield return Wall(row.Wall) + p.Replace("{L}", node, StringComparison.Ordinal).TrimEnd('*', '/');
        }
        foreach (var (letter, path) in FurnitureTable.FloorMoonlight)
            yield return Wall(letter) + path;
        if (level == 1)
        {
            foreach (var (letter, button, show, hide) in Night1Views.Rows)
            {
                foreach (var p in show.Concat(hide).Prepend(button))
                    yield return Wall(letter) + p;
            }
            foreach (var (letter, path, _) in Night1Remarks.Rows)
                yield return Wall(letter) + path;
        }
        var hints = HintTable.Levels[$"level{level}"]
            .Concat(CrossHintTable.Groups.Where(g => g.When != CrossCondition.Level4Charged || level == 4).SelectMany(g => g.Rows));
        foreach (var row in hints.Where(r => r.Test is not (HintRow.Idle or HintRow.Always)))
        {
            foreach (var p in row.Test.Split('&'))
                yield return Wall(row.Wall) + p;
        }
        if (level == 4)
            yield return Wall('c') + HintTable.FourthCharge;
    }
}
