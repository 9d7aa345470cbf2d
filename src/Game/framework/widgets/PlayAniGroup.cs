using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;

namespace FifthNight.Game.Framework;

/// <summary>
/// Shows its children one at a time as the frames of an animation, from each activation, optionally after
/// a random delay; a loop returns to <see cref="LoopStartNum"/>.
/// </summary>
public sealed class PlayAniGroup : Component
{
    public float FPS = 10;
    public bool iscycle;
    public int LoopStartNum = 1;
    public bool IsRandDelay;
    public float RandDelayMin;
    public float RandDelayMax;
    public bool CloseAfterPlay = true;

    private int len;
    private float time;
    private SequenceHandle? playing;

    protected override void OnEnable()
    {
        len = Object.ChildCount;
        time = FPS > 0 ? 1f / FPS : 0;
        if (len > 0 && !Object.Child(0).ActiveSelf)
            Object.Child(0).Show();
        CancelInvoke(nameof(ani));
        if (IsRandDelay)
            Invoke(nameof(ani), World.Random.Range(RandDelayMin, RandDelayMax));
        else
            ani();
    }

    /// <summary>Plays from the first child; a call while playing starts over.</summary>
    public void ani()
    {
        playing?.Stop();
        if (len > 0 && Object.ActiveInHierarchy)
            playing = Run(Frames());
    }

    private IEnumerable<Wait> Frames()
    {
        var i = 0;
        while (true)
        {
            yield return Wait.Seconds(time);
            for (var c = 0; c < len && c < Object.ChildCount; c++)
                Object.Child(c).Hide();
            if (iscycle)
            {
                i = i + 1 == len ? Math.Clamp(LoopStartNum - 1, 0, len - 1) : i + 1;
            }
            else if (i + 1 == len)
            {
                if (CloseAfterPlay)
                {
                    Object.Child(0).Show();
                    Object.Hide();
                }
                yield break;
            }
            else
            {
                i++;
            }
            Object.Child(i).Show();
        }
    }
}
