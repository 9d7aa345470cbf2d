using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// The level scene's canvas as a script sees it: the wall roots, the UI root and the toast. Found once at
/// start; a missing part stays null and whatever needs it returns quietly.
/// </summary>
public sealed class Room
{
    public const string Canvas = "MainCanvas";
    public const string Locked = "锁住了";

    private Room(World world, SceneObject? canvas)
    {
        World = world;
        MainCanvas = canvas;
        QA = canvas?.Find("QA");
        QB = canvas?.Find("QB");
        QC = canvas?.Find("QC");
        QD = canvas?.Find("QD");
        UI = canvas?.Find("UI");
    }

    public World World { get; }

    public SceneObject? MainCanvas { get; }

    public SceneObject? QA { get; }

    public SceneObject? QB { get; }

    public SceneObject? QC { get; }

    public SceneObject? QD { get; }

    public SceneObject? UI { get; }

    public static Room Of(World world) => new(world, world.Find(Canvas));

    /// <summary>The wall root by its letter, 'A' to 'D'.</summary>
    public SceneObject? Wall(char letter) => letter switch
    {
        'A' => QA,
        'B' => QB,
        'C' => QC,
        'D' => QD,
        _ => null,
    };

    /// <summary>An object below a root, or null, reported as a miss.</summary>
    public SceneObject? At(SceneObject? root, string path) => root?.Find(path) ?? Missed(root, path);

    /// <summary>Adds a click listener to the button at a path; a missing button is a miss, and skipped.</summary>
    public bool On(SceneObject? root, string path, Action listener)
    {
        if (At(root, path) is not { } o)
            return false;
        if (o.Get<Button>() is not { } button)
        {
            // An object that takes no taps is as dead a button as a missing one.
            World.Miss(root, path + Miss.Component + nameof(Button));
            return false;
        }
        button.AddListener(listener);
        return true;
    }

    private SceneObject? Missed(SceneObject? root, string path)
    {
        World.Miss(root, path);
        return null;
    }

    /// <summary>The UI root's short toast.</summary>
    public void Toast(string words)
    {
        if (UI?.Get<ClickWordsFeedback>() is not { } toast)
            return;
        toast.FeedbackWords = words;
        toast.Eject();
    }
}
