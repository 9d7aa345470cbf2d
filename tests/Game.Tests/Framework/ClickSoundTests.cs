/*
 * Checks which clip a tap starts and on which of two audio sources. The nested Player builds a
 * stage with the global control, a ClickAu beside the first source and a second source, and each
 * test then taps at coordinates where a button does or does not stand. Clips are compared by
 * reference, which works because Resources hands out the same object for a repeated name.
 */
using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

public class ClickSoundTests
{
    private sealed class Player : IDisposable
    {
        public Player()
        {
            // Au has to be on the stage before Au2, which is placed under it by looking its name
            // up.
            var control = Stage.Global();
            Au = new AudioSource();
            Stage.Add("Au", control.Object, Au, new ClickAu());
            Au2 = new AudioSource();
            Stage.Add("Au2", control.Object.Find("Au"), Au2);
            Stage.Tick();
        }

        public Stage Stage { get; } = new();
        public AudioSource Au { get; }
        public AudioSource Au2 { get; }

        public AudioClip? Clip(string name) => Stage.World.Service<Resources>().Clip(ClickAu.Folder + name);

        public SceneObject Button(string name, float x, string? tag = null, AudioClip? own = null)
        {
            var o = Stage.Add(name, null, new Image(), new Button());
            o.SizeDelta = new(200, 200);
            o.Position = new(x, 0);
            if (tag is not null)
                o.Tag = tag;
            if (own is not null)
                o.Add(new AudioSource { Clip = own });
            return o;
        }

        public void Dispose() => Stage.Dispose();
    }

    [Fact]
    public void APressOnNothingTicksAndAPressOnAControlClicksOnTheFreeSource()
    {
        using var p = new Player();
        p.Button("btn", 500);
        p.Stage.Tap(-500, 0);
        Assert.Same(p.Clip("点击音效"), p.Au.Clip);
        // No time passes between the taps, so the first source is still taken and the second clip
        // is expected on Au2.
        p.Stage.Tap(500, 0);
        Assert.Same(p.Clip("点击按钮音效"), p.Au2.Clip);
        Assert.True(p.Au.IsPlaying || p.Au2.IsPlaying);
    }

    [Fact]
    public void AControlTaggedForItsOwnSoundPlaysItsOwnClip()
    {
        using var p = new Player();
        var own = p.Clip("打开文本内容音效");
        p.Button("doc", 0, ClickAu.SpAuTag, own);
        p.Stage.Tap(0, 0);
        Assert.Same(own, p.Au.Clip);
    }
}
