using System.Numerics;
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels;

/// <summary>
/// A close-up copied into a holder in the room view as a still picture: untagged (so the shell doesn't count it
/// as an open close-up), placed at the holder's centre, stripped of what the caller names, and inert — it
/// keeps its look, but nothing in it catches a tap, answers one, plays, types or animates.
/// </summary>
public static class InRoomCopy
{
    /// <param name="drop">Children of the copy, by name, destroyed (a backdrop, an exit).</param>
    /// <param name="hide">Paths below the copy hidden in it.</param>
    public static SceneObject? Make(World world, SceneObject? closeUp, SceneObject? holder, Vector3 scale, IEnumerable<string> drop, IEnumerable<string>? hide = null)
    {
        if (closeUp is null || holder is null)
            return null;
        foreach (var old in holder.Children.ToList())
            world.Destroy(old);
        var copy = world.Copy(closeUp, holder);
        copy.Tag = "Untagged";
        copy.SetParent(holder);
        copy.Position = Vector2.Zero;
        copy.Scale = scale;
        foreach (var name in drop)
        {
            if (copy.Find(name) is { } child)
                world.Destroy(child);
        }
        foreach (var path in hide ?? [])
            copy.Find(path)?.Hide();
        MakeInert(copy);
        copy.Show();
        return copy;
    }

    private static void MakeInert(SceneObject o)
    {
        foreach (var component in o.Components)
        {
            switch (component)
            {
                case Graphic graphic:
                    graphic.CatchesTaps = false;
                    break;
                case Button button:
                    button.RemoveAllListeners();
                    button.Enabled = false;
                    break;
                case AudioSource sound:
                    sound.Stop();
                    sound.Enabled = false;
                    break;
                case ImageLight or TextEffects or TextData or loading or AniImaManger or PlayAni or interObject:
                    component.Enabled = false;
                    break;
            }
        }
        foreach (var child in o.Children)
            MakeInert(child);
    }
}
