/*
 * Supplies the record that the save tests write and the comparison they judge by. Full builds a
 * new Save on each call, so a test may change its copy freely, and Equal checks every member that
 * Full sets, plus the flags it leaves alone. A member added to Save needs a place in both, or a
 * reader that drops it would go unnoticed.
 */
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>Save records with every member away from its initial value, and a comparison of two.</summary>
internal static class Saves
{
    /// <summary>Every flag true except the ones the initial record has true; grids partly filled.</summary>
    public static Save Full(bool sharedStrings = false)
    {
        var s = new Save
        {
            PlayingLevelName = "Level4",
            ComLevel1 = true,
            ComLevel2 = true,
            ComLevel3 = true,
            ComLevel5 = true,
            FirstGirlRoom = true,
            CancelGirlCho1 = true,
            End2 = true,
            End4 = true,
            IsOpenAudio = false,
            AccYSXY = true,
            UnlockLevel = [true, false, true, false, false, true],
            leConNum = [3, 0, 1, 0, 0, 30],
            levelConTextID = new string?[6, 30],
            levelConText = new string?[6, 30],
        };
        // Sets 0, 3 and so on up to 21. The last index, 22, isn't a multiple of 3 and is set by
        // itself, so that losing the final flag would show.
        for (var k = 0; k < 23; k += 3)
            s.ReID[k] = true;
        s.ReID[22] = true;
        // With sharedStrings this one object goes into four cells, so an encoder that shares by
        // identity writes references to it.
        var shared = "同一张纸";
        for (var n = 0; n < 3; n++)
        {
            s.levelConTextID[0, n] = $"1300{n}";
            s.levelConText[0, n] = sharedStrings ? shared : $"第一夜的纸 {n}";
        }
        s.levelConTextID[2, 0] = "330141";
        s.levelConText[2, 0] = sharedStrings ? shared : "报告";
        // An empty string among nulls: the two must stay distinct. It also lies past row 2's count
        // of 1.
        s.levelConText[2, 1] = "";
        // Fills row 5 to its last cell, matching its count of 30, with ids "80000" to "80029".
        for (var n = 0; n < 30; n++)
        {
            s.levelConTextID[5, n] = $"8{n:D4}";
            s.levelConText[5, n] = $"尾声 {n}";
        }
        return s;
    }

    public static void Equal(Save expected, Save actual)
    {
        Assert.Equal(expected.PlayingLevelName, actual.PlayingLevelName);
        // Gathers the flags in a fixed order, so a mismatch is reported by its index in this list.
        bool[] Flags(Save s) =>
        [
            s.ComLevel1, s.ComLevel2, s.ComLevel3, s.ComLevel4, s.ComLevel5, s.FirstOutRoom, s.FirstGirlRoom,
            s.FirstGirlTalk, s.CancelGirlCho1, s.ActToGrilRoomCho, s.End1, s.End2, s.End3, s.End4, s.IsOpenAudio, s.AccYSXY,
        ];
        Assert.Equal(Flags(expected), Flags(actual));
        Assert.Equal(expected.ReID, actual.ReID);
        Assert.Equal(expected.UnlockLevel, actual.UnlockLevel);
        Assert.Equal(expected.leConNum, actual.leConNum);
        Assert.Equal(expected.levelConTextID, actual.levelConTextID);
        Assert.Equal(expected.levelConText, actual.levelConText);
    }
}
