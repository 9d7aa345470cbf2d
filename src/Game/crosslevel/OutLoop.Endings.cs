/*
 * Wires the choices that lead out of the loop and carries each ending through to its saved result.
 * A confirmed choice runs a staged sequence (End1liuc or End3liuc), which hands over to EndGame1
 * or EndGame3 to record the night, save a marker and load the ending scene. EndGame4 does the same
 * for the window without recording the night, while EndGame2 sends the player back to Level3.
 * EndingRuns is raised at the start of each sequence and keeps the door on the girl's wall from
 * offering another way out.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;
using FifthNight.Game.Levels;

namespace FifthNight.Game.CrossLevel;

/// <summary>Ways out of the loop: into her room (1), once more (2), the morning (3), and the window (4).</summary>
public sealed partial class OutLoop
{
    public const string EndingScene = "LevelEnd1-3-4";
    private const string ToHerRoom = "InterfaceGroup/前往女儿房间弹窗";
    private const string LeaveLoop = "InterfaceGroup/离开循环确认弹窗";

    private void WireEndings()
    {
        Room.On(Room.QB, "床/枕头下文件End4", () => Unlock("9120"));
        Room.On(Room.UI, ToHerRoom + "/是Btn/Btn", () =>
        {
            Room.At(Room.UI, ToHerRoom)?.Hide();
            World.Log.Info("触发结局1事件");
            Run(End1liuc());
        });
        Room.On(Room.UI, ToHerRoom + "/否Btn/Btn", () =>
        {
            Room.At(Room.UI, ToHerRoom)?.Hide();
            if (Room.UI?.Find<TextData>(ToHerRoom + "/TextData") is { } text)
            {
                // Declining switches the popup's text to record 90042 after the popup is hidden.
                text.TarID = "90042";
                text.显示文本();
            }
        });
        Room.On(Room.QA, GirlWall + "/DoorBtn", () =>
        {
            if (EndingRuns)
                return;
            // The way out is offered only while the first part of the pendant socket is showing;
            // otherwise a toast says the door can't be opened.
            if (Room.QA?.Find(PendantSocket + "/1") is { ActiveSelf: true })
                Room.At(Room.UI, LeaveLoop)?.Show();
            else
                Room.Toast("无法开启");
        });
        Room.On(Room.UI, LeaveLoop + "/否Btn/Btn", () => Room.At(Room.UI, LeaveLoop)?.Hide());
        Room.On(Room.UI, LeaveLoop + "/是Btn/Btn", () => Run(End3liuc()));
    }

    /// <summary>
    /// Plays the spoken line, darkens the interface, then moves to the wall for the closing words.
    /// The waits add up to 28.5 seconds before EndGame1.
    /// </summary>
    private IEnumerable<Wait> End1liuc()
    {
        EndingRuns = true;
        var black = Room.At(Room.UI, "black");
        // From the confirming tap on nothing else is tapped: the veil is clear at first.
        if (black?.Get<Image>() is { } veil)
            veil.CatchesTaps = true;
        var box = Room.At(Room.UI, MainBox);
        box?.Hide();
        box?.Find("Button")?.Hide();
        if (box?.Find<TextEffects>("Text2") is { } typing)
            typing.speed = 7;
        Room.UI?.Get<UIManger>()?.OpenTalk("701162");
        yield return Wait.Seconds(6);
        FadeTo(black, 5, true);
        yield return Wait.Seconds(5);
        FadeOutDoor(0.005f);
        // The black veil is part of the interface and goes with it, so bl1 and bl2 are shown in
        // the same step, with no wait between.
        Room.UI?.Hide();
        Room.At(Room.QA, GirlWall + "/bl1")?.Show();
        Room.At(Room.QA, GirlWall + "/bl2")?.Show();
        yield return Wait.Seconds(1.5f);
        var words = Room.At(Room.QA, GirlWall + "/结尾Text");
        words?.Show();
        FadeTo(words?.Find("text2"), 4, true);
        yield return Wait.Seconds(10);
        FadeTo(Room.QA?.Find(GirlWall + "/bl2"), 5, true);
        yield return Wait.Seconds(6);
        EndGame1();
    }

    private IEnumerable<Wait> End3liuc()
    {
        EndingRuns = true;
        Room.At(Room.UI, LeaveLoop)?.Hide();
        var veil = Room.At(Room.QA, GirlWall + "/bl2");
        veil?.Show();
        Room.UI?.Hide();
        // From the 0.8 that OpenDoor sets, steps of 0.008 every 0.05 seconds take about 5 seconds,
        // so the landing's sound is gone before the 5.5 second wait ends.
        FadeOutDoor(0.008f);
        FadeTo(veil, 4.5f, true);
        WallTalk("83202", 2);
        yield return Wait.Seconds(5.5f);
        EndGame3();
    }

    public void EndGame1() => Run(EndGame1Steps());

    public void EndGame3() => Run(EndGame3Steps());

    private IEnumerable<Wait> EndGame1Steps()
    {
        // Set again here because EndGame1 is public and can be called without End1liuc.
        EndingRuns = true;
        // The night is marked done before SetMarker, whose save then includes it. The extra 2
        // seconds pass only when there was a night to mark.
        if (CompleteLevel())
            yield return Wait.Seconds(2);
        SetMarker("LevelEnd1");
        yield return Wait.Seconds(1);
        Unlock("9106");
        yield return Wait.Seconds(4);
        LoadEnding();
    }

    private IEnumerable<Wait> EndGame3Steps()
    {
        EndingRuns = true;
        // This check must come before CompleteLevel: on night 5 that call sets ComLevel5, and 9121
        // would then be skipped.
        if (World.Control() is { ComLevel5: false })
        {
            Unlock("9121");
            yield return Wait.Seconds(2);
        }
        if (CompleteLevel())
            yield return Wait.Seconds(2);
        SetMarker("LevelEnd3");
        Unlock("9107");
        yield return Wait.Seconds(3);
        LoadEnding();
    }

    /// <summary>Night 2's end once night 5 is done: night 3 again, changed.</summary>
    public void EndGame2()
    {
        // The level name and End2 are saved before Level3 loads. Without a control object the
        // scene still loads, but nothing is recorded.
        if (World.Control() is { } control)
        {
            control.PlayingLevelName = "Level3";
            control.End2 = true;
            control.SaveData();
            control.UnlockRewards("9110");
        }
        World.Scenes.Load("Level3");
    }

    public void EndGame4()
    {
        EndingRuns = true;
        SetMarker("LevelEnd4");
        LoadEnding();
    }

    /// <summary>The night this ending was reached in counts as done, with its achievement.</summary>
    private bool CompleteLevel()
    {
        var night = World.Night();
        // Outside nights 1 to 5, or without a control object, nothing is marked and the callers
        // skip their pause. A night already done still returns true.
        if (World.Control() is not { } control || night is < 1 or > 5)
            return false;
        switch (night)
        {
            case 1: control.ComLevel1 = true; break;
            case 2: control.ComLevel2 = true; break;
            case 3: control.ComLevel3 = true; break;
            case 4: control.ComLevel4 = true; break;
            case 5: control.ComLevel5 = true; break;
        }
        control.UnlockRewards(LevelEnd.Achievement(night));
        return true;
    }

    /// <summary>
    /// Stores the ending's name where a level name otherwise stands. Endings 1, 3 and 4 load the
    /// same scene, so this saved value is what differs between them.
    /// </summary>
    private void SetMarker(string marker)
    {
        if (World.Control() is not { } control)
            return;
        control.PlayingLevelName = marker;
        control.SaveData();
    }

    private void LoadEnding()
    {
        // If the scene can't be resolved, the game stays where it is with a warning in the log;
        // the marker has been saved by then.
        if (World.Scenes.Resolve(EndingScene) is null)
        {
            World.Log.Warn($"the ending scene {EndingScene} is not in this build");
            return;
        }
        World.Scenes.Load(EndingScene);
    }
}
