/*
 * Drives the phone panel with simulated key clicks and simulated time, then reads its label,
 * overlay, lamps and the dialogue box. The constructor installs the text table, loads the room,
 * sets CallNumber1 and opens the panel, so a test starts on an open phone with nothing dialled.
 * Dial turns characters into Press calls, and Press runs one tick after its click. The call tests
 * then wait to chosen moments of the call, so their waits are tied to how long the ringing and the
 * reply last.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;
using FifthNight.Game.Tests.Framework;
using static FifthNight.Game.Tests.Framework.Dialogue.Lines;

namespace FifthNight.Game.Tests.Devices;

/// <summary>The telephone on its own close-up in the level-1 room, with a table that answers one number.</summary>
public sealed class PhoneTests : IDisposable
{
    private const string Known = "316-204-778";
    private readonly Stage stage = new();
    private readonly GlobalControl global;
    private readonly SceneObject phone;

    public PhoneTests()
    {
        global = stage.Global();
        stage.World.SetService(TextTable.Parse(Table(Line("12001", "暖气站，请讲。", sp: Known))));
        stage.LoadRoom();
        phone = stage.World.Find("MainCanvas")!.Find("QB/特写/电话")!;
        // QB, two levels above the phone, is shown too, because a hidden ancestor would keep the
        // open phone out of view.
        phone.Parent!.Parent!.Show();
        Inter.CallNumber1 = Known;
        Open();
    }

    private PhoneInter Inter => phone.Get<PhoneInter>()!;

    private string Display => phone.Child(1).Get<Label>()!.Text;

    private SceneObject Box => stage.World.Find("MainCanvas")!.Find("UI/对话框")!;

    private void Open()
    {
        phone.Show();
        stage.Tick();
    }

    private void Press(string path)
    {
        stage.Ui.SimulateClick(phone.Find(path)!);
        stage.Tick();
    }

    /// <summary>
    /// A 'd' presses the delete key and any other character presses the key of that name, so "12d"
    /// types 1 and 2 and then removes the 2.
    /// </summary>
    private void Dial(string keys)
    {
        foreach (var k in keys)
            Press(k == 'd' ? "dele" : "号码/" + k);
    }

    /// <summary>
    /// Input stops at nine digits, so the 0 and 1 of "12345678901" are dropped. "1234d" goes from
    /// "123-4" to "123", since a dash may not be left trailing. In the last row three deletes leave
    /// "123-456", and the 9 then opens a new group.
    /// </summary>
    [Theory]
    [InlineData("123456789", "123-456-789")]
    [InlineData("12345678901", "123-456-789")]
    [InlineData("1234d", "123")]
    [InlineData("1234567d", "123-456")]
    [InlineData("12345d", "123-4")]
    [InlineData("1d", "")]
    [InlineData("d", "")]
    [InlineData("123456789ddd9", "123-456-9")]
    public void TheKeysTypeThreeGroupsAndDeleteTakesADashWithItsDigit(string keys, string shown)
    {
        Dial(keys);
        Assert.Equal(shown, Display);
    }

    /// <summary>
    /// The two waits sample one call: at 3.9 seconds the red lamp has replaced the normal one, and
    /// at 6.0 the overlay is gone, the lamps are reset and the dialled number is back.
    /// </summary>
    [Fact]
    public void ANumberWithNoRecordRingsThenGoesUnansweredWithTheRedLamp()
    {
        Dial("111222333");
        Press("call");
        Assert.Equal(PhoneInter.Dialling, Display);
        Assert.True(phone.Find("CallingZD")!.ActiveSelf);
        Assert.True(phone.Find("d/Au/电话拨打中")!.Get<Engine.Audio.AudioSource>()!.Loop);
        stage.Wait(3.9f);
        Assert.Equal(PhoneInter.NoAnswer, Display);
        Assert.True(phone.Find("CallingZD/lightred")!.ActiveSelf);
        Assert.False(phone.Find("CallingZD/light")!.ActiveSelf);
        Assert.False(Box.ActiveSelf);
        stage.Wait(2.1f);
        Assert.Equal("111-222-333", Display);
        Assert.False(phone.Find("CallingZD")!.ActiveSelf);
        Assert.True(phone.Find("CallingZD/light")!.ActiveSelf);
        Assert.False(global.ReID[15]);
    }

    [Fact]
    public void AnEmptyDisplayIsNeverAnsweredEvenWhenANumberFieldIsEmpty()
    {
        Press("call");
        stage.Wait(3.9f);
        Assert.Equal(PhoneInter.NoAnswer, Display);
        Assert.False(Box.ActiveSelf);
    }

    [Fact]
    public void AKnownNumberOpensItsRecordThenRecordsTheCallAndTheAchievementOnce()
    {
        Dial("316204778");
        Press("call");
        stage.Wait(3.85f);
        Assert.True(Box.ActiveSelf);
        Assert.Equal("12001", Box.Get<TextData>()!.TarID);
        Assert.Equal(Known, Display);
        // The record opens before the call is entered in the books: the flag and the list are
        // checked 0.7 seconds later, 4.55 after dialling. Null entries are filtered out so that
        // the comparison sees just the stored ids.
        stage.Wait(0.7f);
        Assert.True(global.ReID[15]);
        Assert.False(phone.Find("CallingZD")!.ActiveSelf);
        Assert.Equal(["12001"], global.CalledPhoneNumList.Where(n => n is not null));

        Box.Hide();
        Press("call");
        stage.Wait(4.6f);
        Assert.Equal(["12001"], global.CalledPhoneNumList.Where(n => n is not null));
    }

    [Fact]
    public void AClearedNumberNoLongerAnswers()
    {
        // The table still holds a record for this number, so an answer depends on the field too,
        // and on its value after the panel was opened.
        Inter.CallNumber1 = "";
        Dial("316204778");
        Press("call");
        stage.Wait(3.9f);
        Assert.Equal(PhoneInter.NoAnswer, Display);
    }

    [Fact]
    public void ClosingTheTelephoneMidCallLeavesNoRingingOverlayForTheNextOpening()
    {
        Dial("111");
        Press("call");
        stage.Wait(1);
        phone.Hide();
        // Five more seconds run past the 3.9 at which the abandoned call would have shown its
        // result.
        stage.Wait(5);
        Open();
        Assert.False(phone.Find("CallingZD")!.ActiveSelf);
        Assert.Equal("", Display);
    }

    [Fact]
    public void AnIncomingCallShowsOnEveryOpeningAndItsButtonsOpenTheChosenLine()
    {
        Inter.IsAnswering = true;
        Inter.AnswerNumber = "12001";
        Dial("12");
        phone.Hide();
        Open();
        stage.Wait(0.15f);
        Assert.Equal(PhoneInter.Incoming, Display);
        Assert.True(phone.Find("AnsweringZD")!.ActiveSelf);
        Assert.True(phone.Child(1).Get<Label>()!.AutoSize);

        Press("AnsweringZD/AnswerBtn2");
        Assert.True(Box.ActiveSelf);
        Assert.Equal("12001", Box.Get<TextData>()!.TarID);
        // No record has this id, so the button leaves the box on the line opened before it.
        Inter.AnswerNumber = "99999";
        Press("AnsweringZD/AnswerBtn1");
        Assert.Equal("12001", Box.Get<TextData>()!.TarID);
    }

    public void Dispose() => stage.Dispose();
}
