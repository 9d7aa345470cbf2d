using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Devices;

/// <summary>
/// A wrong check is seen as well as heard: the strips judder sideways in their windows and the check key's
/// rim flashes red. Only the strips' group moves, never a strip, so the scrolls and the reset, which own the
/// strips' places, go on untouched during it.
/// </summary>
public sealed partial class ShuGuiSuo
{
    public const float WrongTime = 0.36f;
    public float WrongShake = 12;

    private const float ShakeHz = 11;
    private const float ShakeDamping = 8;

    private SequenceHandle? wrong;

    private SceneObject? Window => Object.Find("MoveGroup");

    private SceneObject? WrongRim => Object.Find("CheckBtn/err");

    /// <summary>Starts the shake and the flash afresh; a check during one begins it again from rest.</summary>
    private void ShowWrong()
    {
        EndWrong();
        if (Window is not { } window)
            return;
        wrong = Run(Wrong(window, window.Position, WrongRim?.Get<Image>()));
    }

    private void EndWrong() => wrong?.Stop();

    private IEnumerable<Wait> Wrong(SceneObject window, Vector2 rest, Image? rim)
    {
        var start = Clock.Time;
        rim?.Object.Show();
        try
        {
            for (var t = 0f; t < WrongTime; t = Clock.Time - start)
            {
                var x = WrongShake * MathF.Exp(-ShakeDamping * t) * MathF.Sin(2 * MathF.PI * ShakeHz * t);
                window.Position = rest + new Vector2(x, 0);
                if (rim is not null)
                    rim.Alpha = 1 - (t / WrongTime * (t / WrongTime));
                yield return Wait.NextTick();
            }
        }
        finally
        {
            // Also reached when the close-up is left mid-shake: it reopens at rest.
            window.Position = rest;
            rim?.Object.Hide();
            wrong = null;
        }
    }
}
