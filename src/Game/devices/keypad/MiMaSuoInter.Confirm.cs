using FifthNight.Engine.Time;
using FifthNight.Game.CrossLevel;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Devices;

public sealed partial class MiMaSuoInter
{
    public const string JumpOutCode = "310553";

    /// <summary>The confirm key; the overclock pad's bar timer also calls it when the bar is full.</summary>
    public void YesBtn()
    {
        var typed = Text?.Text ?? "";
        if (IsOverclock)
            ConfirmOverclock(typed);
        else if (typed.Length > 0 && typed == MiMaNumber)
            Succeed(hideIdle: false);
        else
            Fail();
    }

    private void ConfirmOverclock(string typed)
    {
        RandomBtnNum();
        var radio = Object.Parent?.Get<RadioManger>();
        string[] codes = radio is null ? [] : [radio.ODMhz1, radio.ODMhz2, radio.ODMhz3];
        if (typed.Length == 0 || !codes.Contains(typed))
        {
            Fail();
            return;
        }
        Play("成功提示音");
        World.Find("MainCanvas/UI")?.Get<UIManger>()?.OpenTalk(radio!.获取JsonData("OD-" + typed));
        Succeed(hideIdle: true);
        if (typed == JumpOutCode)
            World.Find("MainCanvas")?.Get<OutLoop>()?.完成超频ui解密();
    }

    // An ordinary lock keeps its idle mark and keys during the success mark; the overclock pad doesn't.
    private void Succeed(bool hideIdle)
    {
        if (!IsOverclock)
        {
            Play("成功提示音");
            unlock = true;
        }
        ShowMark(3, hideIdle);
    }

    private void Fail()
    {
        Play("错误提示音");
        ShowMark(2, hideIdle: true);
    }

    private void ShowMark(int mark, bool hideIdle)
    {
        Part(mark)?.Show();
        if (hideIdle)
        {
            Part(4)?.Hide();
            SetKeys(false);
        }
        resetPending = true;
        Run(ResetAfterMark());
    }

    private IEnumerable<Wait> ResetAfterMark()
    {
        yield return Wait.Seconds(MarkTime);
        EndMark();
    }

    /// <summary>Back to rest: no mark, empty text, idle mark and keys on. The typed copy stays for the hooks.</summary>
    private void EndMark()
    {
        resetPending = false;
        Part(2)?.Hide();
        Part(3)?.Hide();
        if (Text is { } text)
            text.Text = "";
        Part(4)?.Show();
        SetKeys(true);
    }

    private void Play(string clip) => World.Find("GlobalObject/Au")?.Get<ClickAu>()?.PlayAu(clip);
}
