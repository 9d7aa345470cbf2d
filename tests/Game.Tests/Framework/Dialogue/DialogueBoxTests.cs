/*
 * Plays short conversations through the real dialogue box and checks typing pace, continuing,
 * choices, the name plate and automatic play. Each test opens a Box over the shared Night table,
 * lets ticks pass, and presses the button, a choice or the open stage. TextData.TarID tells which
 * record the box stands on, while Shown and Caption tell what the player sees. Most steps call
 * FinishTyping before pressing, because a press during typing hurries the line instead of leaving
 * it.
 */
using FifthNight.Game.Framework;
using static FifthNight.Game.Tests.Framework.Dialogue.Lines;

namespace FifthNight.Game.Tests.Framework.Dialogue;

public class DialogueBoxTests
{
    /// <summary>
    /// Type 1 lines continue to the next id, and type 0 lines close the box or offer choices. In
    /// 13010 the middle choice is 0, an empty slot; 13011 and 13012 are choice records, whose text
    /// labels a button and whose jump names the line to go to.
    /// </summary>
    private static readonly string Night = Table(
        Line("13008", "窗户漏风。这样的夜里，我是睡不着的。", type: 1, name: "拉沃"),
        Line("13009", "先把缝堵上。", type: 0),
        Line("13010", "要先做哪一件？", type: 0, name: "拉沃", choices: [13011, 0, 13012]),
        Line("13011", "堵窗缝", jump: "13009"),
        Line("13012", "生火", jump: "13020"),
        Line("13020", "<b>火</b>柴只剩三根。", type: 1),
        Line("13021", "够了。", type: 0));

    /// <summary>
    /// Turns reveal ticks into distances between neighbours: 4, 8, 12 gives 4, 4.
    /// </summary>
    private static List<int> Gaps(List<int> ticks) => ticks.Zip(ticks.Skip(1), (a, b) => b - a).ToList();

    [Fact]
    public void ALineTypesOneCharacterEveryFourFramesAndASkipHurriesItToTwo()
    {
        using var box = new Box(Night);
        box.Open("13008");
        Assert.Equal("", box.Shown);
        Assert.All(Gaps(box.RevealTicks(24)), g => Assert.Equal(4, g));

        box.Continue();
        Assert.Equal("跳过中...", box.Caption);
        Assert.Equal("13008", box.Data.TarID);
        // The first gap is left out because it may include a wait begun at the old pace.
        Assert.All(Gaps(box.RevealTicks(16)).Skip(1), g => Assert.Equal(2, g));

        box.FinishTyping();
        Assert.Equal("窗户漏风。这样的夜里，我是睡不着的。", box.Shown);
        Assert.Equal("继续", box.Caption);
        box.Continue();
        Assert.Equal("13009", box.Data.TarID);
        // Back at 4 ticks: the hurry lasts for one line and does not carry over to the next.
        Assert.All(Gaps(box.RevealTicks(16)).Skip(1), g => Assert.Equal(4, g));
    }

    [Fact]
    public void ContinueGoesToTheNextIdAndAClosingLineClosesTheBox()
    {
        using var box = new Box(Night);
        box.Open("13008");
        Assert.True(box.IsShown("NextTalkUI"));
        box.FinishTyping();
        // This tap lands away from the button; while NextTalkUI is shown it moves the talk on just
        // the same.
        box.Stage.Tap(0, 400);
        Assert.Equal("13009", box.Data.TarID);
        Assert.False(box.IsShown("NextTalkUI"));
        box.FinishTyping();
        Assert.Equal("关闭对话", box.Caption);

        box.Continue();
        Assert.False(box.Root.ActiveSelf);
        Assert.Equal("", box.Label("Text1").Text);
        Assert.Equal("", box.Shown);
    }

    [Fact]
    public void AChoiceLineShowsOnlyItsSetChoicesOnceTypedAndJumpsWhereTheChoiceSays()
    {
        using var box = new Box(Night);
        box.Open("13010");
        Assert.Equal("请选择选项！", box.Caption);
        Assert.False(box.IsShown("ChoiceGroup"));

        // The choices appear only after typing has ended, so their layout cannot be measured
        // before this.
        while (!box.IsShown("ChoiceGroup"))
            box.Stage.Tick();
        var first = box.Root.Find("ChoiceGroup/Cont/1")!.WorldPosition.Y;
        var last = box.Root.Find("ChoiceGroup/Cont/3")!.WorldPosition.Y;
        Assert.True(last < first && last < -150, $"choices not stacked on the box: {first}, {last}");
        // Choices [13011, 0, 13012] fill slots 1 and 3; slot 2 is 0, and slots 4 to 6 are padded
        // with 0 by Line, so they stay hidden.
        Assert.Equal([true, false, true, false, false, false], Enumerable.Range(1, 6).Select(k => box.IsShown($"ChoiceGroup/Cont/{k}")));
        Assert.Equal("生火", box.Label("ChoiceGroup/Cont/3/text").Text);
        Assert.Equal("要先做哪一件？", box.Data.TextContent);

        // Continue must do nothing here, or the player could pass the question without answering.
        box.Continue();
        Assert.Equal("13010", box.Data.TarID);
        Assert.True(box.IsShown("ChoiceGroup/Cont/1"));

        // Slot 3 holds 13012, whose jump is 13020, so the box goes straight there and the choice
        // record is not typed as a line.
        box.Choose(3);
        Assert.Equal("13020", box.Data.TarID);
        Assert.False(box.IsShown("ChoiceGroup"));
        box.FinishTyping();
        Assert.Equal("<b>火</b>柴只剩三根。", box.Shown);
    }

    [Fact]
    public void TheNamePlateShowsTheSpeakerAndHidesForUnnamedLines()
    {
        using var box = new Box(Night);
        box.Open("13008");
        Assert.True(box.IsShown("NameD"));
        Assert.Equal("拉沃", box.Label("NameD/NameText").Text);
        box.FinishTyping();
        // Moves on to 13009, which has an empty name.
        box.Continue();
        Assert.False(box.IsShown("NameD"));
    }

    [Fact]
    public void AutoPlayRunsThroughContinuingLinesAndStopsAtTheFirstOtherLine()
    {
        using var box = new Box(Night);
        box.Data.AutoPlay = true;
        box.Data.AutoPlayDeTime = 2;
        box.Open("13020");
        Assert.Equal("自动播放中", box.Caption);
        box.FinishTyping();
        // Typed: the caption reads as for any line while the pause runs out, and the button answers again.
        box.Stage.Wait(0.2f);
        Assert.Equal("继续", box.Caption);
        // FinishTyping has already waited 0.15 s, so 0.15 + 0.2 + 1.7 = 2.05 s have passed since
        // the last character. The 2 s pause is still running because it starts when a poll notices
        // the typed line; at 2.35 s it is over.
        box.Stage.Wait(1.7f);
        Assert.Equal("13020", box.Data.TarID);
        box.Stage.Wait(0.3f);
        Assert.Equal("13021", box.Data.TarID);
        Assert.False(box.Data.AutoPlay);

        box.FinishTyping();
        // Well beyond the 2 s pause, so a closing line that timed out by itself would be caught.
        box.Stage.Wait(5);
        Assert.True(box.Root.ActiveSelf);
        Assert.Equal("关闭对话", box.Caption);
    }

    [Fact]
    public void CloseAutoPlayClosesAClosingLineByItself()
    {
        using var box = new Box(Night);
        box.Data.AutoPlay = true;
        box.Data.CloseAutoPlay = true;
        box.Open("13020");
        box.FinishTyping();
        box.Stage.Wait(0.5f);
        Assert.Equal("13021", box.Data.TarID);
        box.FinishTyping();
        // With the 0.15 s inside FinishTyping the box is still open 0.95 s after typing and closed
        // by 1.25 s.
        box.Stage.Wait(0.8f);
        Assert.True(box.Root.ActiveSelf);
        box.Stage.Wait(0.3f);
        Assert.False(box.Root.ActiveSelf);
    }

    [Fact]
    public void OpenTalk2ShowsTheLineOnAClosedBoxAndOnlyMovesTheIdOnAnOpenOne()
    {
        using var box = new Box(Night);
        var opener = box.Root.Get<Talk2Manger>()!;
        opener.OpenTalk2("13009");
        box.FinishTyping();
        Assert.Equal("先把缝堵上。", box.Shown);

        opener.OpenTalk2("13020");
        box.Stage.Wait(0.5f);
        Assert.Equal("先把缝堵上。", box.Shown);
        // The old text is still on screen, but continuing starts from the moved id: 13020 is type
        // 1, so the next is 13021, where 13009 would have closed the box.
        box.Continue();
        Assert.Equal("13021", box.Data.TarID);
    }

    [Fact]
    public void AnUnknownIdTypesThePreviousLineAgain()
    {
        using var box = new Box(Night);
        box.Open("13009");
        box.FinishTyping();
        // Closing empties the shown text, so the sentence found at the end must have been typed
        // again for the unknown id.
        box.Continue();
        box.Open("99999");
        box.FinishTyping();
        Assert.Equal("先把缝堵上。", box.Shown);
    }
}
