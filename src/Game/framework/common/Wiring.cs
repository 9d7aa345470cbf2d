using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>Button wiring by path below a root; a missing button is a log line, not a fault.</summary>
public static class Wiring
{
    public static void Wire(this SceneObject root, string path, Action action)
    {
        if (root.Find(path)?.Get<Button>() is { } button)
            button.AddListener(action);
        else
            root.World.Log.Info($"no button {root.Path}/{path}");
    }

    public static void SetActive(this SceneObject root, string path, bool active) => root.Find(path)?.SetActive(active);

    public static bool IsShown(this SceneObject root, string path) => root.Find(path)?.ActiveSelf ?? false;

    public const float DimmedCaption = 0.4f;

    /// <summary>Switches a button on or off; an off button's captions dim, since its dark plate barely shows it.</summary>
    public static void SetInteractable(this SceneObject root, string path, bool interactable)
    {
        if (root.Find(path) is not { } o || o.Get<Button>() is not { } button)
            return;
        button.Interactable = interactable;
        foreach (var label in o.SelfAndDescendants().Select(d => d.Get<Label>()).OfType<Label>())
            label.Color = label.Color with { A = interactable ? 1 : DimmedCaption };
    }
}
