using FifthNight.Engine.Platform;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels.Night3;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level3;

/// <summary>
/// Night 3's end by taps: an early sleep only brings him back; the four finds in the story book close the case,
/// his talk, the storm and the alarm, and night 4 loads with the night saved and its achievement unlocked.
/// </summary>
public sealed class Night3EndTests
{
    private const string QA = "MainCanvas/QA";
    private const string QB = "MainCanvas/QB";
    private const string Desk = QA + "/特写/书桌中间特写";
    private const string Book = QA + "/" + StoryBook.Book;

    [Fact]
    public void TheFourFindsInTheBookEndTheNightAfterAnEarlySleep()
    {
        using var game = new Booted();
        var n = new Hand(game.Driver);
        n.Load("level3");
        n.Tap(QB + "/床", 0.5f);
        n.Tap("MainCanvas/UI/InterfaceGroup/确认睡觉弹窗/是Btn/Btn", 1);
        n.Until(() => n.Shown(Hand.Box), 3, "too early to sleep");
        n.Talk();
        Assert.Equal("level3", n.Scene);

        // The four finds, each won by a puzzle tested on its own, put straight into the inventory.
        var night = game.Driver.World.Find("MainCanvas")!.Get<level3>()!;
        foreach (var find in new[] { night.枯井信件, night.收音机磁带, night.星辰五角星, night.报纸三角 })
        {
            find!.Show();
            find.Get<interObject>()!.CollObject();
        }
        n.Wait(1);
        Night3Poems.PutAway(n);
        n.Face('A');
        n.Tap(QA + "/场景内变化/书桌中间btn", 0.5f);
        n.Tap(Desk + "/关卡3/故事书btn", 0.5f);
        n.Use("枯井信件", Book + "/收集1");
        n.Use("收音机磁带", Book + "/收集2");
        n.Use("星辰五角星", Book + "/收集3");
        n.Use("报纸三角", Book + "/收集4");
        Assert.True(night.Book.Complete);
        n.Until(() => n.Shown(QA + "/" + StoryBook.Closing) && !n.Shown(QA + "/" + StoryBook.Closing + "/d/遮挡"), 10, "the closing page");
        n.Tap(QA + "/" + StoryBook.Closing + "/d/退出特写btn", 0.6f);
        n.Until(() => n.Shown(Hand.Box), 3, "his last words on the case");
        n.Talk();
        n.Tap(Book + "/退出特写btn");
        n.Tap(Desk + "/退出书桌中间特写btn", 1);
        n.Until(() => n.Scene == "level4", 60, "night 4 loads");
        var save = SaveFile.Read(Path.Combine(game.Data, SaveFile.FileName), new MemoryLog());
        Assert.True(save!.ComLevel3);
        Assert.Equal("Level4", save.PlayingLevelName);
        Assert.True(save.ReID[2]);
    }
}
