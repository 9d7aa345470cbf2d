namespace FifthNight.Game.Devices;

/// <summary>What each of a keypad's ten keys types, picked by the name of the panel it sits on.</summary>
public static class KeyMap
{
    public const string OverclockPanel = "超频ui界面";
    public const string LetterPanel = "大柜组4锁";

    private const string Letters = "ladvyohjer";

    /// <summary>The eight digits that the overclock pad's scrambled keys type, in some order.</summary>
    public const string Scrambled = "01246789";

    /// <summary>
    /// The character key <paramref name="key"/> (0..9) types. On the overclock pad keys 0 and 5 always type
    /// 5 and 3; the other eight read the current order <paramref name="order"/> in key order.
    /// </summary>
    public static string Char(string panel, int key, string order) => panel switch
    {
        OverclockPanel => key switch
        {
            0 => "5",
            5 => "3",
            _ => OrderAt(order, key < 5 ? key - 1 : key - 2),
        },
        LetterPanel => Letters[key].ToString(),
        _ => key.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };

    private static string OrderAt(string order, int i) => i < order.Length ? order[i].ToString() : "";
}
