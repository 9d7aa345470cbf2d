/*
 * Tests TextData in two settings: the dialogue box of a loaded room, and a popup whose text is set
 * on a label at once. Both set TarID while the object is closed and then activate it, since
 * activation is what reads the record.
 */
using FifthNight.Engine.Content;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using static FifthNight.Game.Tests.Framework.Dialogue.Lines;

namespace FifthNight.Game.Tests.Framework.Dialogue;

/// <summary>The box where it lives in a level, and the popup that shows a record as a plain label.</summary>
public class BoxPlacesTests
{
    [Fact]
    public void TheTelephoneCoverShowsWhileTheTelephoneIsOpenAndGoesWithTheBox()
    {
        using var stage = new Stage();
        stage.World.SetService(TextTable.Parse(Table(Line("2001", "喂？", type: 0))));
        stage.LoadRoom();
        var closeUp = stage.World.Find("MainCanvas")!.Find("QB/特写")!;
        var phone = closeUp.Find("电话") ?? stage.World.Create("电话", closeUp);
        // The close-up's parent is activated too, so that the telephone is really visible and not
        // just marked active.
        phone.Show();
        closeUp.Parent!.SetActive(true);
        var box = stage.World.Find("MainCanvas")!.Find("UI/对话框")!;

        box.Get<TextData>()!.TarID = "2001";
        box.SetActive(true);
        Assert.True(box.Find("电话遮挡")!.ActiveSelf);
        // The line has to be fully typed first, because a press during typing only hurries it and
        // would not close the box.
        stage.Wait(2);
        box.Get<TextData>()!.Button事件();
        Assert.False(box.ActiveSelf);
        Assert.False(box.Find("电话遮挡")!.ActiveSelf);

        // Opening again with the telephone put away shows that the cover is decided at each
        // opening.
        phone.SetActive(false);
        box.SetActive(true);
        Assert.False(box.Find("电话遮挡")!.ActiveSelf);
    }

    [Theory]
    [InlineData("90012")]
    [InlineData("90042")]
    public void APopupShowsItsRecordFromTheGamesTable(string id)
    {
        using var stage = new Stage();
        var popup = stage.World.Service<Resources>().Template("scenes/framework/popup", stage.Add("InterfaceGroup", null))!;
        var text = popup.Find("TextData")!;
        text.Get<TextData>()!.TarID = id;
        popup.SetActive(true);
        stage.Tick();
        var shown = text.Child(0).Get<Label>()!;
        // No table is set here, so the text comes from the game's own. The checks after it rule
        // out two empty texts agreeing and a label that cuts off lines.
        Assert.Equal(TextTable.Of(stage.World).FindById(id)!.TextContent, shown.Text);
        Assert.NotEqual("", shown.Text);
        Assert.Equal(shown.TotalLines, shown.LineCount);
    }
}
