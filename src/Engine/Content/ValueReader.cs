/*
 * Read tries the kinds of type in a fixed order, and the first match decides: converter, nullable,
 * reference, collection, picture, then plain scalar. Nullables and lists call Read again for their
 * inner type, so the same rules hold at every depth. A null plan means the problem has already
 * been reported, whereas a value that is really null comes back as a FixedValue holding null.
 */
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Content;

/// <summary>Turns written values into checked plans for a member's type; null after reporting a problem.</summary>
internal sealed class ValueReader(LoaderOptions options, Problems problems)
{
    public ValuePlan? Read(Type t, string text, Spot at)
    {
        // Converters come first, so one registered for a built-in type replaces the usual parsing.
        // The lookup is by exact type; a converter for int still serves int? through the next
        // step, except for blank text.
        if (options.Converters.TryGetValue(t, out var convert))
            return Convert(convert, t, text, at);
        if (Nullable.GetUnderlyingType(t) is { } inner)
            return text.Trim().Length == 0 ? new FixedValue(null) : Read(inner, text, at);
        if (IsReference(t))
            return Reference(t, text.Trim(), at);
        // Items written in one text all share its spot, so an error in any of them points to the
        // same line.
        if (Collections.ElementOf(t) is { } element)
            return ReadList(t, element, Split(text).Select(s => (s, at)));
        if (t == typeof(IPicture))
            return Picture(text.Trim(), at);
        if (!Scalars.Handles(t))
        {
            problems.Add(at, $"can't write values of type {t.Name} in content");
            return null;
        }
        var v = Scalars.Parse(t, text, out var why);
        if (v is null)
        {
            problems.Add(at, $"bad value \"{text}\": {why}");
            return null;
        }
        return new FixedValue(v);
    }

    /// <summary>
    /// Reading goes on after a bad item so that each one is reported, but a single failure discards
    /// the whole list.
    /// </summary>
    public ValuePlan? ReadList(Type collection, Type element, IEnumerable<(string Text, Spot At)> items)
    {
        var plans = new List<ValuePlan>();
        var ok = true;
        foreach (var (text, at) in items)
        {
            if (Read(element, text, at) is { } p)
                plans.Add(p);
            else
                ok = false;
        }
        return ok ? new CollectionValue(collection, element, plans) : null;
    }

    /// <summary>
    /// IsSubclassOf is false for the type itself, so Component needs its own test.
    /// </summary>
    public static bool IsReference(Type t) => t == typeof(SceneObject) || t.IsSubclassOf(typeof(Component)) || t == typeof(Component);

    /// <summary>
    /// Splitting "" would give one empty item, so it is made an empty list here; "a||b" still gives
    /// three items, the middle one empty.
    /// </summary>
    private static IEnumerable<string> Split(string text) =>
        text.Length == 0 ? [] : text.Split('|');

    private ValuePlan? Reference(Type t, string text, Spot at)
    {
        if (text.Length == 0)
            return new FixedValue(null);
        if (!text.StartsWith('@'))
        {
            problems.Add(at, $"bad value \"{text}\": a reference is written \"@path\"");
            return null;
        }
        // The path is stored without its "@" and not looked up yet; References.Resolve fills in
        // the target once the blueprints are complete.
        return new ReferenceValue(text[1..], t, at);
    }

    private ValuePlan? Picture(string text, Spot at)
    {
        if (text.Length == 0)
            return new FixedValue(null);
        if (FindPicture(text, at) is not { } picture)
            return null;
        return new FixedValue(picture);
    }

    public IPicture? FindPicture(string reference, Spot at)
    {
        if (options.Pictures is not { } source)
        {
            problems.Add(at, $"missing picture {reference}: no picture source");
            return null;
        }
        if (source.Find(reference) is { } p)
            return p;
        problems.Add(at, $"missing picture {reference}: {source.WhyMissing(reference)}");
        return null;
    }

    private ValuePlan? Convert(Func<string, ValueContext, object?> convert, Type t, string text, Spot at)
    {
        var context = new ValueContext(at, t, problems);
        try
        {
            var v = convert(text, context);
            // Error has already reported the reason when Failed is set. A null returned without it
            // counts as a valid value.
            return context.Failed ? null : new FixedValue(v);
        }
        catch (Exception e)
        {
            // An exception from a converter becomes a content error, so the remaining values are
            // still read.
            problems.Add(at, $"bad value \"{text}\" for {t.Name}: {e.Message}");
            return null;
        }
    }
}
