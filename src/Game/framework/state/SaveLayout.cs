namespace FifthNight.Game.Framework;

/// <summary>How a member of the save record is encoded in the file.</summary>
internal enum SaveMemberKind
{
    String,
    Bool,
    BoolArray,
    IntArray,
    StringGrid,
}

/// <summary>One member of the save record: its name in the file, its encoding, and how to get and set it.</summary>
internal sealed record SaveMember(string Name, SaveMemberKind Kind, Func<Save, object?> Get, Action<Save, object> Set);

/// <summary>
/// The save file's class record: the library and class names a reader resolves, and the 22 members in the
/// order they are written. Writer and reader both walk this one table.
/// </summary>
internal static class SaveLayout
{
    /// <summary>The library's simple name is part of the format: it never changes between releases.</summary>
    public const string Library = "FifthNight, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string LibrarySimpleName = "FifthNight";
    public const string ClassName = "Save";
    public const string GridTypeName = "System.String[,]";

    public static readonly SaveMember[] Members =
    [
        new("PlayingLevelName", SaveMemberKind.String, s => s.PlayingLevelName, (s, v) => s.PlayingLevelName = (string)v),
        Flag("ComLevel1", s => s.ComLevel1, (s, v) => s.ComLevel1 = v),
        Flag("ComLevel2", s => s.ComLevel2, (s, v) => s.ComLevel2 = v),
        Flag("ComLevel3", s => s.ComLevel3, (s, v) => s.ComLevel3 = v),
        Flag("ComLevel4", s => s.ComLevel4, (s, v) => s.ComLevel4 = v),
        Flag("ComLevel5", s => s.ComLevel5, (s, v) => s.ComLevel5 = v),
        Flag("FirstOutRoom", s => s.FirstOutRoom, (s, v) => s.FirstOutRoom = v),
        Flag("FirstGirlRoom", s => s.FirstGirlRoom, (s, v) => s.FirstGirlRoom = v),
        Flag("FirstGirlTalk", s => s.FirstGirlTalk, (s, v) => s.FirstGirlTalk = v),
        Flag("CancelGirlCho1", s => s.CancelGirlCho1, (s, v) => s.CancelGirlCho1 = v),
        Flag("ActToGrilRoomCho", s => s.ActToGrilRoomCho, (s, v) => s.ActToGrilRoomCho = v),
        Flag("End1", s => s.End1, (s, v) => s.End1 = v),
        Flag("End2", s => s.End2, (s, v) => s.End2 = v),
        Flag("End3", s => s.End3, (s, v) => s.End3 = v),
        Flag("End4", s => s.End4, (s, v) => s.End4 = v),
        new("ReID", SaveMemberKind.BoolArray, s => s.ReID, (s, v) => s.ReID = (bool[])v),
        Flag("IsOpenAudio", s => s.IsOpenAudio, (s, v) => s.IsOpenAudio = v),
        Flag("AccYSXY", s => s.AccYSXY, (s, v) => s.AccYSXY = v),
        new("UnlockLevel", SaveMemberKind.BoolArray, s => s.UnlockLevel, (s, v) => s.UnlockLevel = (bool[])v),
        new("leConNum", SaveMemberKind.IntArray, s => s.leConNum, (s, v) => s.leConNum = (int[])v),
        new("levelConTextID", SaveMemberKind.StringGrid, s => s.levelConTextID, (s, v) => s.levelConTextID = (string?[,])v),
        new("levelConText", SaveMemberKind.StringGrid, s => s.levelConText, (s, v) => s.levelConText = (string?[,])v),
    ];

    private static SaveMember Flag(string name, Func<Save, bool> get, Action<Save, bool> set) =>
        new(name, SaveMemberKind.Bool, s => get(s), (s, v) => set(s, (bool)v));
}
