namespace FifthNight.Game.Levels.Night5;

/// <summary>
/// When the sequence after the treatment may go on from the growth: once the plant shows its last frame, or
/// its animation has made its last step, or it has run too long. The second and third keep a missing frame
/// from leaving the room without arrows for good.
/// </summary>
public sealed class GrowthWatch(int lastFrame = 1, float longest = 30)
{
    private float elapsed;

    public bool Done { get; private set; }

    /// <summary>One look at the growth after <paramref name="seconds"/> more; true once it may go on.</summary>
    public bool Check(float seconds, int frame, bool animationEnded)
    {
        elapsed += seconds;
        Done |= frame == lastFrame || animationEnded || elapsed >= longest;
        return Done;
    }
}
