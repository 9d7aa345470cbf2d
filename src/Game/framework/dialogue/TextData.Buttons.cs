using System.Globalization;

namespace FifthNight.Game.Framework;

public sealed partial class TextData
{
    /// <summary>
    /// The continue action: while typing it hurries the reveal; then it goes on to the next id, closes the
    /// box, or (on a choice line) waits for a choice.
    /// </summary>
    public void Button事件()
    {
        获取JsonData(TarID);
        World.Log.Info(TextType.ToString(CultureInfo.InvariantCulture));
        var parts = Parts;
        if (!parts.TypingFinished)
        {
            World.Log.Info("文本跳过中");
            parts.SetButtonEnabled(false);
            parts.SetSpeed(SkipSpeed);
            parts.SetCaption("跳过中...");
            parts.SetVoicePitch(2);
            BeginTypingEndWatch();
            return;
        }
        switch (TextType)
        {
            case 1:
                if (!int.TryParse(TarID, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id) || id == int.MaxValue)
                {
                    World.Log.Warn($"对话框: {TarID} has no next line");
                    return;
                }
                parts.NextTalkUI?.SetActive(false);
                parts.NextTalkButton?.RemoveAllListeners();
                TarID = Id(id + 1);
                parts.SetSpeed(DefSpeed);
                显示文本();
                break;
            case 0:
                parts.PhoneCover?.SetActive(false);
                parts.SetTexts("");
                Object.SetActive(false);
                parts.SetSpeed(DefSpeed);
                parts.HideChoices();
                break;
        }
    }

    public void ChoBtn1() => ChoBtn(1);

    public void ChoBtn2() => ChoBtn(2);

    public void ChoBtn3() => ChoBtn(3);

    public void ChoBtn4() => ChoBtn(4);

    public void ChoBtn5() => ChoBtn(5);

    public void ChoBtn6() => ChoBtn(6);

    /// <summary>Picks choice <paramref name="BtnNumber"/> of the line: shows the line the choice jumps to.</summary>
    public void ChoBtn(int BtnNumber)
    {
        获取JsonData(TarID);
        World.Log.Info("获取选项ID时的ID" + TarID);
        var choice = Choice(BtnNumber);
        if (choice == 0 || jd.FindByIdOrSpId(Id(choice)) is null)
        {
            World.Log.Warn($"对话框: {TarID} has no choice {BtnNumber}");
            return;
        }
        获取JsonData(Id(choice));
        TarID = ChoJumpID;
        World.Log.Info("找到的跳转ID" + TarID);
        显示文本();
        World.Log.Info(TarID);
    }

    private const int SkipSpeed = 2;
}
