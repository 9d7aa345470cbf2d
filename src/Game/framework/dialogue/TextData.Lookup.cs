using System.Globalization;

namespace FifthNight.Game.Framework;

public sealed partial class TextData
{
    /// <summary>
    /// Loads the first record whose "TextID" or "SpID" is <paramref name="TarID2"/>; with none (or for ""),
    /// the values of the record read before stay.
    /// </summary>
    public void 获取JsonData(string TarID2)
    {
        if (jd.FindByIdOrSpId(TarID2) is not { } r)
            return;
        TextID = r.TextID;
        SpID = r.SpID;
        TextContent = r.TextContent;
        TextType = r.TextType;
        Cho1 = r.Cho1;
        Cho2 = r.Cho2;
        Cho3 = r.Cho3;
        Cho4 = r.Cho4;
        Cho5 = r.Cho5;
        Cho6 = r.Cho6;
        ChoJumpID = r.ChoJumpID;
        TextName = r.TextName;
        TXType = r.TXType;
        World.Log.Info(r.TextID);
        if (Cho1 != 0)
            TextType = 2;
    }

    /// <summary>The id of choice k (1..6) of the line now loaded; 0 for none.</summary>
    private int Choice(int k) => k switch
    {
        1 => Cho1,
        2 => Cho2,
        3 => Cho3,
        4 => Cho4,
        5 => Cho5,
        6 => Cho6,
        _ => 0,
    };

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
