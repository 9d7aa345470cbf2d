/*
 * Holds the state of a pin-and-string puzzle and judges it when a report is submitted. The
 * constructor wires each tap to a handler; handlers change the pinned clues, the current selection
 * and which string objects are visible, and a new selection can draw a string to the previous one.
 * Submit reads that state through NamesRight and LinesRight, plays the verdicts, and on success
 * runs Complete, which sets Done. Strings have no record besides their visibility in the scene, so
 * hiding or showing one changes the answer.
 */
using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.CrossLevel;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The evidence board over the desk: four clues pinned into its frames and the ruby into the gem-shaped one,
/// strings between pieces of neighbouring rows, and the report at its foot that asks for four names. A tap on a
/// filled frame selects it; a tap on a second joins the two if their rows neighbour. The newest selection stays,
/// whatever the time between the taps. A right report stamps the case closed and gives the corner of newspaper.
/// Closing the board leaves a miniature of it on the wall, which takes no taps.
/// </summary>
public sealed class EvidenceBoard
{
    public const string CloseUp = "特写/白板特写";
    public const string Board = CloseUp + "/关卡3";
    public const string Report = Night3Views.Report + "/文件特写3";
    public const float MiniatureScale = 0.235f;

    /// <summary>The allowed strings, named by their two slots, lower first.</summary>
    public static readonly IReadOnlyList<string> Lines = ["13", "14", "23", "24", "35", "36", "45", "46", "57", "67"];

    /// <summary>
    /// Slots that take a clue. Slot 5 takes the ruby, and slot 7 is only ever selected, so both are
    /// wired separately.
    /// </summary>
    private static readonly string[] Clues = ["1", "2", "3", "4", "6"];
    /// <summary>
    /// Accepted answers in input order, lower case. The first two names may be swapped; the last
    /// two have fixed places.
    /// </summary>
    private static readonly string[][] Names = [["ravo", "hevi", "kiro", "suvo"], ["hevi", "ravo", "kiro", "suvo"]];

    private readonly level3 level;
    private readonly Room room;
    private readonly SceneObject? board;
    private readonly SceneObject? report;
    /// <summary>
    /// Slot name to the clue item in it. The answer is judged from this map; the cards moved under
    /// the slots are only the picture of it.
    /// </summary>
    private readonly Dictionary<string, SceneObject> pinned = [];
    private string? selected;

    public EvidenceBoard(level3 level)
    {
        this.level = level;
        room = level.Room;
        board = room.At(room.QA, Board);
        report = room.At(room.QA, Report);
        foreach (var k in Clues)
        {
            var slot = k;
            room.On(board, "slot/" + k, () => TapClueSlot(slot));
            room.On(board, $"slot/{k}/BtnGroup/PickBtn", () => TakeBack(slot));
            room.On(board, $"slot/{k}/BtnGroup/TXBtn", () => Read(slot));
        }
        room.On(board, "slot5", () => Select("5"));
        room.On(board, "slot7", () => Select("7"));
        room.On(board, "slot5/41btn", Ruby);
        foreach (var name in Lines)
        {
            var line = name;
            // Tapping a string only reveals its delete button; the string goes when that button is
            // tapped.
            room.On(board, $"XGroup/{line}/btn", () => board?.Find($"XGroup/{line}/del")?.Show());
            room.On(board, $"XGroup/{line}/del/btn", () => Delete(line));
        }
        room.On(report, "提交报告btn", () => level.Run(Submit()));
        room.On(room.QA, FurnitureTable.WhiteboardExit, Close);
        room.On(room.QA, CloseUp + "/退出白板特写btn2", Close);
    }

    public bool Done { get; private set; }

    /// <summary>
    /// Slots 5 and 7 lie directly under the board, the others under a "slot" parent.
    /// </summary>
    private SceneObject? Slot(string k) => board?.Find(k is "5" or "7" ? "slot" + k : "slot/" + k);

    private SceneObject?[] ClueItems => [level.线索1, level.线索2, level.线索3, level.线索4];

    public bool Shown(string line) => board?.Find("XGroup/" + line)?.ActiveSelf == true;

    /// <summary>Which slot a clue sits in, or null.</summary>
    public string? Where(SceneObject? clue) => pinned.FirstOrDefault(p => p.Value == clue).Key;

    private void TapClueSlot(string k)
    {
        if (pinned.ContainsKey(k))
        {
            Select(k);
            return;
        }
        var slot = Slot(k);
        // The slot counts as filled only once the follow-up runs with the accepted item. The fifth
        // character of the item's name picks the card, so a clue's name needs at least five
        // characters.
        level.Flight.UseSelectOB(ClueItems, slot, ItemFate.Consumed, followUp: clue =>
        {
            level.Sound("Au/白板线索放置音效")?.Play();
            pinned[k] = clue;
            if (board?.Find("线索Group/" + clue.Name[4..5]) is { } card && slot?.Find("Cont") is { } holder)
            {
                card.SetParent(holder);
                card.Position = Vector2.Zero;
                card.Show();
            }
        });
    }

    /// <summary>A slot's selection mark: its button group, or the gem slot's ring.</summary>
    private SceneObject? Mark(string k) => k == "5" ? Slot(k)?.Find("sel") : Slot(k)?.Find("BtnGroup");

    /// <summary>
    /// Moves the mark to k, then tries a string from the slot selected before. The selection
    /// outlasts the link, so tapping 1, 3, 5 draws both 13 and 35.
    /// </summary>
    private void Select(string k)
    {
        var previous = selected;
        foreach (var other in new[] { "1", "2", "3", "4", "5", "6", "7" })
            Mark(other)?.SetActive(other == k);
        selected = k;
        if (previous is not null && previous != k)
            Link(previous, k);
    }

    private void Link(string a, string b)
    {
        if (Done)
            return;
        // Lower slot first, to match the names in Lines: 5 then 3 gives "35". A pair such as 1 and
        // 6 gives "16", which is not listed, so nothing is drawn.
        var name = string.CompareOrdinal(a, b) < 0 ? a + b : b + a;
        if (!Lines.Contains(name) || board?.Find("XGroup/" + name) is not { ActiveSelf: false } line)
            return;
        line.Show();
        level.Sound("Au/白板线索放置音效")?.Play();
    }

    private void Delete(string line)
    {
        board?.Find($"XGroup/{line}/del")?.Hide();
        board?.Find("XGroup/" + line)?.Hide();
        level.Sound("Au/白板线索取下音效")?.Play();
    }

    private void TakeBack(string k)
    {
        if (!pinned.Remove(k, out var clue))
            return;
        Mark(k)?.Hide();
        // Forgetting the selection keeps the next tap from tying a string to the emptied slot.
        selected = null;
        var holder = Slot(k)?.Find("Cont");
        if (holder is { ChildCount: > 0 } && board?.Find("线索Group") is { } cards)
        {
            var card = holder.Child(0);
            card.Hide();
            card.SetParent(cards);
        }
        clue.Show();
        clue.Get<interObject>()?.CollObject();
        // Strings can't outlive their end: emptying slot 3 hides 13, 23, 35 and 36.
        foreach (var line in Lines.Where(l => l.Contains(k, StringComparison.Ordinal)))
            board?.Find("XGroup/" + line)?.Hide();
        level.Sound("Au/白板线索取下音效")?.Play();
    }

    private void Read(string k)
    {
        Mark(k)?.Hide();
        if (pinned.TryGetValue(k, out var clue))
            clue.Find("CkBtn")?.Get<OpenText>()?.OpenTextUI();
    }

    /// <summary>
    /// One button works both ways: while the set stone "42" shows, a tap gives the ruby back;
    /// otherwise it tries to place the selected item.
    /// </summary>
    private void Ruby()
    {
        var placed = board?.Find("slot5/42");
        var ruby = level.World.Find(Room.Canvas)?.Get<OutLoop>()?.红宝石碎片;
        if (placed is { ActiveSelf: true })
        {
            placed.Hide();
            board?.Find("slot5/41")?.Show();
            ruby?.Show();
            ruby?.Get<interObject>()?.CollObject();
            return;
        }
        level.Flight.UseSelectOB([ruby], board?.Find("slot5/41"), ItemFate.Consumed, followUp: _ => level.After(0.25f, () =>
        {
            board?.Find("slot5/41")?.Hide();
            board?.Find("slot5/42")?.Show();
            level.Sound("Au/白板线索放置音效")?.Play();
        }));
    }

    public bool NamesRight()
    {
        // Case is ignored, but spaces are not trimmed. A missing input reads as empty and fails.
        var typed = Enumerable.Range(1, 4).Select(i => report?.Find("Input" + i)?.Get<TextInput>()?.Text.ToLowerInvariant() ?? "").ToArray();
        return Names.Any(n => n.SequenceEqual(typed));
    }

    /// <summary>
    /// Clue 1 must sit in the top row, clues 2 and 3 in slots 3 and 4 either way round, and clue 4
    /// in slot 6.
    /// </summary>
    public bool LinesRight()
    {
        var c1 = Where(level.线索1);
        var c2 = Where(level.线索2);
        var c3 = Where(level.线索3);
        var c4 = Where(level.线索4);
        if (c1 is not ("1" or "2") || c2 is not ("3" or "4") || c3 is not ("3" or "4") || c4 != "6")
            return false;
        if (board?.Find("slot5/42")?.ActiveSelf != true || !Shown("57") || !Shown("67"))
            return false;
        // Either top slot may carry the pair of strings down to the middle row, but both must
        // leave the same slot.
        if (!(Shown("13") && Shown("14")) && !(Shown("23") && Shown("24")))
            return false;
        // Both middle clues tie to slot 6, and clue 2 also to the ruby in slot 5. With clue 2 in
        // slot 4, that means 45, 36 and 46.
        return c2 == "3" ? Shown("35") && Shown("36") && Shown("46") : Shown("36") && Shown("45") && Shown("46");
    }

    private void Verdict(string part, bool right)
    {
        report?.Find($"反馈/{part}/loading")?.Hide();
        report?.Find($"反馈/{part}/first")?.Hide();
        report?.Find($"反馈/{part}/{(right ? "right" : "false")}")?.Show();
    }

    private void Idle(string part)
    {
        foreach (var s in new[] { "loading", "right", "false" })
            report?.Find($"反馈/{part}/{s}")?.Hide();
        report?.Find($"反馈/{part}/first")?.Show();
    }

    private IEnumerable<Wait> Submit()
    {
        if (report?.Find("提交报告btn")?.Get<Button>() is not { Interactable: true } key)
            yield break;
        key.Interactable = false;
        // Both verdicts are fixed before the wait, so changes made while the loading marks show
        // don't count.
        var names = NamesRight();
        var lines = LinesRight();
        foreach (var part in new[] { "名称", "连线" })
        {
            report?.Find($"反馈/{part}/first")?.Hide();
            report?.Find($"反馈/{part}/loading")?.Show();
        }
        yield return Wait.Seconds(2.5f);
        Verdict("连线", lines);
        yield return Wait.Seconds(0.5f);
        Verdict("名称", names);
        if (names && lines)
        {
            level.Run(Complete());
            yield break;
        }
        yield return Wait.Seconds(2);
        Idle("名称");
        Idle("连线");
        // Only a wrong report frees the button again; after a right one it stays disabled.
        key.Interactable = true;
    }

    private IEnumerable<Wait> Complete()
    {
        // Done blocks new strings; hiding the take-back buttons and disabling the string buttons
        // below keeps the solved layout in place.
        Done = true;
        report?.Find("提交报告ui/ComPuzz")?.Show();
        report?.Find("报纸发光三角2")?.Show();
        foreach (var k in Clues)
            Slot(k)?.Find("BtnGroup/PickBtn")?.Hide();
        foreach (var line in Lines)
            if (board?.Find($"XGroup/{line}/btn")?.Get<Button>() is { } b)
                b.Interactable = false;
        if (level.报纸三角 is not { } triangle)
            yield break;
        var image = triangle.Get<Image>();
        // Made transparent before it is shown, so it doesn't flash; steps of 0.01 each 0.015 s
        // then fade it in over about 1.5 s.
        if (image is not null)
            image.Color = image.Color with { A = 0 };
        triangle.Show();
        while (image is not null && image.Color.A < 1)
        {
            yield return Wait.Seconds(0.015f);
            image.Color = image.Color with { A = Math.Min(1, image.Color.A + 0.01f) };
        }
    }

    /// <summary>Closes the board and leaves its miniature on the wall: a copy that only shows, under the board's button.</summary>
    private void Close()
    {
        room.At(room.QA, CloseUp)?.Hide();
        level.After(0.15f, () =>
        {
            if (room.At(room.QA, "关卡3/白板内容/Content") is not { } content || board is null)
                return;
            // The earlier miniature is removed first, so repeated closings don't stack copies.
            if (content.ChildCount > 0)
                level.World.Destroy(content.Child(0));
            var copy = level.World.Copy(board, content);
            copy.Position = Vector2.Zero;
            copy.Scale = new Vector3(MiniatureScale, MiniatureScale, 1);
            copy.Show();
            foreach (var o in copy.SelfAndDescendants())
            {
                foreach (var image in o.GetAll<Image>())
                    image.CatchesTaps = false;
                foreach (var button in o.GetAll<Button>())
                    button.Interactable = false;
            }
        });
    }
}
