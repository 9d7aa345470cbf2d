/*
 * Fills an opened close-up with its record's text, splits that text between a front and a back
 * view, and passes it to the found-documents list. TarID has to be set before OnStart runs, as the
 * text is looked up only there. OnStart picks PageSpread or PageSingle by the object's name; both
 * measure the lines and leave the buttons to WirePaging, whose listeners call Turn.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Text;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// An open document: shows its record's text, pages it when it runs past the first page (or spread), and
/// records it among the documents found. Text2..Text4 show later pages of the same text, as set in the template.
/// </summary>
public sealed class OpenTextData : Component
{
    public const string CollectionScreen = "MainCanvas/UI/InterfaceGroup/各个界面/查看文件界面";

    public string TarID = "";
    public int Page1Line;
    public int Page2Line;

    protected override void OnStart()
    {
        var text1 = Object.Find<Label>("Text1");
        if (text1 is null)
            return;
        text1.Text = "";
        Object.Find<Button>("Button")?.AddListener(() => World.Destroy(Object));
        if (TextTable.Of(World).FindById(TarID) is { } record)
            text1.Text = record.TextContent;

        // The names match OpenText's templates: layouts 2 and 5 are spreads, layouts 0, 1 and 3
        // single pages. Any other layout keeps its text in Text1 and gets no paging here.
        var spread = Object.Name.Contains("书籍特写") || Object.Name.Contains("文件特写2");
        var single = Object.Name.Contains("文件特写1") || Object.Name.Contains("文件特写3");
        if (spread)
            PageSpread(text1);
        else if (single)
            PageSingle(text1);

        // Reading again from the start scene or from the collection screen itself adds nothing.
        // The whole text is passed because the list title is cut from it.
        if (!World.InStartScene() && World.Find(CollectionScreen) is not { ActiveInHierarchy: true })
            CheckFindedPaper.AddTextID(World, World.SceneName(), TarID, text1.Text);
    }

    private void PageSpread(Label text1)
    {
        var text2 = Object.Find<Label>("Text2");
        text1.Overflow = TextOverflow.Truncate;
        Page1Line = text1.LineCount;
        if (text2 is not null)
        {
            text2.Overflow = TextOverflow.Truncate;
            Page2Line = text2.CountLines(text1.Text);
            text2.Overflow = TextOverflow.Page;
        }
        World.Log.Info("1line" + Page1Line);
        World.Log.Info("2line" + Page2Line);
        var total = TotalLines(text1);
        string[] later = ["Text2", "Text3", "Text4"];
        foreach (var name in later)
        {
            if (Object.Find<Label>(name) is { } page)
                page.Text = text1.Text;
        }
        Object.Find("Text3")?.Hide();
        Object.Find("Text4")?.Hide();
        // If the two pages hold 12 lines each, a text of 24 lines hides NextBtn and one of 25
        // shows it.
        WirePaging(Page1Line + Page2Line < total, ["Text1", "Text2"], ["Text3", "Text4"]);
    }

    private void PageSingle(Label text1)
    {
        text1.Overflow = TextOverflow.Truncate;
        Page1Line = text1.LineCount;
        World.Log.Info("1line" + Page1Line);
        var total = TotalLines(text1);
        if (Object.Find<Label>("Text2") is { } text2)
            text2.Text = text1.Text;
        Object.Find("Text2")?.Hide();
        WirePaging(Page1Line < total, ["Text1"], ["Text2"]);
    }

    private int TotalLines(Label text1)
    {
        text1.Overflow = TextOverflow.Overflow;
        var total = text1.LineCount;
        // Truncate has to come back after the count, or the first page would run on past its own
        // area.
        text1.Overflow = TextOverflow.Truncate;
        World.Log.Info(total.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return total;
    }

    private void WirePaging(bool more, string[] front, string[] back)
    {
        var next = Object.Find("NextBtn");
        var past = Object.Find("PastBtn");
        next?.SetActive(more);
        past?.Hide();
        next?.Get<Button>()?.AddListener(() => Turn(front, back, forward: true));
        past?.Get<Button>()?.AddListener(() => Turn(front, back, forward: false));
    }

    private void Turn(string[] front, string[] back, bool forward)
    {
        foreach (var name in front)
            Object.Find(name)?.SetActive(!forward);
        foreach (var name in back)
            Object.Find(name)?.SetActive(forward);
        Object.Find("PastBtn")?.SetActive(forward);
        Object.Find("NextBtn")?.SetActive(!forward);
    }
}
