namespace FifthNight.Game.Framework;

/// <summary>
/// The record written to the save file. Member names, types and order are the file's format: a reader
/// resolves them by name, so none may be renamed, retyped or reordered.
/// </summary>
[Serializable]
public sealed class Save
{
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
    public bool AccYSXY;
    public bool[] UnlockLevel = new bool[5];
    public int[] leConNum = new int[5];
    public string?[,] levelConTextID = new string?[5, 30];
    public string?[,] levelConText = new string?[5, 30];
}
