/*
 * Runs the moon puzzle on wall C, from the first ring tap to the opened hollow. A tap runs Turn,
 * which animates one ring and then queues Check; once the three rings are upright, Check locks
 * them and starts FadeIn and Spin side by side. Those two meet at the "light" object: FadeIn shows
 * it, and Spin moves nothing until it is active. OpenHollow ends the sequence by setting
 * level.画框解密, which Spin polls and PictureFrames reads to decide what the painting opens onto.
 */
using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The painted moon in three paper rings, each turned −60° per tap. With the three upright (the rabbit of the
/// moon sitting as it does in the window), the moon comes whole and spins, and a crack opens under it onto the
/// hollow behind the painting. The spin's sound is heard only while the moon is in view.
/// </summary>
public sealed class MoonRings
{
    public const string View = "特写/关卡2/画中月球";
    public const float Step = 0.015f;

    private readonly level2 level;
    private readonly SceneObject? wall;
    private readonly SceneObject?[] rings = new SceneObject?[3];
    private bool solved;
    /// <summary>
    /// True from the start of Spin until it sees 画框解密; the close-up's opener resumes the paused
    /// sound only while this holds.
    /// </summary>
    private bool spinning;

    public MoonRings(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QC;
        for (var k = 0; k < 3; k++)
        {
            rings[k] = room.At(wall, $"{View}/InterGroup/{k + 1}");
            // The lambda needs this pass's own ring: k is shared by the whole loop and would be 3
            // by the time a tap comes.
            var ring = rings[k];
            room.On(wall, $"{View}/InterGroup/{k + 1}", () => level.Run(Turn(ring)));
        }
        room.On(wall, View + "/退出特写btn", () =>
        {
            room.At(wall, View)?.Hide();
            TurningSound?.Pause();
        });
        room.On(wall, "特写/关卡2/女儿画/月球特写btn", () =>
        {
            if (spinning)
                TurningSound?.UnPause();
        });
        room.On(wall, View + "/完成解密/暗格裂缝btn", OpenHollow);
    }

    private AudioSource? TurningSound => level.Sound("Au/调整电路旋转音效");

    /// <summary>A ring counts as upright within a degree of 0°.</summary>
    public static bool Upright(float angle)
    {
        var a = Degrees.Normalize(angle);
        return a < 1 || a > 359.994f;
    }

    /// <summary>
    /// Fourteen steps of 4° (−4 to −56) and a last jump to exactly start − 60 take about 0.21 s;
    /// from 60° the ring passes 56 down to 4 and lands on 0. The button is off meanwhile, so a
    /// second tap cannot start a turn from a halfway angle.
    /// </summary>
    private IEnumerable<Wait> Turn(SceneObject? ring)
    {
        if (ring?.Get<Button>() is not { Interactable: true } button)
            yield break;
        button.Interactable = false;
        var start = Degrees.Normalize(ring.Angle);
        for (var turned = -4f; turned > -60; turned -= 4)
        {
            ring.Angle = start + turned;
            yield return Wait.Seconds(Step);
        }
        ring.Angle = start - 60;
        button.Interactable = true;
        level.After(0, Check);
    }

    /// <summary>
    /// A missing ring counts as not upright, so the puzzle then stays unsolved.
    /// </summary>
    private void Check()
    {
        if (solved || rings.Any(r => r is null || !Upright(r.Angle)))
            return;
        solved = true;
        foreach (var r in rings)
        {
            if (r?.Get<Button>() is { } b)
                b.Interactable = false;
        }
        level.Room.At(wall, View + "/完成解密")?.Show();
        level.Sound("Au/机械锁开启声")?.Play();
        if (TurningSound is { } turning)
        {
            turning.Loop = true;
            turning.Pitch = 0.65f;
            turning.Volume = 0.4f;
            turning.Play();
        }
        level.Run(FadeIn());
        level.Run(Spin());
    }

    /// <summary>
    /// x climbs 0.01 every 0.015 s, about 1.5 s in all. The light comes on halfway, which releases
    /// Spin, and the crack can be tapped only at the end. Alpha is capped because the float sum may
    /// step past 1.
    /// </summary>
    private IEnumerable<Wait> FadeIn()
    {
        var whole = level.Room.At(wall, View + "/完成解密/完成x");
        var rim = whole?.Find("x2");
        for (var x = 0f; ; x += 0.01f)
        {
            var a = Math.Min(1, x);
            foreach (var o in new[] { whole, rim })
            {
                if (o?.Get<Image>() is { } image)
                    image.Alpha = a;
            }
            if (x >= 0.5f)
                whole?.Find("light")?.Show();
            if (x >= 1)
            {
                level.Room.At(wall, View + "/完成解密/暗格裂缝btn")?.Show();
                yield break;
            }
            yield return Wait.Seconds(Step);
        }
    }

    private IEnumerable<Wait> Spin()
    {
        var whole = level.Room.At(wall, View + "/完成解密/完成x");
        var angles = rings.Select(r => r?.Angle ?? 0).ToArray();
        spinning = true;
        while (true)
        {
            yield return Wait.Seconds(Step);
            if (whole?.Find("light") is not { ActiveSelf: true })
                continue;
            if (level.画框解密)
            {
                spinning = false;
                if (TurningSound is { } turning)
                {
                    turning.Loop = false;
                    turning.Stop();
                    turning.Pitch = 1;
                    turning.Volume = 0.5f;
                }
                yield break;
            }
            // Ring 1 turns 1° a tick, ring 2 2° and ring 3 3°: after ten ticks they have gone 10°,
            // 20° and 30°. The whole picture follows ring 1.
            for (var k = 0; k < 3; k++)
            {
                angles[k] -= k + 1;
                if (rings[k] is { } r)
                    r.Angle = angles[k];
            }
            if (whole is not null)
                whole.Angle = angles[0];
        }
    }

    private void OpenHollow()
    {
        var room = level.Room;
        room.At(wall, PictureFrames.Hollow)?.Show();
        room.At(wall, PictureFrames.Hollow + "/2")?.Show();
        room.At(wall, View)?.Hide();
        room.At(wall, PictureFrames.Painting + "/1")?.Hide();
        room.At(wall, PictureFrames.Painting + "/2")?.Show();
        // Ends Spin at its next check and sends later taps on the painting to the hollow.
        level.画框解密 = true;
        level.Sound("Au/相框后隐藏空间开启音效")?.Play();
    }
}
