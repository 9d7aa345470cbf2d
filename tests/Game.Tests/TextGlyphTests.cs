/*
 * Boots a stage for its font, then asks that font which characters it lacks: first for the text
 * table's records, then for string literals that two generated patterns pick out of the game's C#
 * sources. Each test stops at its first failure.
 */
using System.Text.RegularExpressions;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests;

/// <summary>Every word the player can read has its glyphs in the shipped font: the text table and the code's own captions.</summary>
public partial class TextGlyphTests
{
    [Fact]
    public void EveryRecordOfTheTextTableHasItsGlyphs()
    {
        using var stage = new Framework.Stage();
        var font = stage.Runtime.Font;
        var table = TextTable.Of(stage.World);
        foreach (var r in table.Records)
        {
            var missing = font.MissingCharacters(r.TextContent + r.TextName);
            Assert.True(missing.Length == 0, $"record {r.TextID} lacks glyphs for {missing}");
        }
    }

    [Fact]
    public void EveryChineseStringInTheGameCodeHasItsGlyphs()
    {
        using var stage = new Framework.Stage();
        var font = stage.Runtime.Font;
        // The sources are looked for beside the content folder, so the test needs that layout on
        // disk.
        var src = Path.Combine(Path.GetDirectoryName(ContentFolder.Find())!, "src", "Game");
        var checkedStrings = 0;
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar))
                continue;
            foreach (Match m in Literal().Matches(File.ReadAllText(file)))
            {
                // Raw source text, escapes undecoded: \n is checked as a backslash and an n.
                var text = m.Groups[1].Value;
                if (!Cjk().IsMatch(text))
                    continue;
                checkedStrings++;
                var missing = font.MissingCharacters(text);
                Assert.True(missing.Length == 0, $"{Path.GetFileName(file)}: \"{text}\" lacks glyphs for {missing}");
            }
        }
        // Without this, a scan that matched nothing would pass.
        Assert.True(checkedStrings > 0);
    }

    /// <summary>
    /// A backslash takes the next character with it, so "a\"b" is captured whole as a\"b.
    /// </summary>
    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex Literal();

    /// <summary>
    /// One ideograph anywhere gets the whole literal checked, Latin letters included.
    /// </summary>
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}")]
    private static partial Regex Cjk();
}
