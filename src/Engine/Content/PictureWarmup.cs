using FifthNight.Engine.Drawing;
using FifthNight.Engine.Drawing.Sheets;

namespace FifthNight.Engine.Content;

/// <summary>
/// Parses and measures every sheet group a read scene or template uses, in parallel, while it is being
/// read: the build that follows on the main thread then finds every bound ready instead of measuring
/// groups one at a time.
/// </summary>
internal static class PictureWarmup
{
    // Half the cores: a scene read in the background must leave the pool room for the frame's bands and
    // the rasters of the screen that stands meanwhile.
    private static readonly ParallelOptions Share = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    public static void Run(IEnumerable<ObjectBlueprint> roots)
    {
        var groups = new HashSet<SheetGroup>();
        foreach (var root in roots)
            Collect(root, groups);
        Parallel.ForEach(groups.Where(g => !g.IsLoaded), Share, g =>
        {
            try
            {
                g.EnsureLoaded();
            }
            catch (SheetException)
            {
                // Reported where the picture is used.
            }
        });
    }

    private static void Collect(ObjectBlueprint o, HashSet<SheetGroup> into)
    {
        if (o.Sheet is SheetPicture s)
            into.Add(s.Group);
        foreach (var c in o.Components)
        {
            foreach (var set in c.Sets)
                Collect(set.Value, into);
        }
        foreach (var child in o.Children)
            Collect(child, into);
    }

    private static void Collect(ValuePlan plan, HashSet<SheetGroup> into)
    {
        switch (plan)
        {
            case FixedValue { Value: SheetPicture s }:
                into.Add(s.Group);
                break;
            case CollectionValue list:
                foreach (var item in list.Items)
                    Collect(item, into);
                break;
        }
    }
}
