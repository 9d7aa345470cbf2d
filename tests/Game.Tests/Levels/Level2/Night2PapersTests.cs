using FifthNight.Engine.Ui;
using FifthNight.Game.Tests.Play;

namespace FifthNight.Game.Tests.Levels.Level2;

/// <summary>The papers on the desk, opened by taps, show their records whole: none opens on a blank page.</summary>
public sealed class Night2PapersTests
{
    private const string Desk = "MainCanvas/QA/特写/书桌中间特写/关卡2/纸质文件btn/";
    private const string Book = "MainCanvas/QA/特写/关卡2/植物书/";
    private const string Sheet = "MainCanvas/QA/特写/关卡2/植物书旁文件/文件特写1/";

    [Fact]
    public void ThePlantBookAndTheSheetBesideItShowTheirWholeRecords()
    {
        using var game = new Booted();
        var hand = new Hand(game.Driver);
        hand.Load("level2");
        hand.Face('A');
        hand.Tap("MainCanvas/QA/场景内变化/书桌中间btn");
        var papers = new[]
        {
            ("btn1", new[] { Book + "本体/text1/text", Book + "本体/text2/text" }, "21002", Book),
            ("btn2", new[] { Sheet + "Text1/text" }, "21003", Sheet),
        };
        foreach (var (button, labels, id, view) in papers)
        {
            hand.Tap(Desk + button, 0.5f);
            var shown = labels.Select(p => hand.World.Find(p)!.Get<Label>()!).ToArray();
            Assert.All(shown, label => Assert.Equal(hand.Line(id), label.Text));
            // Every page of the record has a label showing it.
            Assert.True(shown[0].PageCount <= shown.Length, $"{id} runs to {shown[0].PageCount} pages");
            Assert.All(labels, p => Assert.True(hand.Shown(p), p + " is shown"));
            hand.Tap(view + "退出特写btn");
        }
    }
}
