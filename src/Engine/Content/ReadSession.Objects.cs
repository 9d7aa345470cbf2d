/*
 * Reads an object element into an ObjectBlueprint: attributes first, then children, which are
 * either placed objects or components. ApplyAttribute is also used by includes and patches to
 * override values on a blueprint already read, so it changes only the value its attribute names.
 * Attributes must come before children because a sheet attribute may add a component that a child
 * element then extends.
 */
using System.Xml.Linq;

namespace FifthNight.Engine.Content;

internal sealed partial class ReadSession
{
    private ObjectBlueprint? ReadObject(XElement e, string file)
    {
        var at = Spot.Of(file, e);
        var name = e.Attribute("name");
        if (name is null)
        {
            Problems.Add(at, "object without a name");
            return null;
        }
        // The name is set here because it is required, then goes through ApplyAttribute with the
        // other attributes, which is where it is checked.
        var blueprint = new ObjectBlueprint { Name = name.Value, At = at };
        foreach (var a in e.Attributes())
        {
            if (!a.IsNamespaceDeclaration && !ApplyAttribute(blueprint, a, file))
                Unknown(a, file, $"unknown object attribute {a.Name.LocalName}");
        }
        // A component element of the sheet's type adds to the sheet's component rather than a second one.
        var fromSheet = blueprint.Components.ToList();
        foreach (var child in e.Elements())
        {
            if (ReadPlaced(child, file, blueprint.Children))
                continue;
            // The sheet's component is matched once and then removed from the list, so a second
            // element of that type makes a separate component.
            var into = fromSheet.FirstOrDefault(c => c.Type.Name == child.Name.LocalName);
            if (into is not null)
                fromSheet.Remove(into);
            ReadComponent(blueprint, child, file, into);
        }
        return blueprint;
    }

    /// <summary>Applies one object attribute; false when the name is not an object attribute.</summary>
    private bool ApplyAttribute(ObjectBlueprint blueprint, XAttribute a, string file)
    {
        // A known name returns true even when its value is bad; the fault is then reported by its
        // own case, and the blueprint keeps its earlier value. With active="maybe", Active stays
        // as it was.
        var at = Spot.Of(file, a);
        var v = a.Value;
        switch (a.Name.LocalName)
        {
            case "name":
                // A slash would split the name into two steps in a patch path. A bad name is still
                // stored, so reading continues with the problem recorded.
                if (v.Length == 0 || v.Any(char.IsWhiteSpace) || v.Contains('/'))
                    Problems.Add(at, $"bad object name \"{v}\": names can't be empty or hold spaces or '/'");
                blueprint.Name = v;
                break;
            case "active":
                blueprint.Active = Parse(v, at, s => bool.TryParse(s, out var b) ? b : (bool?)null, "true or false") ?? blueprint.Active;
                break;
            case "tag":
                blueprint.Tag = v;
                break;
            case "pos":
                blueprint.Position = Parse(v, at, Scalars.Vec2, "\"x,y\"") ?? blueprint.Position;
                break;
            case "size":
                blueprint.Size = Parse(v, at, Scalars.Vec2, "\"w,h\"") ?? blueprint.Size;
                break;
            case "pivot":
                blueprint.Pivot = Parse(v, at, Scalars.Vec2, "\"x,y\"") ?? blueprint.Pivot;
                break;
            case "scale":
                blueprint.Scale = Parse(v, at, Placement.Scale, "\"x,y,z\", \"x,y\" or one number") ?? blueprint.Scale;
                break;
            case "angle":
                blueprint.Angle = Parse(v, at, s => Scalars.Float(s) as float?, "degrees") ?? blueprint.Angle;
                break;
            case "anchors":
                blueprint.Anchors = Parse(v, at, Placement.Anchors, "\"minX,minY,maxX,maxY\"") ?? blueprint.Anchors;
                break;
            case "sheet":
                ApplySheet(blueprint, v, at);
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>
    /// The text is trimmed before parsing, while the message quotes it as written. A null result
    /// means the fault is already reported, and callers fall back to the old value.
    /// </summary>
    private T? Parse<T>(string text, Spot at, Func<string, T?> parse, string expected) where T : struct
    {
        if (parse(text.Trim()) is { } v)
            return v;
        Problems.Add(at, $"bad value \"{text}\": expected {expected}");
        return null;
    }

    /// <summary>The picture goes to the first picture member of the sheet component, added if missing.</summary>
    private void ApplySheet(ObjectBlueprint blueprint, string reference, Spot at)
    {
        var picture = Values.FindPicture(reference.Trim(), at);
        if (settings.Types.Find(settings.Options.SheetComponent, at, Problems) is not { } type)
            return;
        // MemberSlot.All lists fields before properties, so a picture field is chosen ahead of a
        // picture property. The member's type must be exactly IPicture.
        var member = MemberSlot.All(type).FirstOrDefault(m => m.Type == typeof(Drawing.IPicture));
        if (member is null)
        {
            Problems.Add(at, $"{type.Name} has no picture member for a sheet");
            return;
        }
        if (picture is null)
            return;
        // BlueprintBuilder takes size and position from this picture where the object gives none
        // of its own.
        blueprint.Sheet = picture;
        var component = blueprint.Components.FirstOrDefault(c => c.Type == type);
        if (component is null)
            blueprint.Components.Add(component = new ComponentBlueprint(type, at));
        // The assignment is appended, so a sheet set by an include or patch runs after the
        // fragment's own and replaces its picture.
        component.Sets.Add(new Assignment(member, new FixedValue(picture), at));
    }
}
