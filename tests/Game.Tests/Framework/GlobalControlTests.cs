/*
 * Checks the global state: what SaveData writes and LoadData restores, how failed reads and writes
 * are met, and how calls and channels count towards achievements. Stages keep their save in their
 * own data folder, and tests swap the PlayerFolder or TextTable service to create a case. Success
 * is read from the log lines "Saved" and "Loaded", and failures must leave the world without
 * faults.
 */
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>The game state's save and load, and this run's lists of calls and channels.</summary>
public class GlobalControlTests
{
    [Fact]
    public void AFreshInstallLoadsNothingAndKeepsTheInitialValues()
    {
        using var stage = new Stage();
        var g = stage.Global();
        // The stage's folder holds no save yet, so loading only logs that and changes no field.
        g.LoadData();

        Assert.Contains("存档不存在", stage.Log.Lines);
        Assert.Equal("", g.PlayingLevelName);
        Assert.True(g.IsOpenAudio);
        Assert.False(g.ComLevel1 || g.End4 || g.ReID.Any(f => f));
    }

    [Fact]
    public void WhatIsSavedComesBackAndThePerRunFieldsAreLeftAlone()
    {
        using var stage = new Stage();
        var g = stage.Global();
        (g.PlayingLevelName, g.End4, g.FirstGirlRoom, g.IsOpenAudio, g.AccYSXY) = ("LevelEnd3", true, true, false, true);
        g.ReID[5] = true;
        g.leConNum[5] = 2;
        g.levelConTextID[5, 1] = "8503";
        g.SaveData();

        (g.PlayingLevelName, g.End4, g.FirstGirlRoom, g.IsOpenAudio, g.AccYSXY) = ("", false, false, true, false);
        // The saved fields are overwritten after saving, so the values checked below can only come
        // from the file.
        g.ReID[5] = false;
        g.levelConTextID = new string?[6, 30];
        // This flag and the called numbers belong to the current run. They are set after the save,
        // and loading must not reset them.
        g.SkipOpening = true;
        g.CalledPhoneNumList[0] = "13800000000";
        g.LoadData();

        Assert.Equal(("LevelEnd3", true, true, false, true), (g.PlayingLevelName, g.End4, g.FirstGirlRoom, g.IsOpenAudio, g.AccYSXY));
        Assert.True(g.ReID[5]);
        Assert.Equal(2, g.leConNum[5]);
        Assert.Equal("8503", g.levelConTextID[5, 1]);
        Assert.True(g.SkipOpening);
        Assert.Equal("13800000000", g.CalledPhoneNumList[0]);
        Assert.Contains("Loaded", stage.Log.Lines);
    }

    [Fact]
    public void TheFileAlwaysHoldsSixLevelsAndTwentyThreeFlags()
    {
        using var stage = new Stage();
        stage.Global().SaveData();
        var save = SaveFile.Read(Path.Combine(stage.Data, SaveFile.FileName), stage.Log)!;

        // The file has 23 achievement flags, and six nights with room for 30 documents each,
        // whatever has been played.
        Assert.Equal((23, 6, 6), (save.ReID.Length, save.UnlockLevel.Length, save.leConNum.Length));
        Assert.Equal((6, 30), (save.levelConText.GetLength(0), save.levelConText.GetLength(1)));
        Assert.Equal((6, 30), (save.levelConTextID.GetLength(0), save.levelConTextID.GetLength(1)));
    }

    [Fact]
    public void AnUnreadableSaveStartsTheGameFreshAndAnUnwritableOneLeavesItPlayable()
    {
        using var stage = new Stage();
        File.WriteAllText(Path.Combine(stage.Data, SaveFile.FileName), "not a save");
        var g = stage.Global();
        g.LoadData();
        Assert.Equal("", g.PlayingLevelName);
        // The unreadable save leaves exactly one file with a .bad- name in the folder.
        Assert.Single(Directory.GetFiles(stage.Data, SaveFile.FileName + ".bad-*"));

        // Points at a folder that does not exist, so the write fails. The save must then neither
        // log success nor raise a fault.
        stage.World.SetService(new PlayerFolder(Path.Combine(stage.Data, "missing")));
        g.ComLevel1 = true;
        g.SaveData();
        Assert.DoesNotContain("Saved", stage.Log.Lines);
        Assert.Empty(stage.World.Faults);
    }

    [Fact]
    public void ASaveThatFailsIsToldToThePlayerOnceAndPlayGoesOn()
    {
        using var stage = new Stage();
        // The room supplies the panel on which the notice appears.
        stage.LoadRoom();
        var g = stage.Global();
        stage.Tick();
        var panel = stage.World.Find("MainCanvas/UI/点击文字反馈")!;
        stage.World.SetService(new PlayerFolder(Path.Combine(stage.Data, "missing")));

        g.SaveData();
        Assert.True(panel.ActiveSelf);
        Assert.Equal(UnsavedNotice.Words, panel.Find("d/Text")?.Get<Engine.Ui.Label>()?.Text);
        // Waits for the notice to go away by itself, so that a second one would be noticed.
        stage.Wait(4);
        Assert.False(panel.ActiveSelf);

        // The reward is unlocked in memory although it cannot be saved, and the repeated failure
        // stays silent.
        g.UnlockRewards("9101");
        g.SaveData();
        Assert.False(panel.ActiveSelf);
        Assert.True(g.ReID[0]);
        Assert.Empty(stage.World.Faults);
    }

    /// <summary>
    /// Makes records that differ only in their SpID, with the position in the list as TextID.
    /// </summary>
    private static string Records(IEnumerable<string> spIds) =>
        "[" + string.Join(",", spIds.Select((sp, i) => $$"""{"TextID":"{{i}}","SpID":"{{sp}}","TextContent":"","TextType":0,"Cho1":0,"Cho2":0,"Cho3":0,"Cho4":0,"Cho5":0,"Cho6":0,"ChoJumpID":"","TextName":"","TXType":0}""")) + "]";

    [Fact]
    public void TheTableNamesAtMostTwentyNumbersAndChannelsAndAnElevenCharacterFrequencyIsBoth()
    {
        using var stage = new Stage();
        // "138" and eight digits make 11 characters, the length of a phone number. With the
        // frequency in front that is 26 candidates for 20 places. Only the two entries with a dot
        // are channels; the empty and the five-digit one are neither.
        var spIds = new[] { "1234567.890" }.Concat(Enumerable.Range(0, 25).Select(i => $"138{i:D8}")).Concat(["102.6", "", "12345"]);
        stage.World.SetService(TextTable.Parse(Records(spIds)));
        var g = stage.Global();

        Assert.Equal(20, g.PhoneNumList.Length);
        Assert.Equal("1234567.890", g.PhoneNumList[0]);
        Assert.Equal(new string?[] { "1234567.890", "102.6" }, g.RadioNumID);
    }

    [Fact]
    public void CallsCountOncePerNumberAndTheLastUnlocksTheAchievementThenNothingMore()
    {
        using var stage = new Stage();
        stage.World.SetService(TextTable.Parse(Records(["13800000001", "13800000002", "99.1"])));
        var g = stage.Global();
        // Counts successful saves by their log line.
        int Saves() => stage.Log.Lines.Count(l => l == "Saved");

        g.AddPhoneNum("13800000001");
        // The repeated number is neither stored nor saved again.
        g.AddPhoneNum("13800000001");
        Assert.Equal(1, Saves());
        Assert.Null(g.CalledPhoneNumList[1]);
        // The table names two numbers, so the second distinct call completes the set and sets flag
        // 17.
        g.AddPhoneNum("13800000002");
        Assert.True(g.ReID[17]);
        // Once the set is complete, even a new number is not stored.
        g.AddPhoneNum("13800000003");
        Assert.Null(g.CalledPhoneNumList[2]);

        // The table has a single channel, so the first one heard already completes that set.
        g.AddRadioNum("99.1");
        Assert.True(g.ReID[18]);
        var saved = Saves();
        // A further channel causes no save and takes no place in the list.
        g.AddRadioNum("88.0");
        Assert.Equal(saved, Saves());
        Assert.Null(g.ActedRadioNumID[1]);
    }

    [Fact]
    public void WithNoNumbersInTheTableTheFirstCallUnlocks()
    {
        using var stage = new Stage();
        stage.World.SetService(TextTable.Parse("[]"));
        var g = stage.Global();
        // The table asks for zero numbers, so one call is enough, even to a number it does not
        // name.
        g.AddPhoneNum("1");
        Assert.True(g.ReID[17]);
    }
}
