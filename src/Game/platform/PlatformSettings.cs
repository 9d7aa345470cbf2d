/*
 * Reads the platform services' identifiers from a JSON resource. Of parses it on first use and
 * keeps the result as a world service, so later calls share one record, blanks included.
 */
using System.Text.Json;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;

namespace FifthNight.Game.Platform;

/// <summary>The platform services' settings, read from "Config/Platform"; a missing or broken file reads as blanks.</summary>
public sealed record PlatformSettings
{
    public const string Path = "Config/Platform";

    public string ClientId { get; init; } = "";

    public string StoreAppId { get; init; } = "";

    public string AdAppId { get; init; } = "";

    public string AppName { get; init; } = "";

    public string RewardPlacementId { get; init; } = "";

    public static PlatformSettings Of(World world)
    {
        if (world.TryService<PlatformSettings>() is { } settings)
            return settings;
        settings = Parse(world.TryService<Resources>()?.Text(Path), world);
        world.SetService(settings);
        return settings;
    }

    /// <summary>
    /// Absent text and a JSON null both give blanks; malformed JSON does too, but is logged when a
    /// world is given. Names match by exact case: "clientId" leaves ClientId blank.
    /// </summary>
    public static PlatformSettings Parse(string? json, World? world = null)
    {
        if (json is null)
            return new PlatformSettings();
        try
        {
            return JsonSerializer.Deserialize<PlatformSettings>(json) ?? new PlatformSettings();
        }
        catch (JsonException e)
        {
            world?.Log.Error("platform settings: " + e.Message);
            return new PlatformSettings();
        }
    }
}
