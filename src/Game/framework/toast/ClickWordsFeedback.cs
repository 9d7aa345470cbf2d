using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>The toast on the interface root: a paper slip that slides in, stays a moment and goes.</summary>
public sealed class ClickWordsFeedback : Component
{
    public string FeedbackWords = "";
    public float MoveTime = 0.25f;
    public float LastTime = 1.5f;

    public void Eject()
    {
    }

    public void Close()
    {
    }
}
