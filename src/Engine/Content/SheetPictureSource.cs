using FifthNight.Engine.Drawing;
using FifthNight.Engine.Drawing.Sheets;

namespace FifthNight.Engine.Content;

/// <summary>
/// Pictures from SVG sheets under the content root: "start/title.svg#背景" is a group of art/start/title.svg;
/// a sprite path "image/UI/成就图标/9101" is the group "9101" of image/UI/成就图标.svg, or the single
/// group of image/UI/成就图标/9101.svg.
/// </summary>
public sealed class SheetPictureSource(SheetLibrary sheets) : IPictureSource
{
    public IPicture? Find(string reference)
    {
        try
        {
            return Group(reference) is { } g ? new SheetPicture(g) : null;
        }
        catch (SheetException)
        {
            return null;
        }
    }

    public string WhyMissing(string reference)
    {
        try
        {
            return Group(reference) is null ? $"no picture {reference}" : "";
        }
        catch (SheetException e)
        {
            return e.Message;
        }
    }

    private SheetGroup? Group(string reference)
    {
        var hash = reference.IndexOf('#');
        if (hash > 0)
            return sheets.Resolve("art/" + reference);
        var slash = reference.LastIndexOf('/');
        if (slash < 0)
            return null;
        var folderSheet = reference[..slash] + ".svg";
        var name = reference[(slash + 1)..];
        if (File.Exists(System.IO.Path.Combine(sheets.Root, folderSheet)) && sheets.Get(folderSheet).TryGetGroup(name, out var inFolder))
            return inFolder;
        var ownSheet = reference + ".svg";
        if (File.Exists(System.IO.Path.Combine(sheets.Root, ownSheet)) && sheets.Get(ownSheet).TryGetGroup(name, out var own))
            return own;
        return null;
    }
}
