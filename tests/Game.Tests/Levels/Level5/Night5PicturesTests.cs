/*
 * Compares the XML scene fragments in the level5 folder with three things they rely on: the hint
 * table's rows, the SVG drawings and the font's glyphs. The tests read the content from disk. Only
 * the glyph test builds a stage, since it needs the runtime's font. File searches cover the top
 * folder alone, so a new fragment there is checked without being listed here.
 */
using System.Xml.Linq;
using FifthNight.Game.Levels.Night5;

namespace FifthNight.Game.Tests.Levels.Level5;

/// <summary>Night 5's fragments against the tables that name their objects, before the night's scene takes them in.</summary>
public sealed class Night5PicturesTests
{
    private static XElement Fragment(string name) => XElement.Load(Path.Combine(TestContent.Root, "scenes", "level5", name + ".xml"));

    [Fact]
    public void EveryHintRowHasItsPageAndEveryPageARow()
    {
        // Both sides are sets, so several rows may share one picture; only a name present on one
        // side alone fails.
        var pages = Fragment("hints").Elements("object").Select(o => (string)o.Attribute("name")!).ToHashSet();
        var rows = Night5Hints.Rows.Select(r => r.Picture).ToHashSet();
        Assert.Equal(rows.Order(), pages.Order());
    }

    [Fact]
    public void EveryPictureTheFragmentsNameIsDrawn()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(TestContent.Root, "scenes", "level5"), "*.xml"))
        {
            var elements = XElement.Load(file).DescendantsAndSelf().ToList();
            // sheet="dir/sheet.svg#group" under art/; Picture="image/dir/sheet/group" under image/
            var sheets = elements.Select(e => (string?)e.Attribute("sheet")).OfType<string>()
                .Select(s => (Path.Combine("art", s.Split('#')[0]), s.Split('#')[1]));
            // The last slash splits sheet from group: "image/level5/box/lid" gives
            // "image/level5/box.svg" and "lid". Pictures without "level5" in their path are not
            // checked.
            var pictures = elements.Select(e => (string?)e.Attribute("Picture")).OfType<string>().Where(p => p.StartsWith("image/") && p.Contains("level5"))
                .Select(p => (p[..p.LastIndexOf('/')] + ".svg", p[(p.LastIndexOf('/') + 1)..]));
            foreach (var (svg, id) in sheets.Concat(pictures))
            {
                var drawing = File.ReadAllText(Path.Combine(TestContent.Root, svg));
                // The closing quote in the searched text stops id "lid" from matching a group
                // called "lid2".
                Assert.True(drawing.Contains($"<g id=\"{id}\""), $"{Path.GetFileName(file)} names {svg}#{id}, which is not drawn");
            }
        }
    }

    [Fact]
    public void EveryLabelTheFragmentsWriteHasItsGlyphs()
    {
        using var stage = new Framework.Stage();
        foreach (var file in Directory.GetFiles(Path.Combine(TestContent.Root, "scenes", "level5"), "*.xml"))
        {
            foreach (var text in XElement.Load(file).Descendants("Label").Select(l => (string?)l.Attribute("Text")).OfType<string>())
            {
                var missing = stage.Runtime.Font.MissingCharacters(text);
                Assert.True(missing.Length == 0, $"{Path.GetFileName(file)}: \"{text}\" lacks glyphs for {missing}");
            }
        }
    }
}
