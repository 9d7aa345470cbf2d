/*
 * Turns one component element into an ordered list of assignments on a ComponentBlueprint; no
 * component is created here. Attributes are read first and child elements second, each name being
 * matched to a member before its text is read as that member's type. Faults go to Problems and
 * reading continues, so one pass can report several.
 */
using System.Xml.Linq;

namespace FifthNight.Engine.Content;

internal sealed partial class ReadSession
{
    /// <summary>
    /// A component element: attributes set members; a child element named after a member holds a long
    /// value as text, or a list as &lt;item&gt; elements. With <paramref name="into"/> the values go to that
    /// existing component instead of a new one.
    /// </summary>
    private void ReadComponent(ObjectBlueprint target, XElement e, string file, ComponentBlueprint? into)
    {
        var at = Spot.Of(file, e);
        // Without a type no member can be checked, so the whole element is skipped after one
        // problem.
        if (settings.Types.Find(e.Name.LocalName, at, Problems) is not { } type)
            return;
        var blueprint = into ?? new ComponentBlueprint(type, at);
        if (into is null)
            target.Components.Add(blueprint);
        foreach (var a in e.Attributes())
        {
            if (a.IsNamespaceDeclaration)
                continue;
            var aat = Spot.Of(file, a);
            if (Member(type, a.Name.LocalName, aat) is { } m && Values.Read(m.Type, a.Value, aat) is { } plan)
                blueprint.Sets.Add(new Assignment(m, plan, aat));
        }
        // Assignments run in list order at build time, so a member given both as attribute and as
        // child element ends with the child's value.
        foreach (var child in e.Elements())
        {
            var cat = Spot.Of(file, child);
            if (Member(type, child.Name.LocalName, cat) is { } m && MemberElement(m, child, file) is { } plan)
                blueprint.Sets.Add(new Assignment(m, plan, cat));
        }
    }

    private MemberSlot? Member(Type type, string name, Spot at)
    {
        var m = MemberSlot.Find(type, name);
        if (m is null)
            Problems.Add(at, $"unknown field {name} of {type.Name}");
        return m;
    }

    private ValuePlan? MemberElement(MemberSlot m, XElement e, string file)
    {
        var at = Spot.Of(file, e);
        // An element with no child elements is read as text even when the member is a list.
        if (!e.HasElements)
            return Values.Read(m.Type, e.Value, at);
        if (Collections.ElementOf(m.Type) is not { } element)
        {
            Problems.Add(at, $"{m.Name} is not a list; write its value as text");
            return null;
        }
        // Stray elements are reported but don't stop the read; the items around them are still
        // checked.
        foreach (var stray in e.Elements().Where(i => i.Name.LocalName != "item"))
            Unknown(stray, file, $"unknown element <{stray.Name.LocalName}> in a list; expected <item>");
        var items = e.Elements("item").Select(i => (i.Value, Spot.Of(file, i)));
        return Values.ReadList(m.Type, element, items);
    }
}
