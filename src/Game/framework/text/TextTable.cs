using System.Globalization;
using System.Text.Json;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Framework;

/// <summary>
/// The text table "Config/Text": one JSON array of records holding every line, document, choice,
/// achievement and programme. A table that is missing or unreadable reads as empty, and a record missing a
/// key reads it as "" or 0, so that a bad table never stops the game.
/// </summary>
public sealed class TextTable
{
    public const string Path = "Config/Text";

    public TextTable(IReadOnlyList<TextRecord> records) => Records = records;

    public static TextTable Empty { get; } = new([]);

    public IReadOnlyList<TextRecord> Records { get; }

    /// <summary>The world's table, parsed once: the content does not change while the game runs.</summary>
    public static TextTable Of(World world)
    {
        if (world.TryService<TextTable>() is { } table)
            return table;
        var text = world.TryService<Resources>()?.Text(Path);
        table = text is null ? Empty : Parse(text, world);
        world.SetService(table);
        return table;
    }

    public static TextTable Parse(string json, World? world = null)
    {
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Array)
                return Empty;
            return new TextTable(doc.RootElement.EnumerateArray()
                .Where(e => e.ValueKind == JsonValueKind.Object)
                .Select(Read).ToList());
        }
        catch (JsonException e)
        {
            world?.Log.Error("text table: " + e.Message);
            return Empty;
        }
    }

    /// <summary>The first record whose "TextID" is the id, exactly.</summary>
    public TextRecord? FindById(string id)
    {
        foreach (var r in Records)
        {
            if (r.TextID == id)
                return r;
        }
        return null;
    }

    /// <summary>
    /// The first record whose "TextID" or "SpID" is the id; null for "" or no match, and for a match whose
    /// integer keys don't read.
    /// </summary>
    public TextRecord? FindByIdOrSpId(string id)
    {
        if (id.Length == 0)
            return null;
        foreach (var r in Records)
        {
            if (r.TextID == id || r.SpID == id)
                return r.Readable ? r : null;
        }
        return null;
    }

    /// <summary>
    /// The devices' lookup: walk every record, and whenever the current id is a record's "TextID" or
    /// "SpID", take that record's "TextID"; the final id, or the argument when nothing matched.
    /// </summary>
    public string ResolveDeviceId(string id)
    {
        var current = id;
        foreach (var r in Records)
        {
            if (current == r.TextID || current == r.SpID)
                current = r.TextID;
        }
        return current;
    }

    private static TextRecord Read(JsonElement e)
    {
        var readable = true;
        int Int(string key)
        {
            var s = Str(e, key);
            if (int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v))
                return v;
            if (e.TryGetProperty(key, out _))
                readable = false;
            return 0;
        }
        var record = new TextRecord
        {
            TextID = Str(e, "TextID"),
            SpID = Str(e, "SpID"),
            TextContent = Str(e, "TextContent"),
            TextType = Int("TextType"),
            Cho1 = Int("Cho1"),
            Cho2 = Int("Cho2"),
            Cho3 = Int("Cho3"),
            Cho4 = Int("Cho4"),
            Cho5 = Int("Cho5"),
            Cho6 = Int("Cho6"),
            ChoJumpID = Str(e, "ChoJumpID"),
            TextName = Str(e, "TextName"),
            TXType = Int("TXType"),
        };
        return record with { Readable = readable };
    }

    /// <summary>A value as text: a string's characters, a number's decimal form; "" for null or a missing key.</summary>
    private static string Str(JsonElement e, string key)
    {
        if (!e.TryGetProperty(key, out var v))
            return "";
        return v.ValueKind switch
        {
            JsonValueKind.String => v.GetString() ?? "",
            JsonValueKind.Number => v.GetRawText(),
            JsonValueKind.True => "True",
            JsonValueKind.False => "False",
            _ => "",
        };
    }
}
