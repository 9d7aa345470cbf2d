/*
 * Extension methods that find an object by path below a root and act on it or its button, leaving
 * the scene as it is when the path leads nowhere.
 */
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

    /// <summary>
    /// A path that leads nowhere gives false, the same answer as for an object that is there but
    /// inactive.
    /// </summary>
    public static bool IsShown(this SceneObject root, string path) => root.Find(path)?.ActiveSelf ?? false;

    public static void SetInteractable(this SceneObject root, string path, bool interactable)
    {
        if (root.Find(path)?.Get<Button>() is { } button)
            button.Interactable = interactable;
    }
}
