using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>Button wiring by path below a root; a path not found is the world's miss (a log line in the player's game).</summary>
public static class Wiring
{
    public static void Wire(this SceneObject root, string path, Action action)
    {
        if (root.At(path) is not { } o)
            return;
        if (o.Get<Button>() is { } button)
            button.AddListener(action);
        else
            root.World.Miss(root, path + Miss.Component + nameof(Button));
    }

    /// <summary>The object at a path below a root, or null, reported as a miss.</summary>
    public static SceneObject? At(this SceneObject root, string path)
    {
        var o = root.Find(path);
        if (o is null)
            root.World.Miss(root, path);
        return o;
    }

    public static void SetActive(this SceneObject root, string path, bool active) => root.At(path)?.SetActive(active);

    public static bool IsShown(this SceneObject root, string path) => root.At(path)?.ActiveSelf ?? false;

    public const float DimmedCaption = 0.4f;

    /// <summary>Switches a button on or off; an off button's captions dim, since its dark plate barely shows it.</summary>
    public static void SetInteractable(this SceneObject root, string path, bool interactable)
    {
        if (root.At(path) is not { } o || o.Get<Button>() is not { } button)
            return;
        button.Interactable = interactable;
        foreach (var label in o.SelfAndDescendants().Select(d => d.Get<Label>()).OfType<Label>())
            label.Color = label.Color with { A = interactable ? 1 : DimmedCaption };
    }
}
