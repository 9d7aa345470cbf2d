using FifthNight.Engine.Drawing;
using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Engine.Threading;

namespace FifthNight.Engine.Content;

/// <summary>
/// Parses and measures every sheet group a read scene or template uses, in parallel, while it is being
/// read: the build that follows on the main thread then finds every bound ready instead of measuring
/// groups one at a time.
/// </summary>
internal static class PictureWarmup
{
    public static void Run(IEnumerable<ObjectBlueprint> roots)
    {
        var groups = new HashSet<SheetGroup>();
        foreach (var root in roots)
            Collect(root, groups);
        Background.ForEach(groups.Where(g => !g.IsLoaded), g =>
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
