namespace FifthNight.Game.Framework;

/// <summary>What a new game over a game in progress clears: the story and the found documents, not the achievements.</summary>
public static class NewGame
{
    public static void ResetStory(GlobalControl g)
    {
        g.ComLevel1 = g.ComLevel2 = g.ComLevel3 = g.ComLevel4 = g.ComLevel5 = false;
        g.FirstOutRoom = g.FirstGirlRoom = g.FirstGirlTalk = false;
        g.CancelGirlCho1 = g.ActToGrilRoomCho = false;
        g.End1 = g.End2 = g.End3 = g.End4 = false;
        g.UnlockLevel = new bool[6];
        g.leConNum = new int[6];
        g.levelConTextID = new string?[6, 30];
        g.levelConText = new string?[6, 30];
        g.PlayingLevelName = "level1";
    }
}
