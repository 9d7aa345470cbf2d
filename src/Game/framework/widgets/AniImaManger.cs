/*
 * Changes an Image's picture on a timer. OnCreate sets the starting number and runs Forward or
 * Backward, which wait 1/FPS seconds, step the shared NowImaNumber and have Show load the sprite
 * of that number. The starting number is not drawn itself, so the first change is to its
 * neighbour.
 */
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// Plays numbered sprites (<see cref="ResPath"/>/1, /2, …) once per scene from its first activation,
/// forward toward <see cref="AllImage"/> or backward toward 1, optionally looping back to <see cref="AniNumber"/>.
/// </summary>
public sealed class AniImaManger : Component
{
    public bool 顺序正 = true;
    public bool Isloop;
    public float FPS = 10;
    public string ResPath = "";
    public int AniNumber;
    public int AllImage;

    private int NowImaNumber = 1;

    public int Frame => NowImaNumber;

    protected override void OnCreate()
    {
        NowImaNumber = AniNumber;
        World.Log.Info(AniNumber.ToString());
        // The waits divide by FPS, so at 0 or less nothing runs and the picture stays as it was.
        if (FPS > 0)
            Run(顺序正 ? Forward() : Backward());
    }

    private IEnumerable<Wait> Forward()
    {
        var more = true;
        while (more)
        {
            yield return Wait.Seconds(1 / FPS);
            more = NowImaNumber < AllImage;
            if (more)
                Show(++NowImaNumber);
            // With AniNumber 1 and AllImage 3 a loop shows 2, 3, 2, 3; without Isloop the tick
            // after 3 ends the sequence.
            if (Isloop && NowImaNumber == AllImage)
                NowImaNumber = AniNumber;
        }
    }

    private IEnumerable<Wait> Backward()
    {
        var more = true;
        while (more)
        {
            yield return Wait.Seconds(1 / FPS);
            more = NowImaNumber > 1;
            if (more)
            {
                Show(--NowImaNumber);
                // Runs after Show so that it tests the size the new picture left.
                xy轴偏移();
            }
            if (Isloop && NowImaNumber == 1)
                NowImaNumber = AniNumber;
        }
    }

    private void Show(int n)
    {
        // A missing sprite keeps the previous picture, while the number still moves on.
        if (Object.Get<Image>() is not { } image || World.Service<Resources>().Sprite(ResPath + "/" + n) is not { } sprite)
            return;
        image.Picture = sprite;
        image.SetNativeSize();
    }

    /// <summary>Full-height frames sit a little low so their edge never shows.</summary>
    public void xy轴偏移()
    {
        if (Object.Size.Y >= 1600)
            Object.Position = new(0, -3);
    }
}
