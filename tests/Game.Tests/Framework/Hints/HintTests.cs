/*
 * Checks the hint feature of the level scenes: which picture fits the wall and its open close-up,
 * how a hint is paid for with an advert and cools down, and how adverts report back. Most tests
 * start from Level, which returns a running stage, disposed by the test, and the scene's
 * TipsManger. They call the manager or click its buttons, advance time with Tick and Wait, and
 * read active flags, labels and log lines in between. The last test swaps in its own advert
 * service instead and needs no TipsManger.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Platform;

namespace FifthNight.Game.Tests.Framework.Hints;

public class HintTests
{
    /// <summary>A level scene with the game state and the advert object, one wall in view.</summary>
    private static (Stage Stage, TipsManger Tips) Level(string scene, char wall, Action<GlobalControl>? story = null)
    {
        var stage = new Stage();
        stage.LoadRoom(scene);
        // The story sets its flags before the first Tick, so whatever reads the state in that
        // frame already finds End1 true.
        var state = stage.Global();
        story?.Invoke(state);
        stage.Add("AdManger", stage.World.Find(Globals.GlobalObject), new AdManger(), new Example());
        // The shell shows the scene's first wall as it starts; turn to the wall under test after that.
        stage.Tick();
        // Exactly the wall under test stays on: 'c' turns QC on and QA, QB and QD off.
        foreach (var w in "abcd")
            stage.World.Find("MainCanvas/Q" + char.ToUpperInvariant(w))!.SetActive(w == wall);
        stage.Tick();
        return (stage, stage.World.Find("MainCanvas/Tips")!.Require<TipsManger>());
    }

    /// <summary>
    /// Shows each object along the path, parents first, and creates an empty one where a name is
    /// missing. For "特写/抽屉" it shows "特写", then "抽屉" under it, so a close-up can count as open by
    /// its name alone.
    /// </summary>
    private static void Open(SceneObject root, string path)
    {
        var at = root;
        foreach (var name in path.Split('/'))
        {
            at = at.Find(name) ?? Make(at, name);
            at.Show();
        }
        static SceneObject Make(SceneObject parent, string name) => parent.World.Create(name, parent);
    }

    /// <summary>
    /// The third value lists the paths to open under the wall, parted by '|'; empty opens nothing.
    /// An empty picture means no hint is on offer. The scene matters as well as the path: "特写/电话"
    /// gives "墙b电话" in level2 but "墙b电话界面" in level3. The deeper close-up wins: the television
    /// alone gives "墙d电视内", with the fireplace programme open "墙d电视内壁炉界面".
    /// </summary>
    [Theory]
    [InlineData("level1", 'a', "", "墙a")]
    [InlineData("level1", 'a', "特写/抽屉", "")]
    [InlineData("level1", 'c', "特写/关卡1/温度计特写", "墙c温度计界面")]
    [InlineData("level1", 'd', "特写/电视|特写/电视/节目/关卡1/壁炉节目", "墙d电视内壁炉界面")]
    [InlineData("level1", 'd', "特写/电视", "墙d电视内")]
    [InlineData("level2", 'b', "特写/电话", "墙b电话")]
    [InlineData("level3", 'b', "特写/电话", "墙b电话界面")]
    [InlineData("level4", 'c', "特写/关卡4/终端机特写", "墙c终端机初始化界面")]
    [InlineData("level4", 'd', "", "")]
    [InlineData("level5", 'c', "特写/收音机|特写/收音机/超频ui界面", "墙c收音机od界面")]
    public void TheLevelPictureFitsTheWallAndItsOpenCloseUp(string scene, char wall, string open, string picture)
    {
        var (stage, tips) = Level(scene, wall);
        using var _ = stage;
        var root = stage.World.Find("MainCanvas/Q" + char.ToUpperInvariant(wall))!;
        foreach (var path in open.Split('|', StringSplitOptions.RemoveEmptyEntries))
            Open(root, path);
        tips.StartTipBtnState();
        stage.Wait(0.5f);
        Assert.Equal(picture, tips.TipImgName);
    }

    [Fact]
    public void AfterAnEndingWallBOffersTheCrossLevelPictureWithItsPart()
    {
        var (stage, tips) = Level("level1", 'b', s => s.End1 = true);
        using var _ = stage;
        // The scene's own page and its part, as the story adds it.
        var part = tips.Object.Find("OutLoopImg/墙b1/墙b2")!;
        tips.StartTipBtnState();
        stage.Wait(0.5f);
        Assert.Equal("墙b1", tips.TipOutImgName);
        Assert.True(part.ActiveSelf);
    }

    /// <summary>
    /// The first ChoseTips only opens the popup; the second, with the popup open, starts the advert
    /// and the cooldown. Once the hint is paid for, the same two calls end at the picture and the
    /// advert stays off.
    /// </summary>
    [Fact]
    public void APaidHintOpensFreeTheSecondTimeAndCoolsDownBetween()
    {
        var (stage, tips) = Level("level1", 'a');
        using var _ = stage;
        var picture = tips.Object.Find("Img/墙a")!;
        var popup = stage.World.Find("MainCanvas/UI/" + TipsManger.Popup)!;
        var advert = tips.Object.Find("GG")!;
        var count = advert.Find<Label>("TimeCount")!;
        stage.Wait(0.5f);

        tips.ChoseTips();
        Assert.True(popup.ActiveSelf);
        Assert.False(advert.ActiveSelf);

        tips.ChoseTips();
        Assert.True(advert.ActiveSelf && tips.IsTipCooling);
        // The count is read once before any waiting, so five seconds give six entries, "5" down to
        // "0".
        var counted = new List<string> { count.Text };
        for (var s = 0; s < 5; s++)
        {
            // The button must stay hidden at every count from 5 to 1; it is clicked only once the
            // count shows 0.
            Assert.False(advert.Find("Btn")!.ActiveSelf);
            stage.Wait(1f);
            counted.Add(count.Text);
        }
        Assert.Equal(["5", "4", "3", "2", "1", "0"], counted);
        advert.Find<Button>("Btn")!.Clicked();
        Assert.True(picture.ActiveSelf && tips.Object.Find("d")!.ActiveSelf);
        Assert.False(stage.World.Find("MainCanvas")!.Find("UI")!.ActiveSelf);
        tips.Object.Find<Button>("d/CloseBtn")!.Clicked();
        Assert.False(picture.ActiveSelf);

        // Asking during the cooldown only says so.
        stage.Wait(12.8f);
        // By now 5 + 12.8 = 17.8 seconds have been waited since the advert opened and the cooldown
        // still holds; at 18.3 seconds it must be over.
        tips.ChoseTips();
        Assert.Equal(TipsManger.CoolingWords, stage.World.Find("MainCanvas/UI")!.Require<ClickWordsFeedback>().FeedbackWords);
        Assert.False(popup.ActiveSelf);
        stage.Wait(0.5f);
        Assert.False(tips.IsTipCooling);

        stage.Wait(0.5f);
        tips.ChoseTips();
        tips.ChoseTips();
        Assert.False(advert.ActiveSelf);
        Assert.True(picture.ActiveSelf);
    }

    [Fact]
    public void SkippingTheAdvertOffersToWatchAgainAndLoadsAnother()
    {
        var (stage, tips) = Level("level1", 'a');
        using var _ = stage;
        var example = stage.World.Find("GlobalObject/AdManger")!.Require<Example>();
        stage.Tick();
        // Cleared by hand, so a value found later can only come from a new load. It must still be
        // null 0.1 seconds after the skip and set by 1.2 seconds.
        example.Loaded = null;
        tips.SkipAd();
        stage.Wait(0.1f);
        Assert.True(stage.World.Find("MainCanvas/UI/" + TipsManger.UnfinishedPopup)!.ActiveSelf);
        Assert.True(tips.IsTipCooling);
        Assert.Null(example.Loaded);
        stage.Wait(1.1f);
        Assert.NotNull(example.Loaded);
    }

    /// <summary>A service that, asked to show, offers another advert and reports every event but the reward.</summary>
    private sealed class Chatty : IRewardedAdverts
    {
        public PlayAgainAnswer? Answer;

        public bool Simulated => false;

        public void Initialise(string appId, string appName, Action<bool, string> done) => done(true, "");

        /// <summary>
        /// Answers inside the call itself, so an advert counts as loaded before Load returns.
        /// </summary>
        public void Load(AdvertRequest request, AdvertLoadCallbacks callbacks) => callbacks.Loaded(new LoadedAdvert(request.PlacementId));

        public void Show(LoadedAdvert advert, AdvertShowCallbacks callbacks)
        {
            // The answer is kept for the test to compare; the 3 passed here comes back in it as
            // "3个".
            Answer = callbacks.PlayAgain(3);
            callbacks.VideoComplete();
            callbacks.VideoError(7, "stalled");
            callbacks.BarClicked();
            callbacks.PlayAgainEvent("reward");
            callbacks.DownloadEvent("started");
        }

        public void Release(LoadedAdvert advert) { }
    }

    [Fact]
    public void AnotherAdvertIsAcceptedForCoinsAndTheOtherEventsAreOnlyLogged()
    {
        using var stage = new Stage();
        var service = new Chatty();
        // The service is set before the room loads and before AdManger is added, so both start
        // with this one in place.
        stage.World.SetService<IRewardedAdverts>(service);
        stage.LoadRoom("level1");
        stage.Global();
        var example = new Example();
        stage.Add("AdManger", stage.World.Find(Globals.GlobalObject), new AdManger(), example);
        stage.Tick();
        example.LoadRewardAd();
        example.ShowRewardAd();
        stage.Wait(0.2f);

        Assert.Equal(new PlayAgainAnswer(true, "金币", "3个"), service.Answer);
        foreach (var line in new[] { "advert video complete", "advert video error 7: stalled", "advert bar clicked", "advert play again: reward", "advert download: started" })
            Assert.Contains(line, stage.Log.Lines);
        // None of them is the reward: no hint opens.
        Assert.DoesNotContain("完成广告内容", stage.Log.Lines);
    }
}
