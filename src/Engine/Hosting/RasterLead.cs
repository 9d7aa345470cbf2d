using FifthNight.Engine.Drawing.Sheets;

namespace FifthNight.Engine.Hosting;

/// <summary>
/// Asks for the rasters of a scene about to come a few at a time: the raster workers are as many as the
/// cores, and a whole scene queued at once would leave the frames drawn meanwhile no thread for their bands.
/// </summary>
internal sealed class RasterLead(RasterCache rasters)
{
    private static readonly int InFlight = Math.Max(1, Environment.ProcessorCount / 4);
    private readonly Queue<(SheetGroup Group, float Scale)> waiting = new();

    public void Add(SheetGroup group, float scale) => waiting.Enqueue((group, scale));

    /// <summary>Tops the raster queue up to a few; what is held or already asked for queues nothing and is passed over.</summary>
    public void Pump()
    {
        while (waiting.Count > 0 && rasters.Queued < InFlight)
        {
            var (group, scale) = waiting.Dequeue();
            rasters.Prefetch([group], scale);
        }
    }
}
