/*
 * Checks decoded audio against an independent reading of the same Ogg file, and checks the
 * resampler on small hand-made inputs. The clips come from the repository's own content folder,
 * found by walking up from the test binaries.
 */
using FifthNight.Engine.Audio;
using NVorbis;

namespace FifthNight.Engine.Tests.Audio;

public class DecodedClipTests
{
    private static string Effect(string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "FifthNight.slnx")))
            dir = dir.Parent;
        return Path.Combine(dir!.FullName, "content", "音乐音效", "AU", name + ".ogg");
    }

    [Theory]
    [InlineData("点击音效")]
    [InlineData("刮风持续")]
    public void AShortClipHoldsEveryFrameOfTheFileOnBothSides(string name)
    {
        var path = Effect(name);
        using var reader = new VorbisReader(path);
        var mono = new List<float>();
        var block = new float[4096 * reader.Channels];
        int read;
        // Samples come interleaved, so taking each index divisible by the channel count keeps the
        // first channel only, one value per frame.
        while ((read = reader.ReadSamples(block, 0, block.Length)) > 0)
            mono.AddRange(block.AsSpan(0, read).ToArray().Where((_, i) => i % reader.Channels == 0));

        var clip = AudioClip.Load(path)!;
        using var source = clip.OpenSource();
        Assert.False(clip.IsStreamed);
        Assert.Equal(mono.Count, source.EndFrame);
        Assert.False(source.TryRead(mono.Count, out _, out _));
        // A stride of 97 samples the whole length without asserting on each frame.
        for (var i = 0; i < mono.Count; i += 97)
        {
            Assert.True(source.TryRead(i, out var left, out var right));
            Assert.Equal((mono[i], mono[i]), (left, right));
        }
    }

    [Theory]
    [InlineData(1, new float[] { 0, 1, 2 }, new float[] { 0, 0.5f, 1, 1.5f, 2, 2 })]
    [InlineData(2, new float[] { 0, 10, 1, 20 }, new float[] { 0, 10, 0.5f, 15, 1, 20, 1, 20 })]
    public void ResamplingInterpolatesEachChannelOnItsOwn(int channels, float[] input, float[] expected)
    {
        // Doubling the rate puts a midpoint after each frame, such as 0.5 between 0 and 1. The
        // last frame has no successor, so it is repeated.
        Assert.Equal(expected, ClipDecoder.Resample(input, channels, 24000, 48000));
    }
}
