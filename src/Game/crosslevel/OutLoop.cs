using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.CrossLevel;

/// <summary>The hidden layer of the room, present in every level scene on "MainCanvas".</summary>
public sealed class OutLoop : Component
{
    /// <summary>The overclock pad accepted the jump-out code: the hidden layer shows.</summary>
    public void 完成超频ui解密()
    {
    }

    /// <summary>The shared alpha fade, run as this component's sequence.</summary>
    public void ObjAppearOrDis(SceneObject obj, float time, bool IsAppear, float DeMinAlpha, float DeMaxAlpha) =>
        Fade.ObjAppearOrDis(this, obj, time, IsAppear, DeMinAlpha, DeMaxAlpha);
}
