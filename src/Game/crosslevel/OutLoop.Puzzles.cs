/*
 * Attaches the handlers for the room's locks, the hidden items behind them and the door's latch.
 * OnStart calls the Wire methods once, after LevelName and Bigguizi are set, since many paths are
 * built from them. Handlers keep no progress of their own: at the tap they read the lock
 * components and which objects are active. Where another listener on the same button must act
 * first, the check is put off with After. SlotFilled and LatchGone are the shared view of the
 * latch, and FreeDoor, started once both triangles are placed, ends its part.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Devices;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>The layer's locks and hand-outs: the bedside drawer, the plug-in, the pad, door 4 and the television's door.</summary>
public sealed partial class OutLoop
{
    public const string TvDoorCode = "444442";
    public const string EmptySocket = "70005";
    private const string BedsideLock = FurnitureTable.BedsideLock;
    private const string Pad = "特写/收音机/超频ui界面";
    private const string Cabinet4Lock = "特写/大柜组4锁";

    /// <summary>
    /// Built afresh from LevelName at each read: "关卡3" gives "特写/关卡3/床头柜下层内". Read before OnStart,
    /// it would lack the level part.
    /// </summary>
    private string BedsideInside => "特写/" + LevelName + "/床头柜下层内";

    private string Triangle2Show => "特写/电视/节目/" + LevelName + "/三角2";

    private string PlateLock => "特写/" + LevelName + "/碎片2场景锁";

    private void WireBedside()
    {
        // The shared furniture opens and shuts these too, the same way; a night that keeps them for itself still has them.
        Room.On(Room.QB, "场景变化/床头柜/床头柜下特写btn", () =>
        {
            // A lock that cannot be found counts as shut, so the tap then asks for the lock's
            // close-up instead of the drawer.
            var open = Room.QB?.Find<MiMaSuoInter>(BedsideLock) is { unlock: true };
            Room.At(Room.QB, open ? BedsideInside : BedsideLock)?.Show();
        });
        // Both exits hide the lock and the drawer alike, so neither view is left open beneath the
        // other.
        Room.On(Room.QB, BedsideLock + "/退出特写btn", () =>
        {
            Room.At(Room.QB, BedsideLock)?.Hide();
            Room.At(Room.QB, BedsideInside)?.Hide();
        });
        Room.On(Room.QB, BedsideInside + "/退出特写btn", () =>
        {
            Room.At(Room.QB, BedsideLock)?.Hide();
            Room.At(Room.QB, BedsideInside)?.Hide();
        });
        Room.On(Room.QB, BedsideInside + "/d1/btn", () =>
        {
            Room.At(Room.QB, BedsideInside + "/d1")?.Hide();
            Room.At(Room.QB, BedsideInside + "/d2")?.Show();
            // An item whose parent is named "DJ" is not given again. The ruby is made active
            // before its own pick-up is called.
            if (红宝石碎片 is { } ruby && ruby.Parent?.Name != "DJ")
            {
                ruby.SetActive(true);
                Give(ruby);
            }
        });
        // The keypad sets its own lock open on the right code; a second after, the drawer opens behind it.
        Room.On(Room.QB, BedsideLock + "/NumberGroup/yes", () => After(1, () =>
        {
            // After a wrong code the lock is still shut and its close-up stays up for another try.
            if (Room.QB?.Find<MiMaSuoInter>(BedsideLock) is not { unlock: true })
                return;
            Room.At(Room.QB, BedsideLock)?.Hide();
            Room.At(Room.QB, BedsideInside)?.Show();
            Room.At(Room.QB, "场景变化/床头柜/锁1")?.Hide();
            Room.At(Room.QB, "场景变化/床头柜/锁2")?.Show();
        }));
    }

    private void WireBookcase()
    {
        const string Opener = "场景内变化/书架下锁关btn";
        // A function rather than a stored value, so each handler sees the lock as it is when
        // tapped.
        bool Solved() => Room.QA?.Find<ShuGuiSuo>(FurnitureTable.BookcaseLock) is { PuzzCom: true };
        Room.On(Room.QA, Opener, () => Room.At(Room.QA, Solved() ? FurnitureTable.LowerCabinet : FurnitureTable.BookcaseLock)?.Show());
        Room.On(Room.QA, FurnitureTable.BookcaseLock + "/退出书柜下层锁特写btn", () =>
        {
            // The lock's look on the wall changes when its close-up is left, not at the moment it
            // is solved; from then on the opener leads to the lower cabinet.
            if (Solved())
            {
                Room.At(Room.QA, Opener + "/锁1")?.Hide();
                Room.At(Room.QA, Opener + "/书架下锁开")?.Show();
            }
            Room.At(Room.QA, FurnitureTable.BookcaseLock)?.Hide();
        });
        Room.On(Room.QA, FurnitureTable.LowerCabinet + "/关闭书柜btn", () => Room.At(Room.QA, FurnitureTable.LowerCabinet)?.Hide());
        Room.On(Room.QA, FurnitureTable.LowerCabinet + "/获取超频工具Btn", () =>
        {
            // The tool must be active, not gone and not already under "DJ" to be given; the button
            // goes away in either case.
            if (超频工具 is { } tool && tool.Parent?.Name != "DJ" && !tool.IsGone && tool.ActiveSelf)
                Give(tool);
            Room.At(Room.QA, FurnitureTable.LowerCabinet + "/获取超频工具Btn")?.Hide();
        });
    }

    private void WireRadio()
    {
        Room.On(Room.QC, "特写/收音机/按钮2/按钮off", () =>
        {
            // The pad opens only once the radio's OD is set. On night 3 it takes the place of the
            // radio interface, which the exits below bring back.
            if (Room.QC?.Find<RadioManger>("特写/收音机") is not { OD: true })
                return;
            Room.At(Room.QC, Pad)?.Show();
            if (World.IsLevel(3))
                Room.At(Room.QC, "特写/关卡3/收音机界面")?.Hide();
        });
        // The ENC socket answers a tap that plugs nothing in; night 2 takes its plug-in there itself.
        if (!World.IsLevel(2))
        {
            const string Enc = "特写/收音机/ENC插件";
            Room.On(Room.QC, Enc, () =>
            {
                // Checked twice: a filled socket is left alone at once, and one filled within the
                // 0.3 seconds after the tap also raises no message.
                if (Room.QC?.Find(Enc + "/1") is { ActiveSelf: true })
                    return;
                After(0.3f, () =>
                {
                    if (Room.QC?.Find(Enc + "/1") is { ActiveSelf: false } && TextTable.Of(World).FindById(EmptySocket) is { } line)
                        Room.Toast(line.TextContent);
                });
            });
        }
        // The radio's own exit lies over the pad's: closing the radio closes the pad with it.
        foreach (var exit in new[] { Pad + "/退出特写btn", "特写/收音机/关闭收音机特写btn" })
        {
            Room.On(Room.QC, exit, () =>
            {
                // With the pad shut, the radio's exit must change nothing here; otherwise closing
                // the radio on night 3 would show the radio interface again.
                if (Room.QC?.Find(Pad) is not { ActiveSelf: true } pad)
                    return;
                pad.Hide();
                if (World.IsLevel(3))
                    Room.At(Room.QC, "特写/关卡3/收音机界面")?.Show();
            });
        }
    }

    private void WireCabinet4()
    {
        // Opens the door directly once its lock is open, and shows the lock until then. Tapping
        // the open door shuts it again, and no code is asked for the next time.
        Room.On(Bigguizi, "4btn", () =>
        {
            if (Room.QD?.Find<MiMaSuoInter>(Cabinet4Lock) is { unlock: true })
                Room.At(Bigguizi, "4btn/4")?.Show();
            else
                Room.At(Room.QD, Cabinet4Lock)?.Show();
        });
        Room.On(Room.QD, Cabinet4Lock + "/退出特写btn", () => Room.At(Room.QD, Cabinet4Lock)?.Hide());
        Room.On(Bigguizi, "4btn/4", () => Room.At(Bigguizi, "4btn/4")?.Hide());
        Room.On(Room.QD, Cabinet4Lock + "/NumberGroup/yes", () => After(0.5f, () =>
        {
            // The half second lets the keypad judge the code first; if the lock is still shut, its
            // close-up stays.
            if (Room.QD?.Find<MiMaSuoInter>(Cabinet4Lock) is not { unlock: true })
                return;
            Room.At(Room.QD, Cabinet4Lock)?.Hide();
            Room.At(Bigguizi, "4btn/4")?.Show();
        }));
        Room.On(Bigguizi, "4btn/4/下/btn1", () =>
        {
            if (三角1 is { } triangle && triangle.Parent?.Name != "DJ")
                Give(triangle);
            Room.At(Bigguizi, "4btn/4/下/btn1")?.Hide();
        });
    }

    private void WireTriangle2()
    {
        Room.On(Room.QD, Triangle2Show + "/door/mima", () => Room.At(Room.QD, PlateLock)?.Show());
        Room.On(Room.QD, PlateLock + "/退出特写btn", () => Room.At(Room.QD, PlateLock)?.Hide());
        // The television's own key listener appends the digit first.
        Room.On(Room.QD, "特写/电视/遥控器本体/btn2", () => After(0.1f, () =>
        {
            var tv = Room.QD?.Find<TVManger>("特写/电视");
            // Only the last digits count, so "12444442" opens the door and "4444421" does not; a
            // false start need not be cleared.
            if (tv is null || !tv.InputStr.EndsWith(TvDoorCode, StringComparison.Ordinal))
                return;
            // The code works only while this programme's node is active; entered at another time,
            // it leaves the door shut.
            if (Room.At(Room.QD, Triangle2Show) is { ActiveSelf: true } show)
                show.Find("door")?.Hide();
        }));
        Room.On(Room.QD, Triangle2Show + "/btn", () =>
        {
            var button = Room.QD?.Find<Button>(Triangle2Show + "/btn");
            // Switched off before the triangle is given, so a second tap within the quarter second
            // cannot start the hand-out again.
            if (button is not null)
                button.Interactable = false;
            if (三角2 is { } triangle && triangle.Parent?.Name != "DJ")
                Give(triangle);
            After(0.25f, () =>
            {
                Room.At(Room.QD, Triangle2Show + "/d")?.Hide();
                Room.At(Room.QD, Triangle2Show + "/d2")?.Show();
            });
        });
    }

    /// <summary>The latch's glow when tapped, the door's "locked", and the empty star-ball stand.</summary>
    private void WireFeedback()
    {
        Room.On(Room.QA, "场景内变化/door", DoorFeedback);
        foreach (var part in new[] { "d", "slot1", "slot2" })
            Room.On(Room.QA, "场景内变化/门闩/" + part, () => LatchGlow(2));
        var stand = LevelName + "/星光球/星光球btn";
        // Looks at the stand a moment after the tap, so the message is left out if the tap has led
        // to the stand being hidden.
        Room.On(Room.QB, stand, () => After(0.1f, () =>
        {
            if (Room.QB?.Find(stand) is { ActiveInHierarchy: true })
                Room.Toast("空");
        }));
    }

    private bool SlotFilled(string path) => Room.QA?.Find("场景内变化/门闩/" + path) is { ActiveSelf: true };

    /// <summary>
    /// A latch that cannot be found counts as still there; only one that is found and hidden is
    /// gone.
    /// </summary>
    private bool LatchGone => Room.QA?.Find("场景内变化/门闩") is { ActiveSelf: false };

    private void DoorFeedback()
    {
        // Once the latch is gone the door is the way out: nothing to say about it.
        if (LatchGone)
            return;
        // The "locked" message appears only with both slots empty; with one triangle in place, the
        // glow alone answers.
        if (!SlotFilled("slot1/1") && !SlotFilled("slot2/2"))
            Room.Toast(Room.Locked);
        LatchGlow(3);
    }

    private void LatchGlow(float seconds)
    {
        if (LatchGone || (SlotFilled("slot1/1") && SlotFilled("slot2/2")))
            return;
        // A glow already lit keeps its first timer: a latch tap one second into the door's
        // 3-second glow neither shortens nor extends it.
        if (Room.At(Room.QA, "场景内变化/门闩/light") is not { ActiveSelf: false } light)
            return;
        light.Show();
        After(seconds, light.Hide);
    }

    /// <summary>
    /// Lights both placed triangles for 1.5 seconds, then hides the latch. That hiding is what
    /// makes LatchGone true and silences the door's feedback.
    /// </summary>
    private IEnumerable<Wait> FreeDoor()
    {
        var latch = Room.QA?.Find("场景内变化/门闩");
        var lights = new[] { "slot1/1", "slot2/2" }.Select(p => latch?.Find(p)?.Get<ImageLight>()).ToArray();
        foreach (var l in lights)
            l?.Enabled = true;
        yield return Wait.Seconds(1.5f);
        foreach (var l in lights)
            l?.Enabled = false;
        latch?.Hide();
    }
}
