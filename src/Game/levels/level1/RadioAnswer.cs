using FifthNight.Game.Devices;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// Night 1's radio button: after the knock it answers the knock instead of opening; once the room has
/// changed in the night it starts the closing talk; otherwise it is the radio.
/// </summary>
public sealed class RadioAnswer
{
    public const string Button = "收音机btn";
    public const string KnockAnswer = "130091";

    private readonly level1 level;

    public RadioAnswer(level1 level)
    {
        this.level = level;
        level.Room.On(level.Room.QC, Button, 开启收音机特写);
    }

    private void 开启收音机特写()
    {
        var room = level.Room;
        if (level.ComPuzzL1 && room.QC?.Find("关卡1/过场内容")?.ActiveSelf == true)
        {
            level.Sound(SleepCheck.Hiss)?.Stop();
            // His line about the radio may still be in the box; the closing talk needs the box afresh.
            room.UI?.Find(TextData.BoxName)?.Hide();
            new NightClosing(level).EndLevel1();
            return;
        }
        if (level.GirlCalling)
        {
            level.GirlCalling = false;
            room.UI?.Get<UIManger>()?.OpenTalk(KnockAnswer);
            level.Sound("Au/收音机底噪")?.Stop();
            return;
        }
        CloseEndedTalk();
        var radio = room.At(room.QC, "特写/收音机");
        radio?.Show();
        radio?.Get<RadioManger>()?.节目内容();
    }

    /// <summary>
    /// The knock's talk ends on a line that waits for a tap on the box, and the box lies over the
    /// close-up's exit: a player who taps the radio instead has done with the talk, so it goes first.
    /// </summary>
    private void CloseEndedTalk()
    {
        if (level.Room.UI?.Find(TextData.BoxName) is { ActiveSelf: true } box
            && box.Get<TextData>() is { TextType: 0 } talk
            && TextData.TypingFinished(box))
            talk.Button事件();
    }
}
