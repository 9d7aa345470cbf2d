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
}
