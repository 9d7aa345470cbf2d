using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>The hint layer: which hint fits the view, and showing it once paid for.</summary>
public sealed class TipsManger : Component
{
    public void StartTipBtnState()
    {
    }
}
