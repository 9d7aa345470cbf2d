using System.Xml;
using System.Xml.Linq;

namespace FifthNight.Engine.Content;

/// <summary>A place in a content file, for error messages.</summary>
internal readonly record struct Spot(string File, int Line)
{
    public static Spot Of(string file, XObject node) =>
        new(file, node is IXmlLineInfo info && info.HasLineInfo() ? info.LineNumber : 0);
}

/// <summary>Errors gathered while reading one scene or template; reading goes on to find the rest.</summary>
internal sealed class Problems
{
    private readonly List<ContentError> errors = [];

    public bool Any => errors.Count > 0;

    public void Add(Spot at, string message) => errors.Add(new ContentError(at.File, at.Line, message));

    public void ThrowIfAny()
    {
        if (Any)
            throw new ContentException(errors.ToArray());
    }
}
