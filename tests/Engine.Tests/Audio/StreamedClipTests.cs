using FifthNight.Engine.Audio;

namespace FifthNight.Engine.Tests.Audio;

public class StreamedClipTests
{
    private const int Frames = 6000;

    private static string MenuMusic()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "FifthNight.slnx")))
            dir = dir.Parent;
        return Path.Combine(dir!.FullName, "content", "音乐音效", "BGM", "主界面.ogg");
    }

    private static float[] Play(Mixer mixer, Voice voice)
    {
        voice.Play();
        var output = new float[Frames * 2];
        mixer.Render(output);
        voice.Stop();
        return output;
    }

    [Fact]
    public void EveryVoiceStartsFromTheTopWhicheverDecoderItGets()
    {
        var clip = AudioClip.Load(MenuMusic())!;
        Assert.True(clip.IsStreamed);
        var mixer = new Mixer();

        // The first voice takes the decoder opened at load, the next one usually opens its own at once,
        // a later one takes the decoder opened ahead on a worker.
        var first = mixer.CreateVoice(clip);
        var second = mixer.CreateVoice(clip);
        Thread.Sleep(300);
        var third = mixer.CreateVoice(clip);

        var expected = Play(mixer, first);
        Assert.Contains(expected, s => Math.Abs(s) > 0.01f);
        Assert.Equal(expected, Play(mixer, second));
        Assert.Equal(expected, Play(mixer, third));

        // Played well past its first block, a voice still rewinds to the very start.
        first.Play();
        mixer.Render(new float[48000 * 2]);
        Assert.Equal(expected, Play(mixer, first));
    }

    [Fact]
    public void AStreamDecodedAheadSoundsAsTheWholeClipDecodedAtOnce()
    {
        var bytes = File.ReadAllBytes(MenuMusic());
        var streamed = AudioClip.FromBytes("streamed", bytes)!;
        var whole = AudioClip.FromBytes("whole", bytes, streamThreshold: double.MaxValue)!;
        Assert.True(streamed.IsStreamed);
        Assert.False(whole.IsStreamed);

        // Tick-sized renders across many blocks, a jump forward past what is decoded ahead and one back, and
        // a pitch that reads faster than a block a tick: every frame must match the decoded clip. (Jumps
        // stay clear of the first pages, where the decoder's own seek lands a little early.)
        var mixers = new[] { new Mixer(), new Mixer() };
        var voices = new[] { mixers[0].CreateVoice(streamed), mixers[1].CreateVoice(whole) };
        foreach (var v in voices)
            v.Play();
        float[] Tick(int i, int frames)
        {
            var output = new float[frames * 2];
            mixers[i].Render(output);
            return output;
        }
        void Both(int ticks, int frames = 800)
        {
            for (var t = 0; t < ticks; t++)
                Assert.Equal(Tick(1, frames), Tick(0, frames));
        }
        Both(40);
        foreach (var v in voices)
            v.Time = 3.5;
        Both(10);
        foreach (var v in voices)
            v.Time = 2.5;
        Both(10);
        foreach (var v in voices)
            v.Pitch = 6;
        Both(10, 1024);
    }
}
