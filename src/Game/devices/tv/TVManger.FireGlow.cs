using FifthNight.Engine.Scene;

namespace FifthNight.Game.Devices;

/// <summary>
/// The warm light a burning fire on the screen throws on the set's wooden case. It belongs to the set, not
/// the programme: the programme stays up under the blank screen when the set is switched off, and its
/// fire's children are the frames of the flame.
/// </summary>
public sealed partial class TVManger
{
    public const string FireGlowPath = "电视框架/火光";

    // The glow's strength under each frame of the flame, so that the case flickers with it.
    private static readonly float[] GlowByFrame = [1f, 0.78f, 0.9f];

    private void FollowFireGlow()
    {
        if (Object.Find(FireGlowPath) is not { } glow)
            return;
        var lit = isON && WarmLight is not null && ShownOnSet(WarmLight);
        glow.SetActive(lit);
        if (lit)
            SetAlpha(glow, GlowByFrame[ShownFrame(WarmLight!) % GlowByFrame.Length]);
    }

    private static int ShownFrame(SceneObject fire)
    {
        for (var i = 0; i < fire.ChildCount; i++)
        {
            if (fire.Child(i).ActiveSelf)
                return i;
        }
        return 0;
    }
}
