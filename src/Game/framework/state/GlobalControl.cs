/*
 * Holds the state that scenes share and moves it to and from the save file. OnCreate makes the
 * first instance the kept one, destroys a later copy and fills the phone and radio lists from the
 * text table. SaveData copies the fields into a Save record for SaveFile; LoadData goes the other
 * way. AddPhoneNum and AddRadioNum fill run lists that are not part of the record, and unlock a
 * reward when a list is complete.
 */
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>
/// Everything that outlives a scene: story flags, achievements, the sound switch, the found-documents
/// tables and this run's dialled numbers and heard channels. It lives on "GlobalObject", which the start
/// scene makes and which then persists; only this component reads and writes the save file.
/// </summary>
public sealed partial class GlobalControl : Component
{
    public const int ListSlots = 25;
    public const int ListUsed = 20;

    public string PlayingLevelName = "";
    public bool ComLevel1;
    public bool ComLevel2;
    public bool ComLevel3;
    public bool ComLevel4;
    public bool ComLevel5;
    public bool FirstOutRoom;
    public bool FirstGirlRoom;
    public bool FirstGirlTalk;
    public bool CancelGirlCho1;
    public bool ActToGrilRoomCho;
    public bool End1;
    public bool End2;
    public bool End3;
    public bool End4;
    public bool[] ReID = new bool[23];
    public bool IsOpenAudio = true;
    public bool SkipOpening;
    public bool AccYSXY;
    public bool[] UnlockLevel = new bool[6];
    public int[] leConNum = new int[6];
    public string?[] RadioNumID = new string?[ListSlots];
    public string?[] ActedRadioNumID = new string?[ListSlots];
    public string?[] PhoneNumList = new string?[ListSlots];
    public string?[] CalledPhoneNumList = new string?[ListSlots];
    public string?[,] levelConTextID = new string?[6, 30];
    public string?[,] levelConText = new string?[6, 30];

    private readonly UnsavedNotice unsaved = new();

    /// <summary>The instance kept for the run, one per world.</summary>
    public GlobalControl? Instance => World.TryService<KeptInstance>()?.Control;

    private string SavePath => World.Service<PlayerFolder>().SavePath;

    protected override void OnCreate()
    {
        Clock.TargetFrameRate = 60;
        // The service is looked up before it is set, so the first object to get here registers
        // itself, and a second one finds another control in place and goes.
        if (Instance is null)
        {
            World.Keep(Object);
            World.SetService(new KeptInstance(this));
            // Its own button only: a copy about to go must not wire itself to the kept popup's button.
            Object.Find("Rewards/Canvas2/Test")?.Get<Button>()?.AddListener(UnlockAll);
        }
        else if (Instance != this)
        {
            World.Destroy(Object);
        }
        FindRadioAndPhoneDate();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            // Both branches write a fixed scale, 1 or 0, and remember no earlier one.
            Clock.TimeScale = 1;
            World.Log.Info("focus==true");
        }
        else
        {
            World.Log.Info("focus==false");
            Clock.TimeScale = 0;
        }
    }

    public bool AnyEnd => End1 || End2 || End3 || End4;

    public void SaveData()
    {
        var save = new Save
        {
            ComLevel1 = ComLevel1,
            ComLevel2 = ComLevel2,
            ComLevel3 = ComLevel3,
            ComLevel4 = ComLevel4,
            ComLevel5 = ComLevel5,
            FirstOutRoom = FirstOutRoom,
            FirstGirlRoom = FirstGirlRoom,
            FirstGirlTalk = FirstGirlTalk,
            CancelGirlCho1 = CancelGirlCho1,
            ActToGrilRoomCho = ActToGrilRoomCho,
            End1 = End1,
            End2 = End2,
            End3 = End3,
            End4 = End4,
            PlayingLevelName = PlayingLevelName,
            IsOpenAudio = IsOpenAudio,
            AccYSXY = AccYSXY,
        };
        // The flags are copied into the record's own array, while the arrays and grids below are
        // handed over as the live objects, so the record serves only the write that follows at
        // once.
        for (var i = 0; i < save.ReID.Length && i < ReID.Length; i++)
            save.ReID[i] = ReID[i];
        save.UnlockLevel = UnlockLevel;
        save.leConNum = leConNum;
        save.levelConText = levelConText;
        save.levelConTextID = levelConTextID;
        if (SaveFile.Write(SavePath, save, World.Log))
            World.Log.Info("Saved");
        else
            unsaved.Tell(World);
    }

    public void LoadData()
    {
        // With no file, or one that SaveFile.Read gives null for, the method returns before the
        // first assignment and the fields keep their values. OnCreate does not load, so a caller
        // has to ask for it.
        if (!Path.Exists(SavePath))
        {
            World.Log.Info("存档不存在");
            return;
        }
        if (SaveFile.Read(SavePath, World.Log) is not { } save)
            return;
        ComLevel1 = save.ComLevel1;
        ComLevel2 = save.ComLevel2;
        ComLevel3 = save.ComLevel3;
        ComLevel4 = save.ComLevel4;
        ComLevel5 = save.ComLevel5;
        FirstOutRoom = save.FirstOutRoom;
        FirstGirlRoom = save.FirstGirlRoom;
        FirstGirlTalk = save.FirstGirlTalk;
        CancelGirlCho1 = save.CancelGirlCho1;
        ActToGrilRoomCho = save.ActToGrilRoomCho;
        End1 = save.End1;
        End2 = save.End2;
        End3 = save.End3;
        End4 = save.End4;
        PlayingLevelName = save.PlayingLevelName ?? "";
        IsOpenAudio = save.IsOpenAudio;
        AccYSXY = save.AccYSXY;
        for (var i = 0; i < ReID.Length && i < save.ReID.Length; i++)
            ReID[i] = save.ReID[i];
        // Sized makes a new array of six whatever the file held: five entries are kept and the
        // sixth is false or 0. The field is replaced, so a reference to the array taken before a
        // load no longer sees changes.
        UnlockLevel = Sized(save.UnlockLevel, 6);
        leConNum = Sized(save.leConNum, 6);
        levelConText = Sized(save.levelConText);
        levelConTextID = Sized(save.levelConTextID);
        World.Log.Info("Loaded");
    }

    /// <summary>Records one call of this run; every number of the table called unlocks "9118".</summary>
    public void AddPhoneNum(string PhoneNum) =>
        AddToRunList(17, CalledPhoneNumList, PhoneNumList, PhoneNum, "增加新电话", "拨打所有电话", "9118");

    /// <summary>Records one channel heard this run; every channel of the table heard unlocks "9119".</summary>
    public void AddRadioNum(string RadioNum) =>
        AddToRunList(18, ActedRadioNumID, RadioNumID, RadioNum, "增加收音机频道", "找到所有收音机频道", "9119");

    /// <summary>
    /// Puts value in the first free slot of heard unless it is there already. Slots fill from 0, so
    /// the scan passes the earlier values before it meets the first null. The flag is the ReID slot
    /// of the reward, 17 for "9118" and 18 for "9119"; once it is set, nothing more is recorded.
    /// When the 20 slots are full, a new value is dropped.
    /// </summary>
    private void AddToRunList(int flag, string?[] heard, string?[] all, string value, string added, string complete, string reward)
    {
        if (ReID[flag])
            return;
        for (var i = 0; i < ListUsed; i++)
        {
            if (heard[i] is null)
            {
                heard[i] = value;
                World.Log.Info(added + value);
                // With 12 numbers in the table, the 12th different one lands at index 11 and
                // completes the list. The count alone decides.
                if (i >= all.Length - 1)
                {
                    World.Log.Info(complete);
                    UnlockRewards(reward);
                }
                SaveData();
                return;
            }
            if (heard[i] == value)
                return;
        }
    }

    /// <summary>The text of the record with this "TextID", or "".</summary>
    public string FindTextName(string TarID2) => TextTable.Of(World).FindById(TarID2)?.TextContent ?? "";

    /// <summary>Fills the telephone and radio lists from the table's second keys, 20 of each at most.</summary>
    public void FindRadioAndPhoneDate()
    {
        var phones = new string?[ListSlots];
        var radios = new string?[ListSlots];
        foreach (var r in TextTable.Of(World).Records)
        {
            // The two tests are independent: a key of 11 characters is a phone number, a key with
            // a dot a radio channel, so "98.5" goes to the radios only.
            if (r.SpID.Length == 11)
                Place(phones, r.SpID);
            if (r.SpID.Contains('.'))
                Place(radios, r.SpID);
        }
        // Dropping the empty slots makes Length the number of entries, which AddToRunList relies
        // on. At the initial length of 25, its last index of 19 would never reach 24 and no reward
        // would come.
        PhoneNumList = phones.Where(p => p is not null).ToArray();
        RadioNumID = radios.Where(p => p is not null).ToArray();
    }

    private void Place(string?[] list, string value)
    {
        for (var i = 0; i < ListUsed; i++)
        {
            if (list[i] is null)
            {
                list[i] = value;
                World.Log.Info(value);
                return;
            }
        }
    }

    private static T[] Sized<T>(T[]? source, int length)
    {
        var result = new T[length];
        if (source is not null)
            Array.Copy(source, result, Math.Min(length, source.Length));
        return result;
    }

    /// <summary>A 6 × 30 grid with whatever the file held copied in; a smaller grid from an old file fits.</summary>
    private static string?[,] Sized(string?[,]? source)
    {
        var result = new string?[6, 30];
        if (source is null)
            return result;
        // Copied by row and column, because a flat copy would shift the entries of a source whose
        // rows are not 30 long.
        for (var i = 0; i < Math.Min(6, source.GetLength(0)); i++)
        {
            for (var j = 0; j < Math.Min(30, source.GetLength(1)); j++)
                result[i, j] = source[i, j];
        }
        return result;
    }

    /// <summary>
    /// Private, so no other class can register a control under this type.
    /// </summary>
    private sealed record KeptInstance(GlobalControl Control);
}
