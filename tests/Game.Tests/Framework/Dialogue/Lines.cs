/*
 * Builds the JSON text that TextTable.Parse reads: Line makes one record as a dictionary and Table
 * joins the records into an array.
 */
using System.Text.Json;

namespace FifthNight.Game.Tests.Framework.Dialogue;

/// <summary>Writes small text tables for tests: every record with all thirteen keys.</summary>
internal static class Lines
{
    /// <summary>
    /// Strings go in as they are, which lets a test write records Line cannot make, such as a
    /// numeric TextID; other objects are serialized.
    /// </summary>
    public static string Table(params object[] records) => "[" + string.Join(",", records.Select(r => r is string s ? s : JsonSerializer.Serialize(r))) + "]";

    public static object Line(string id, string text, int type = 0, string name = "", int[]? choices = null, string jump = "", string sp = "")
    {
        var c = choices ?? [];
        // Slots past the end of the array read as 0: [5] gives Cho1 = 5 and the rest 0.
        int Cho(int k) => k < c.Length ? c[k] : 0;
        return new Dictionary<string, object>
        {
            ["TextID"] = id,
            ["SpID"] = sp,
            ["TextContent"] = text,
            ["TextType"] = type,
            ["Cho1"] = Cho(0),
            ["Cho2"] = Cho(1),
            ["Cho3"] = Cho(2),
            ["Cho4"] = Cho(3),
            ["Cho5"] = Cho(4),
            ["Cho6"] = Cho(5),
            ["ChoJumpID"] = jump,
            ["TextName"] = name,
            ["TXType"] = 0,
        };
    }
}
