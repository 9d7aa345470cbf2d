using System.Reflection;

namespace FifthNight.Engine.Content;

/// <summary>A public field or settable property of a component, written by exact name.</summary>
internal sealed class MemberSlot
{
    private readonly Action<object, object?> set;

    private MemberSlot(string name, Type type, Action<object, object?> set)
    {
        Name = name;
        Type = type;
        this.set = set;
    }

    public string Name { get; }

    public Type Type { get; }

    public void Set(object target, object? value) => set(target, value);

    public static MemberSlot? Find(Type owner, string name)
    {
        var field = owner.GetField(name, BindingFlags.Instance | BindingFlags.Public);
        if (field is { IsInitOnly: false, IsLiteral: false })
            return new MemberSlot(name, field.FieldType, field.SetValue);
        // The most derived property wins where a subclass hides one with "new".
        for (var t = owner; t is not null; t = t.BaseType)
        {
            var p = t.GetProperty(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
            if (p is null)
                continue;
            if (p.GetIndexParameters().Length > 0 || p.SetMethod is not { IsPublic: true })
                return null;
            return new MemberSlot(name, p.PropertyType, p.SetValue);
        }
        return null;
    }

    /// <summary>Every member of the type that content may set, in declaration order.</summary>
    public static IEnumerable<MemberSlot> All(Type owner)
    {
        var names = owner.GetFields(BindingFlags.Instance | BindingFlags.Public).Select(f => f.Name)
            .Concat(owner.GetProperties(BindingFlags.Instance | BindingFlags.Public).Select(p => p.Name))
            .Distinct();
        foreach (var n in names)
        {
            if (Find(owner, n) is { } slot)
                yield return slot;
        }
    }
}
