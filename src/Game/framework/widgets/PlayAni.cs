using System.Numerics;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// Plays a list of pictures on its image from each activation: once, hiding the object at the end, or
/// round and round.
/// </summary>
public sealed class PlayAni : Component
{
    public int FPS = 10;
    public bool iscycle;
    public List<IPicture> imaglist = [];

    private int len;
    private float time;
    private SequenceHandle? playing;

    protected override void OnEnable()
    {
        len = imaglist.Count;
        time = FPS > 0 ? 1f / FPS : 0;
        ShowFrame(0);
        Invoke(nameof(ani), 0);
    }

    /// <summary>Plays from frame 0; a call while playing starts over rather than running a second copy.</summary>
    public void ani()
    {
        playing?.Stop();
        if (Object.ActiveInHierarchy && len > 0)
            playing = Run(Frames());
    }

    private IEnumerable<Wait> Frames()
    {
        var i = 0;
        while (true)
        {
            yield return Wait.Seconds(time);
            if (iscycle)
            {
                // Each lap starts again from the first picture: a loop that skipped it after the first lap and
                // held the last for two steps would stutter on every round.
                i = (i + 1) % len;
                ShowFrame(i);
                continue;
            }
            if (i + 1 == len)
            {
                ShowFrame(0);
                Object.Hide();
                yield break;
            }
            ShowFrame(++i);
            Object.Scale = Vector3.One;
        }
    }

    private void ShowFrame(int i)
    {
        if (i >= imaglist.Count || Object.Get<Image>() is not { } image)
            return;
        image.Picture = imaglist[i];
        image.SetNativeSize();
    }
}
