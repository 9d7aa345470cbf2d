using System.Text.Json;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Platform;

/// <summary>The platform keys of "Config/Platform", a flat JSON object; a missing file or key reads as "".</summary>
public sealed record PlatformSettings(string ClientId, string StoreAppId)
{
    public const string Path = "Config/Platform";

    public static PlatformSettings Of(World world)
    {
        var text = world.TryService<Resources>()?.Text(Path);
        if (text is null)
            return new("", "");
        try
        {
            using var doc = JsonDocument.Parse(text);
            return new(Read(doc.RootElement, "ClientId"), Read(doc.RootElement, "StoreAppId"));
        }
        catch (JsonException e)
        {
            world.Log.Error("platform settings: " + e.Message);
            return new("", "");
        }
    }

    private static string Read(JsonElement root, string key) =>
        root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out var v) && v.ValueKind == JsonValueKind.String
            ? v.GetString() ?? ""
            : "";
}
