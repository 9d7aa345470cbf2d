/*
 * Plays a script of commands against a game that has no window. Main reads the arguments, finds
 * the content folder, boots the game and then hands the lines one by one to a Driver, printing
 * what it answers. A content folder that can't be found ends the run with exit code 2, before
 * anything is booted.
 */
using FifthNight.Engine.Platform;
using FifthNight.Game;
using FifthNight.Game.Framework;

namespace FifthNight.Playtest;

/// <summary>
/// The game without a window: boots into its start scene and answers one line per command read from a
/// file or standard input. Exits with 1 if any answer was an error.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        string? data = null;
        string? content = null;
        string? file = null;
        var verbose = false;
        var seed = 1;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--data" when i + 1 < args.Length:
                    data = args[++i];
                    break;
                case ContentFolder.Option when i + 1 < args.Length:
                    content = args[++i];
                    break;
                case "--verbose":
                    verbose = true;
                    break;
                case "--seed" when i + 1 < args.Length && int.TryParse(args[i + 1], out var s):
                    seed = s;
                    i++;
                    break;
                default:
                    // Whatever no case above accepts is taken as the script's file name, and the
                    // last one wins.
                    file = args[i];
                    break;
            }
        }
        var log = new ConsoleLog(verbose);
        try
        {
            content = ContentFolder.Find(content);
        }
        catch (DirectoryNotFoundException e)
        {
            log.Error(e.Message);
            return 2;
        }
        // Without --data a run gets a new temporary folder, so nothing an earlier run stored can
        // change its outcome.
        data ??= Directory.CreateTempSubdirectory("fifthnight-").FullName;
        using var game = GameStart.Boot(new GameSettings
        {
            DataFolder = data,
            ContentRoot = content,
            Seed = seed,
            Log = log,
            MissesAreFaults = true,
        });
        var driver = new Driver(game.Runtime) { Items = Slots.ItemNames };
        using var input = file is null ? Console.In : new StreamReader(file);
        var output = Console.Out;
        while (input.ReadLine() is { } line)
        {
            // Blank lines and # comments give no output, so answers pair up with commands only.
            if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#'))
                continue;
            output.WriteLine(driver.Execute(line));
            // Flushing after each answer lets a caller on a pipe read it before sending the next
            // command.
            output.Flush();
        }
        return driver.Failed ? 1 : 0;
    }
}
