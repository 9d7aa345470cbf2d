using System.Diagnostics;
using FifthNight.Engine.Platform;
using FifthNight.Game;

namespace FifthNight.Tools.Benchmark;

/// <summary>The game's figures that need a fresh process: a published game's first launch, and memory.</summary>
internal static partial class GameFigures
{
    public const string BuiltArgument = "--built";

    /// <summary>
    /// The game played in a process of its own from a copy of the content, as a published game's first launch
    /// is: once as copied (nothing measured ahead), then after the measures tool has run on the copy; each time
    /// with no pictures on disk. The rows come back on the child's output.
    /// </summary>
    static void BuiltInChild(List<(string What, string Figure)> rows, string gameContent)
    {
        var content = Directory.CreateTempSubdirectory("fifthnight-bench-content-").FullName;
        try
        {
            CopyFolder(gameContent, content);
            Child(rows, content, shipped: false);
            var clock = Stopwatch.StartNew();
            var made = Engine.Drawing.Sheets.MeasureExport.Run(content);
            rows.Add(("Game: the measures tool on the game's content (sheets, groups; files and size; time)",
                $"{made.Sheets} sheets, {made.Groups} groups; {made.Files} files, {Mb(made.Bytes)}; {clock.Elapsed.TotalSeconds:0.0} s"));
            Child(rows, content, shipped: true);
        }
        finally
        {
            Directory.Delete(content, recursive: true);
        }
    }

    static void Child(List<(string What, string Figure)> rows, string content, bool shipped)
    {
        var cache = Directory.CreateTempSubdirectory("fifthnight-bench-cache-").FullName;
        try
        {
            var answer = RunChild([BuiltArgument, cache, content, shipped ? "shipped" : "none"]);
            foreach (var line in answer.Split('\n', StringSplitOptions.RemoveEmptyEntries))
                rows.Add(line.Split('\t', 2) is [var what, var figure] ? (what, figure) : ("Game, a first launch in a fresh process", line));
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    /// <summary>The child's side of <see cref="BuiltInChild"/>: its rows, one a line, tab between the columns.</summary>
    public static void Built(string cache, string content, bool shipped)
    {
        var rows = new List<(string What, string Figure)>();
        Play(cache, rows, shipped ? Launch.Built : Launch.FreshProcess, content);
        foreach (var (what, figure) in rows)
            Console.WriteLine($"{what}\t{figure}");
    }

    static void CopyFolder(string from, string to)
    {
        foreach (var dir in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, dir)));
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)));
    }

    /// <summary>
    /// Memory is measured in a process of its own: the launches timed above leave the native heap larger than
    /// one game ever makes it.
    /// </summary>
    static string TourInChild(string cache, string content) => RunChild([TourArgument, cache, content]);

    static string RunChild(IReadOnlyList<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        // Started as `dotnet Benchmark.dll`, the process is the host, which needs the assembly named again.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(GameFigures).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var child = Process.Start(start)!;
        var answer = child.StandardOutput.ReadToEnd().Trim();
        child.WaitForExit();
        return child.ExitCode == 0 ? answer : $"n/a: {arguments[0]} exited with {child.ExitCode}";
    }

    public const string TourArgument = "--tour";

    /// <summary>Boots the game, shows the first view of every scene, and prints resident memory and rasters held.</summary>
    public static void Tour(string cache, string content)
    {
        var data = Directory.CreateTempSubdirectory("fifthnight-bench-data-").FullName;
        var figure = "";
        using (var game = GameStart.Boot(new GameSettings { DataFolder = data, ContentRoot = content, RasterCacheFolder = cache, Seed = 1, Log = new MemoryLog() }))
        {
            using var frame = new GameFrame();
            var runtime = game.Runtime;
            // A scene's first view is what its rasters must hold at least; the cache's budget is checked against it.
            var mostHeld = 0L;
            foreach (var name in runtime.Content.SceneNames)
            {
                runtime.World.Scenes.LoadNow(name);
                frame.Tick(runtime, []);
                frame.DrawUntilComplete(runtime);
                mostHeld = Math.Max(mostHeld, runtime.Rasters.UsedBytes);
            }
            runtime.Rasters.WaitIdle();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            figure = $"{Mb(Environment.WorkingSet)} ({runtime.Content.SceneNames.Count} scenes; managed heap {Mb(GC.GetTotalMemory(false))}; "
                + $"rasters held {Mb(runtime.Rasters.UsedBytes)}, at most {Mb(mostHeld)}, budget {Mb(runtime.Rasters.BudgetBytes)})";
        }
        Directory.Delete(data, recursive: true);
        Console.WriteLine(figure);
    }
}
