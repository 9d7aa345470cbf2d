using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>
/// Tells the player, once a run, that progress is not being kept when a save fails (a read-only or full
/// disk). The game plays on; the toast is on a level's interface, so a failure in the start scene is told
/// at the first failure in a level.
/// </summary>
public sealed class UnsavedNotice
{
    public const string Words = "进度无法保存";

    private bool told;

    public void Tell(World world)
    {
        if (told || world.Find("MainCanvas/UI")?.Get<ClickWordsFeedback>() is not { } toast)
            return;
        told = true;
        toast.FeedbackWords = Words;
        toast.Eject();
    }
}
