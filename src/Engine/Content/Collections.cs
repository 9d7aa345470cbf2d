namespace FifthNight.Engine.Content;

/// <summary>The collection types content can fill: arrays, lists, and the list interfaces a list satisfies.</summary>
internal static class Collections
{
    private static readonly Type[] ListShapes =
    [
        typeof(List<>), typeof(IList<>), typeof(IReadOnlyList<>), typeof(ICollection<>),
        typeof(IReadOnlyCollection<>), typeof(IEnumerable<>),
    ];

    public static Type? ElementOf(Type t)
    {
        if (t.IsArray && t.GetArrayRank() == 1)
            return t.GetElementType();
        if (t.IsGenericType && ListShapes.Contains(t.GetGenericTypeDefinition()))
            return t.GetGenericArguments()[0];
        return null;
    }
}
