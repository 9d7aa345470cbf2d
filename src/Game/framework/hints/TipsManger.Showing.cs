/*
 * Takes a request for a hint through its gates and on to the picture. ChoseTips refuses during a
 * cooldown, opens the popup on a first press, and on a press with the popup open shows a picture
 * already seen or else plays an advert. The advert leads to OpenTips, through the simulated
 * screen's close button or AfterReward, or to AfterSkip, which shows no hint. TipImgName and
 * TipOutImgName hold the pending pictures until OpenTips clears them.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>Asking for a hint, paying for it with an advert, showing it, and the cooldown after.</summary>
public sealed partial class TipsManger
{
    public const string CoolingWords = "提示冷却中";
    public const int AdvertSeconds = 5;

    private SequenceHandle? cooldown;
    private SequenceHandle? advertCount;

    public void ChoseTips()
    {
        if (IsTipCooling)
        {
            if (UI?.Get<ClickWordsFeedback>() is { } toast)
            {
                toast.FeedbackWords = CoolingWords;
                toast.Eject();
            }
            return;
        }
        // Only a hidden popup stops here; when it is already open, or cannot be found, the press
        // goes on to the hint itself.
        if (UI?.Find(Popup) is { ActiveSelf: false } popup)
        {
            popup.Show();
            return;
        }
        if (Seen("Img", TipImgName) || Seen("OutLoopImg", TipOutImgName))
        {
            OpenTips();
            return;
        }
        OpenSPGG();
        // Starts with the request, so presses during the advert meet the cooldown; OpenTips starts
        // it afresh once the picture appears.
        StartCoolingLiuc();
    }

    private bool Seen(string group, string picture) =>
        picture != "" && Object.Find(group + "/" + picture)?.Get<TipsImg>() is { IsOpend: true };

    public void OpenSPGG()
    {
        if (Adverts is { Simulated: false } adverts)
        {
            adverts.ShowRewardAd();
            return;
        }
        if (Object.Find("GG") is not { } screen)
            return;
        screen.Show();
        // A count still running would write to the same label and show the close button early.
        advertCount?.Stop();
        advertCount = Run(Countdown(screen));
    }

    /// <summary>The stand-in advert: a count from five down to nought, then its close button.</summary>
    private IEnumerable<Wait> Countdown(SceneObject screen)
    {
        var count = screen.Find<Label>("TimeCount");
        var close = screen.Find("Btn");
        close?.Hide();
        for (var n = AdvertSeconds; n >= 0; n--)
        {
            // The first pass does not wait, so 5 appears at once and five one-second waits follow
            // before the button shows.
            if (n < AdvertSeconds)
                yield return Wait.Seconds(1f);
            if (count is not null)
                count.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        close?.Show();
    }

    public void OpenTips()
    {
        UI?.Find(Popup + "/d3")?.Hide();
        UI?.Find(Popup)?.Hide();
        UI?.Hide();
        if (TipImgName != "")
            Object.Find("Img/" + TipImgName)?.Show();
        if (TipOutImgName != "")
            Object.Find("OutLoopImg/" + TipOutImgName)?.Show();
        Object.Find("d")?.Show();
        // Cleared only after both lookups have used them; Seen then returns false until a new name
        // is set.
        TipImgName = "";
        TipOutImgName = "";
        StartCoolingLiuc();
    }

    public void StartCoolingLiuc()
    {
        foreach (var image in CoolImages)
        {
            image.FillAmount = 1;
            image.Object.Show();
        }
        IsTipCooling = true;
        // CoolTime3 is the time left and CoolTime4 the full length, held apart so a change to
        // CoolTime1 midway does not skew the fill.
        CoolTime3 = CoolTime4 = CoolTime1;
        // Two running loops would both take time off CoolTime3 and end the cooldown early.
        cooldown?.Stop();
        cooldown = Run(Cooling());
    }

    private IEnumerable<Image> CoolImages => new[] { CoolImg1, CoolImg2, CoolImg3 }.OfType<Image>();

    // Counts the clock's own time, so the cooldown lasts its length whatever the tick rate makes of a 0.02 s wait.
    private IEnumerable<Wait> Cooling()
    {
        var last = Clock.TimeExact;
        while (true)
        {
            yield return Wait.Seconds(0.02f);
            var step = (float)(Clock.TimeExact - last);
            last = Clock.TimeExact;
            CoolTime3 -= step;
            if (CoolTime3 <= 0)
                break;
            // The fill falls by the share of the cooldown that passed: a step of 0.26 s out of 13
            // s takes off 0.02.
            foreach (var image in CoolImages)
                image.FillAmount -= step / CoolTime4;
        }
        CoolTime3 = 0;
        foreach (var image in CoolImages)
        {
            image.FillAmount = 0;
            image.Object.Hide();
            image.FillAmount = 1;
        }
        IsTipCooling = false;
        StartTipBtnState();
    }

    /// <summary>An advert has started: load the next one soon, and say that one is playing.</summary>
    public void DelaytoLoadRead()
    {
        World.Log.Info("//开始展示广告,加载下一个广告");
        Invoke(nameof(PreloadAdvert), 1.5f);
        UI?.Find(Popup + "/d3")?.Show();
    }

    public void SkipAd() => Invoke(nameof(AfterSkip), 0.05f);

    public void ComReAd()
    {
        World.Log.Info("完成广告内容");
        Invoke(nameof(AfterReward), 0.05f);
    }

    private void PreloadAdvert() => Adverts?.LoadRewardAd();

    private void AfterSkip()
    {
        if (World.InStartScene())
            return;
        World.Log.Info("开启跳过广告提示弹窗");
        UI?.Find(Popup)?.Hide();
        UI?.Find(Popup + "/d3")?.Hide();
        UI?.Find(UnfinishedPopup)?.Show();
        // A skipped advert costs a cooldown too, though no hint was shown.
        StartCoolingLiuc();
        Invoke(nameof(PreloadAdvert), 1f);
    }

    private void AfterReward()
    {
        if (World.InStartScene())
            return;
        UI?.Find(Popup)?.Hide();
        UI?.Find(Popup + "/d3")?.Hide();
        UI?.Find(UnfinishedPopup)?.Hide();
        OpenTips();
    }
}
