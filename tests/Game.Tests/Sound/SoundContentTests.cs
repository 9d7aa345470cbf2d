using System.Security.Cryptography;
using FifthNight.Engine.Audio;

namespace FifthNight.Game.Tests.Sound;

public class SoundContentTests
{
    private const string Music = "音乐音效/BGM/主界面";

    /// <summary>Every clip the framework and the room's devices play, with the length it must keep to.</summary>
    public static TheoryData<string, double, double> Clips => new()
    {
        // Clicks stay short: only two click voices play at once, and a third replaces one.
        { "音乐音效/AU/点击音效", 0.02, 0.15 },
        { "音乐音效/AU/点击按钮音效", 0.02, 0.2 },
        { "音乐音效/AU/成功提示音", 0.2, 0.8 },
        { "音乐音效/AU/错误提示音", 0.1, 0.5 },
        { "音乐音效/AU/获取道具音效", 0.1, 0.6 },
        { "音乐音效/AU/打开文本内容音效", 0.1, 0.7 },
        { "音乐音效/AU/液体道具", 0.1, 0.8 },
        { "音乐音效/AU/成就解锁", 0.3, 1.5 },
        { "音乐音效/AU/文本语音1", 1, 2 },
        { "音乐音效/AU/文本语音2", 1, 2 },
        // The devices' one-shots.
        { "音乐音效/AU/电话密码等按钮音效1", 0.02, 0.2 },
        { "音乐音效/AU/电话密码等按钮音效2", 0.02, 0.2 },
        { "音乐音效/AU/电话密码等按钮音效3", 0.02, 0.2 },
        { "音乐音效/AU/收音机触发频道", 0.3, 1 },
        { "音乐音效/AU/切换隐藏节目提示音", 0.2, 0.8 },
        { "音乐音效/AU/正确提示音", 0.2, 0.8 },
        { "音乐音效/AU/调整电路旋转音效", 0.1, 0.5 },
        { "音乐音效/AU/电视旋钮音效", 0.08, 0.3 },
        // The devices' loops: long enough not to be heard repeating, short enough to stay small.
        { "音乐音效/AU/电视花屏滋滋噪音", 2, 3 },
        { "音乐音效/AU/终端机持续告警音", 1, 2 },
        { "音乐音效/AU/收音机频道提示", 1, 2 },
        { "音乐音效/AU/电话拨打中", 2.5, 3.5 },
        { "音乐音效/AU/合成仪器运行中音效2", 2, 3 },
        { "音乐音效/AU/合成仪器运行中音效3", 2, 3 },
        // Night 1: the cold room, the fire, the door and the radio.
        { "音乐音效/AU/窗户破碎", 0.2, 1.2 },
        { "音乐音效/AU/开灯亮起音效", 0.2, 1 },
        { "音乐音效/AU/温度计2", 0.2, 1 },
        { "音乐音效/AU/温度计3", 0.5, 1.5 },
        { "音乐音效/AU/气体吹入1", 0.3, 1 },
        { "音乐音效/AU/气体吹入2", 0.3, 1 },
        { "音乐音效/AU/火柴使用燃烧", 1.5, 2.5 },
        { "音乐音效/AU/敲门声3连", 1.5, 2 },
        { "音乐音效/AU/敲门声4连", 2, 2.5 },
        { "音乐音效/AU/刮风持续", 4, 6 },
        { "音乐音效/AU/温度计1", 2, 3 },
        { "音乐音效/AU/收音机底噪", 2, 3 },
        { Music, 60, 120 },
        { "音乐音效/BGM/第一夜", 90, 150 },
        { "音乐音效/BGM/第一夜结束", 30, 50 },
        { "音乐音效/BGM/门外", 40, 80 },
        // The ending scene: the terminal, and one piece for each ending it plays.
        { "音乐音效/AU/终端机启动音效", 1.5, 2.5 },
        { "音乐音效/AU/终端机持续运行", 2, 4 },
        { "音乐音效/BGM/EndToGirl", 80, 100 },
        { "音乐音效/BGM/EndSunRise", 80, 100 },
        { "音乐音效/BGM/EndSelfKill", 80, 100 },
    };

    /// <summary>Music that plays under a level: it runs on for as long as the player stays, so it sits under the menu's.</summary>
    public static TheoryData<string> LevelMusic => new()
    {
        "音乐音效/BGM/第一夜",
        "音乐音效/BGM/门外",
    };

    /// <summary>Every clip that is played looping.</summary>
    public static TheoryData<string> Loops => new()
    {
        Music,
        "音乐音效/AU/文本语音1",
        "音乐音效/AU/文本语音2",
        "音乐音效/AU/电视花屏滋滋噪音",
        "音乐音效/AU/终端机持续告警音",
        "音乐音效/AU/收音机频道提示",
        "音乐音效/AU/电话拨打中",
        "音乐音效/AU/合成仪器运行中音效2",
        "音乐音效/AU/合成仪器运行中音效3",
        "音乐音效/BGM/第一夜",
        "音乐音效/BGM/门外",
        "音乐音效/AU/刮风持续",
        "音乐音效/AU/温度计1",
        "音乐音效/AU/收音机底噪",
        "音乐音效/AU/终端机持续运行",
        "音乐音效/BGM/EndToGirl",
        "音乐音效/BGM/EndSunRise",
        "音乐音效/BGM/EndSelfKill",
    };

    [Theory]
    [MemberData(nameof(Clips))]
    public void EachClipIsThereAndKeepsToItsLength(string path, double shortest, double longest)
    {
        var clip = DecodedClip.Read(Path.Combine(ContentFolder.Find(), path + ".ogg"));
        Assert.InRange(clip.Seconds, shortest, longest);
    }

    [Fact]
    public void EveryClipPlaysThroughTheEngineAtTheMixersRateWithoutClipping()
    {
        var files = DecodedClip.Files().ToList();
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            Assert.True(AudioClip.Load(file) is not null, $"{file} does not load as a clip");
            var clip = DecodedClip.Read(file);
            Assert.True(clip.Rate == AudioClip.SampleRate, $"{clip.Path} is at {clip.Rate} Hz");
            // Effects are mono (the mixer puts them in the middle); music keeps its stereo.
            Assert.True(clip.Channels == (clip.Path.Contains("/BGM/") ? 2 : 1), $"{clip.Path} has {clip.Channels} channels");
            Assert.True(clip.PeakDb < -1, $"{clip.Path} peaks at {clip.PeakDb:F1} dBFS");
            Assert.True(clip.RmsDb > -40, $"{clip.Path} is all but silent ({clip.RmsDb:F1} dBFS)");
        }
    }

    [Fact]
    public void NoTwoClipsAreTheSameFile()
    {
        var byHash = DecodedClip.Files().GroupBy(f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f))));
        Assert.All(byHash, g => Assert.True(g.Count() == 1, "the same sound twice: " + string.Join(", ", g)));
    }

    [Fact]
    public void EffectsSitWellUnderTheMusicAndOneShotsEndOnSilence()
    {
        var music = DecodedClip.Read(Path.Combine(ContentFolder.Find(), Music + ".ogg"));
        var loops = Loops.Select((object[] row) => (string)row[0]).ToHashSet();
        foreach (var file in DecodedClip.Files())
        {
            var clip = DecodedClip.Read(file);
            if (!clip.Path.Contains("/BGM/"))
                Assert.True(clip.RmsDb < music.RmsDb - 5, $"{clip.Path} at {clip.RmsDb:F1} dBFS is not under the music's {music.RmsDb:F1}");
            // A loop's end runs on into its start, which the seam test checks instead.
            if (loops.Contains(clip.Path))
                continue;
            var tail = Enumerable.Range(clip.Frames - 16, 16).Max(f => Math.Abs(clip.At(f, 0)));
            Assert.True(DecodedClip.Db(tail) < -50, $"{clip.Path} stops abruptly ({DecodedClip.Db(tail):F1} dBFS at its end)");
        }
    }

    [Theory]
    [MemberData(nameof(LevelMusic))]
    public void LevelMusicSitsUnderTheMenus(string path)
    {
        var menu = DecodedClip.Read(Path.Combine(ContentFolder.Find(), Music + ".ogg"));
        var clip = DecodedClip.Read(Path.Combine(ContentFolder.Find(), path + ".ogg"));
        Assert.True(clip.RmsDb < menu.RmsDb - 1.5, $"{path} at {clip.RmsDb:F1} dBFS is not under the menu's {menu.RmsDb:F1}");
    }

    [Fact]
    public void TheColdThermometerOpensOnItsShiver()
    {
        // The failed sleep restarts a copy of this clip every half second or so, so only its opening is heard.
        var clip = DecodedClip.Read(Path.Combine(ContentFolder.Find(), "音乐音效/AU/温度计1.ogg"));
        var opening = clip.Samples.Take(clip.Rate * 3 / 10).ToArray();
        var openingDb = DecodedClip.Db(Math.Sqrt(opening.Sum(v => (double)v * v) / opening.Length));
        Assert.True(openingDb > clip.RmsDb + 3, $"its first 0.3 s sit at {openingDb:F1} dBFS against {clip.RmsDb:F1} for the whole clip");
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void LoopsJoinWithoutAClick(string path)
    {
        var clip = DecodedClip.Read(Path.Combine(ContentFolder.Find(), path + ".ogg"));
        var near = clip.Rate / 20;
        // Wrapping round, the first sample must carry on where the last two were heading, no more abruptly
        // than the wave bends anywhere on either side of the seam.
        var ordinary = Math.Max(clip.LargestBend(0, near), clip.LargestBend(clip.Frames - near, clip.Frames));
        var last = clip.Frames - 1;
        for (var c = 0; c < clip.Channels; c++)
        {
            var bend = Math.Abs(clip.At(0, c) - (2 * clip.At(last, c)) + clip.At(last - 1, c));
            Assert.True(bend <= Math.Max(ordinary, 1e-4f), $"{path}: channel {c} bends {bend:F4} at the loop point (at most {ordinary:F4} nearby)");
        }
    }
}
