/*
 * Turns a line of text into input events, game ticks or a query on the running game, and returns
 * the answer as a string. Execute is the way in: it calls Run, which splits the line and picks a
 * handler, and a handler that needs game time to pass gets it through Ticks. A handler rejects a
 * bad command by throwing CommandException, which Execute turns into an "error:" answer. Click and
 * scroll positions are pixels of the picture that Shot writes, and FromPicture maps them to canvas
 * points.
 */
using System.Globalization;
using System.Numerics;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Hosting;
using FifthNight.Engine.Input;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Playtest;

/// <summary>
/// Drives a game by lines of text, as a hand and an eye would: taps, clicks, typing, waiting, and looking.
/// Each command answers with one line: "ok", a value, or "error: why". Game time moves only by commands.
/// </summary>
public sealed class Driver(Runtime game)
{
    public const int PictureWidth = 1600;
    public const int PictureHeight = 900;
    private const float DefaultHold = 0.15f;

    /// <summary>
    /// The initializer passes the runtime through Headless, so the scene-loading flag is set before
    /// a command can step the game.
    /// </summary>
    public Runtime Game { get; } = Headless(game);

    public World World => Game.World;

    /// <summary>
    /// Set by the first error answer and not cleared here, so one failed command still counts after
    /// later ones succeed.
    /// </summary>
    public bool Failed { get; private set; }

    /// <summary>Game time moves only by commands, so a scene read in the background is waited for once it may show.</summary>
    private static Runtime Headless(Runtime game)
    {
        game.World.Scenes.WaitForAllowedLoads = true;
        return game;
    }

    /// <summary>Lists what an inventory holds; the game plugs this in.</summary>
    public Func<World, IEnumerable<string>> Items { get; set; } = _ => [];

    public string Execute(string line)
    {
        // The count taken before the command separates its faults from older ones: with 3 recorded
        // before and 5 after, Skip(3) reports the last two.
        var faults = World.Faults.Count;
        string answer;
        try
        {
            answer = Run(line.Trim());
        }
        catch (CommandException e)
        {
            answer = "error: " + e.Message;
        }
        // New faults replace an answer that looked like success. A command that failed by itself
        // keeps its own message.
        if (World.Faults.Count > faults && !answer.StartsWith("error:"))
            answer = "error: " + string.Join("; ", World.Faults.Skip(faults));
        if (answer.StartsWith("error:"))
            Failed = true;
        return answer;
    }

    private string Run(string line)
    {
        // Splitting into at most two parts keeps the spaces inside the rest, which type, shot and
        // scene take whole: "type a  b" types "a  b" with both spaces.
        var words = line.Split(' ', 2, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
            throw new CommandException("empty command");
        var rest = words.Length > 1 ? words[1] : "";
        var args = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words[0] switch
        {
            "wait" => Wait(Number(args, 0)),
            "tap" => Tap(Arg(args, 0), args.Length > 1 ? Number(args, 1) : DefaultHold),
            "click" => Press(FromPicture(Number(args, 0), Number(args, 1)), args.Length > 2 ? Number(args, 2) : DefaultHold),
            "scroll" => Scroll(FromPicture(Number(args, 0), Number(args, 1)), Number(args, 2)),
            "type" => Type(rest),
            "shot" => Shot(rest),
            "scene" => Scene(rest),
            "shown" => Resolve(Arg(args, 0)).ActiveInHierarchy ? "yes" : "no",
            "text" => Text(Arg(args, 0)),
            "targets" => string.Join(' ', PathTargets.Reachable(World)),
            "items" => string.Join(' ', Items(World)),
            "sounds" => Sounds(),
            _ => throw new CommandException($"unknown command {words[0]}"),
        };
    }

    /// <summary>
    /// The events go in with the first tick, and later ticks get none. With a count of 0 nothing is
    /// stepped, so the events aren't delivered either.
    /// </summary>
    public void Ticks(int count, IReadOnlyList<InputEvent>? first = null)
    {
        for (var i = 0; i < count; i++)
            Game.Step(i == 0 && first is not null ? first : []);
    }

    private string Wait(float seconds)
    {
        if (seconds < 0)
            throw new CommandException("a wait can't be negative");
        Ticks(TicksFor(seconds));
        return "ok";
    }

    /// <summary>
    /// Rounds to the nearest whole tick, so a time shorter than half a tick becomes 0 ticks.
    /// </summary>
    private static int TicksFor(float seconds) => (int)Math.Round(seconds * Engine.Time.Clock.TicksPerSecond);

    private string Tap(string path, float hold)
    {
        var target = Resolve(path);
        // PointOn gives null when the object is inactive, or when a press at each sampled point
        // would land on something else.
        var point = PathTargets.PointOn(World, target)
            ?? throw new CommandException($"no point of {path} can be tapped now");
        return Press(point, hold);
    }

    private string Press(Vector2 p, float hold)
    {
        Ticks(1, [InputEvent.PointerMove(p.X, p.Y), InputEvent.PointerDown(p.X, p.Y)]);
        // The tick that carried the press is already part of the hold, hence the minus one: a hold
        // of 10 ticks is 1 with the press and 9 empty, and the release comes with the next. A hold
        // of 0 or less still puts press and release in separate ticks.
        Ticks(Math.Max(0, TicksFor(hold) - 1));
        Ticks(1, [InputEvent.PointerUp(p.X, p.Y)]);
        return "ok";
    }

    private string Scroll(Vector2 p, float notches)
    {
        Ticks(1, [InputEvent.PointerMove(p.X, p.Y), InputEvent.Wheel(p.X, p.Y, notches)]);
        return "ok";
    }

    private string Type(string text)
    {
        if (World.Service<UiSystem>().Focused is null)
            throw new CommandException("no text field has focus");
        Ticks(1, [InputEvent.Typed(text)]);
        return "ok";
    }

    private string Shot(string file)
    {
        if (file.Length == 0)
            throw new CommandException("shot needs a file name");
        using var bitmap = Game.Shot(PictureWidth, PictureHeight);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is needed for the folder step: a bare name such as "a.png" has an empty
        // directory part, which CreateDirectory rejects.
        var full = Path.GetFullPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllBytes(full, data.ToArray());
        return "ok";
    }

    private string Scene(string name)
    {
        if (name.Length == 0)
            return World.Scenes.ActiveName;
        // Checked before loading, so an unknown name becomes an ordinary error answer and the
        // current scene stays. With no name at all the command only reports the active scene.
        if (World.Scenes.Resolve(name) is null)
            throw new CommandException($"no scene named {name}");
        World.Scenes.LoadNow(name);
        Ticks(1);
        return "ok";
    }

    /// <summary>
    /// Line breaks are escaped so that a label of several lines still gives a one-line answer.
    /// </summary>
    private string Text(string path) =>
        Resolve(path).Get<Label>() is { } label
            ? label.Text.Replace("\r", "").Replace("\n", "\\n")
            : throw new CommandException($"{path} has no label");

    private string Sounds() => string.Join(' ', World.Tree.All()
        .SelectMany(o => o.GetAll<AudioSource>())
        .Where(s => s.IsAudible)
        .Select(s => s.Object.Path));

    private SceneObject Resolve(string path) =>
        PathTargets.Resolve(World, path) ?? throw new CommandException($"no object {path}");

    /// <summary>A pixel of the 1600 × 900 picture as a canvas point.</summary>
    private static Vector2 FromPicture(float x, float y)
    {
        // Picture pixels count from the top left with y down; canvas points count from the centre
        // with y up. Pixel (0, 0) becomes (-X/2, Y/2) and pixel (800, 0) becomes (0, Y/2), for a
        // canvas of X by Y. The width alone sets the scale of both axes, so the canvas must have
        // the picture's proportions.
        var scale = World.DefaultCanvas.X / PictureWidth;
        return new Vector2(x * scale - World.DefaultCanvas.X / 2, World.DefaultCanvas.Y / 2 - y * scale);
    }

    private static string Arg(string[] args, int i) =>
        i < args.Length ? args[i] : throw new CommandException("missing argument");

    /// <summary>
    /// Parsing is culture-invariant, so "0.5" reads the same on each machine. Arg throws first for
    /// a missing argument, so args[i] in the message exists.
    /// </summary>
    private static float Number(string[] args, int i) =>
        float.TryParse(Arg(args, i), NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
            ? v
            : throw new CommandException($"not a number: {args[i]}");

    private sealed class CommandException(string message) : Exception(message);
}
