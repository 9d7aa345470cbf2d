/*
 * Prepares a night that follows the second ending and plays the fourth ending once the player has
 * confirmed on the window popup's last page. AfterEnding2 wires the buttons, tunes the radio and
 * starts End4Text1Delay, which waits for a quiet moment to open one line. The window opener leads
 * to the pages wired in WirePages, whose last button runs End4liuc and, through it, EndGame4.
 * End4liuc sets the shared flag EndingRuns, and a line still waiting gives up when it sees it.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>
/// Night 3 once more, after the second ending, and every night after it: a line at the window, one stray
/// voice in the dark, 102.9 on the radio, the paper under the pillow, and the window that asks three times.
/// </summary>
public sealed partial class OutLoop
{
    public static readonly string[] End4TextID = ["850111", "850121", "850131"];
    private const string WindowPopup = "InterfaceGroup/结局2后窗户弹窗";

    /// <summary>
    /// Seconds until the stray line may open. It goes on below zero while something holds the line
    /// back.
    /// </summary>
    public int Timer1;
    public int End4Text1RID;

    private void AfterEnding2()
    {
        Room.On(Room.QB, "场景变化/窗户右侧/btn", () =>
        {
            if (OpenedWind)
                return;
            OpenedWind = true;
            Room.UI?.Get<UIManger>()?.OpenTalk("8503");
        });
        // Both draws come before the sequence starts, because End4Text1Delay reads them from the
        // fields.
        Timer1 = World.Random.Range(60, 75);
        End4Text1RID = World.Random.Range(0, End4TextID.Length);
        Run(End4Text1Delay());
        // The station takes the first empty slot: with TarMhz4 filled and TarMhz5 empty it lands
        // in TarMhz5. If all three are filled, nothing changes.
        if (Room.QC?.Find<RadioManger>("特写/收音机") is { } radio)
        {
            if (radio.TarMhz4 == "")
                radio.TarMhz4 = "102.9";
            else if (radio.TarMhz5 == "")
                radio.TarMhz5 = "102.9";
            else if (radio.TarMhz6 == "")
                radio.TarMhz6 = "102.9";
        }
        if (Room.QB?.Find("床") is { ChildCount: > 0 } bed)
            bed.Child(0).Show();
        // Only the opener changes: the view's own exit still closes it on every night.
        if (Room.At(Room.QB, FurnitureTable.WindowOpener)?.Get<Engine.Ui.Button>() is { } opener)
        {
            opener.RemoveAllListeners();
            opener.AddListener(() =>
            {
                Room.At(Room.UI, WindowPopup)?.Show();
                Room.At(Room.UI, WindowPopup + "/1")?.Show();
            });
        }
        WirePages();
    }

    /// <summary>
    /// Going forward hides only the earlier page's own way out (1/11 or 2/21) and leaves that page
    /// active, so going back just restores that part and hides the newer page.
    /// </summary>
    private void WirePages()
    {
        SceneObject? Part(string path) => Room.At(Room.UI, WindowPopup + "/" + path);
        void On(string path, Action act) => Room.On(Room.UI, WindowPopup + "/" + path + "/Btn", act);
        On("1/11", () =>
        {
            Room.At(Room.QB, FurnitureTable.WindowView)?.Show();
            Part("")?.Hide();
        });
        On("1/12", () => { Part("1/11")?.Hide(); Part("2")?.Show(); });
        On("2/21", () => { Part("1/11")?.Show(); Part("2")?.Hide(); });
        On("2/22", () => { Part("2/21")?.Hide(); Part("3")?.Show(); });
        On("3/31", () => { Part("2/21")?.Show(); Part("3")?.Hide(); });
        // Page 3 and its 3/32 stay up here; End4liuc hides them once the veil has had time to
        // close.
        On("3/32", () =>
        {
            Part("1")?.Hide();
            Part("2")?.Hide();
            Part("3/31")?.Hide();
            Run(End4liuc());
        });
    }

    private IEnumerable<Wait> End4Text1Delay()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            if (EndingRuns)
                yield break;
            Timer1--;
            // A busy moment only postpones the line: it opens at the first one-second check after
            // Timer1 has run out and Busy is false.
            if (Timer1 > 0 || Busy())
                continue;
            var box = World.Find("MainCanvas/过场/对话框");
            if (box?.Get<TextData>() is { } data)
            {
                // Set before the line opens and cleared 20 seconds later, so that later text in
                // this box does not inherit the automatic play.
                data.AutoPlay = true;
                data.CloseAutoPlay = true;
            }
            box?.Get<Talk2Manger>()?.OpenTalk2(End4TextID[End4Text1RID]);
            yield return Wait.Seconds(20);
            if (box?.Get<TextData>() is { } after)
            {
                after.AutoPlay = false;
                after.CloseAutoPlay = false;
            }
            yield break;
        }
    }

    /// <summary>The main box, a night's own cut-scene or a hidden interface keeps the line waiting.</summary>
    private bool Busy() =>
        Room.UI is not { ActiveSelf: true }
        || Room.UI.Find(MainBox) is { ActiveSelf: true }
        || World.Find("MainCanvas/过场/对话框") is { ActiveSelf: true };

    /// <summary>
    /// Each wait lasts at least as long as the fade before it, so a part is hidden only after its
    /// fade is over. The waits add up to 27.5 seconds before EndGame4.
    /// </summary>
    private IEnumerable<Wait> End4liuc()
    {
        EndingRuns = true;
        SceneObject? Part(string path) => Room.UI?.Find(WindowPopup + "/" + path);
        Run(LowerMusic());
        var veil = Part("zd/d");
        veil?.Show();
        FadeTo(veil, 4, true);
        yield return Wait.Seconds(4.5f);
        Part("3/32")?.Hide();
        Part("3")?.Hide();
        yield return Wait.Seconds(1);
        Part("结局4内容")?.Show();
        var first = Part("结局4内容/Text1/Text2");
        first?.Show();
        FadeTo(first, 2, true);
        yield return Wait.Seconds(5);
        FadeTo(first, 1, false);
        yield return Wait.Seconds(1);
        first?.Hide();
        var second = Part("结局4内容/Text2/Text2");
        second?.Show();
        FadeTo(second, 2, true);
        yield return Wait.Seconds(8);
        var window = Part("zd/d2");
        window?.Show();
        FadeTo(window, 3, true);
        yield return Wait.Seconds(4);
        second?.Hide();
        FadeTo(window, 3, false);
        yield return Wait.Seconds(4);
        EndGame4();
    }

    /// <summary>
    /// Lowers the volumes in steps of 0.01 every 0.05 seconds, so a source at 1 needs about 5
    /// seconds. Quieter sources reach zero sooner and are held there until the loudest is done.
    /// OutDoor is left out, and without a Music object the sequence ends at once.
    /// </summary>
    private IEnumerable<Wait> LowerMusic()
    {
        var sources = (World.Find("MainCanvas/Music")?.Children ?? [])
            .Where(c => c.Name != "OutDoor").Select(c => c.Get<Engine.Audio.AudioSource>()).OfType<Engine.Audio.AudioSource>().ToList();
        while (sources.Any(s => s.Volume > 0))
        {
            yield return Wait.Seconds(0.05f);
            foreach (var s in sources)
                s.Volume = Math.Max(0, s.Volume - 0.01f);
        }
    }
}
