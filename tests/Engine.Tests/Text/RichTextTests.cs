/*
 * Checks how markup becomes styled runs, and what Strip and Prefix make of the same strings.
 * Describe writes the runs as compact text, so each case is one input and one expected string. The
 * rule behind most cases is that a tag counts only if it is known, well formed and, when closing,
 * has an open partner; otherwise its characters are shown as text.
 */
using FifthNight.Engine.Text;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Text;

public class RichTextTests
{
    /// <summary>
    /// The colour has to be white, because Describe leaves white out of its output.
    /// </summary>
    static readonly RunStyle Base = new(50, SKColors.White);

    // Runs as "text@size" plus b/i and a colour other than white, joined by '|'.
    static string Describe(string markup) => string.Join("|", RichText.Parse(markup, Base).Select(run =>
        run.Text + "@" + run.Style.Size +
        (run.Style.Bold ? "b" : "") + (run.Style.Italic ? "i" : "") +
        (run.Style.Color == SKColors.White ? "" : "#" + ((uint)run.Style.Color).ToString("X8"))));

    /// <summary>
    /// Relative sizes build on the enclosing size: 50 - 10 = 40, then 50% of that is 20. 50 - 80
    /// would be negative and is raised to 1. An inner closing tag ends only the inner bold, so "xy"
    /// stays one run. Markup colours put alpha last, while Describe prints it first: FF000080
    /// becomes 80FF0000.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain@50")]
    [InlineData("a<b>b</b>c", "a@50|b@50b|c@50")]
    [InlineData("<b>x<i>y</i></b>z", "x@50b|y@50bi|z@50")]
    [InlineData("<b><b>x</b>y</b>z", "xy@50b|z@50")]
    [InlineData("<size=40>x<size=+10>y</size>z</size>w", "x@40|y@50|z@40|w@50")]
    [InlineData("<size=-10>x<size=50%>y", "x@40|y@20")]
    [InlineData("<size=12.5>x", "x@12.5")]
    [InlineData("<size=-80>x", "x@1")]
    [InlineData("<color=#FF000080>a</color>b", "a@50#80FF0000|b@50")]
    [InlineData("<#00FF00>a<color=red>b</color>c</color>d", "a@50#FF00FF00|b@50#FFFF3B30|c@50#FF00FF00|d@50")]
    [InlineData("<COLOR=Black>a<B>b", "a@50#FF000000|b@50b#FF000000")]
    [InlineData("一\n<b>二", "一\n@50|二@50b")]
    public void ParsesTagsIntoRuns(string markup, string expected) => Assert.Equal(expected, Describe(markup));

    /// <summary>
    /// The whole input has to come back as one run in the base style. An absolute size of 0 is
    /// refused, unlike a relative change that ends below 1.
    /// </summary>
    [Theory]
    [InlineData("<u>x</u>")]
    [InlineData("a < b > c")]
    [InlineData("<b")]
    [InlineData("x<")]
    [InlineData("<size=abc>x")]
    [InlineData("<size=0>x")]
    [InlineData("<size= 40>x")]
    [InlineData("<size=1e3>x")]
    [InlineData("<color=#12345>x")]
    [InlineData("<color=#GGGGGG>x")]
    [InlineData("<color=teal>x")]
    [InlineData("</b>x</i></size></color>")]
    public void MalformedUnknownOrUnmatchedTagsAreLiteral(string markup) =>
        Assert.Equal(markup + "@50", Describe(markup));

    /// <summary>
    /// A stray "&lt;" doesn't spoil the tag right after it, and a tag with no text behind it adds
    /// no run.
    /// </summary>
    [Theory]
    [InlineData("<<b>x", "<@50|x@50b")]
    [InlineData("<b>x</b></b>", "x@50b|</b>@50")]
    [InlineData("<b>半句", "半句@50b")]
    [InlineData("<color=#FF0000>半句<size=60>", "半句@50#FFFF0000")]
    public void MixesLiteralAndRealTags(string markup, string expected) => Assert.Equal(expected, Describe(markup));

    [Theory]
    [InlineData("<b>你好</b>，<#FF0000>世界</color>", "你好，世界")]
    [InlineData("a<u>b</u></b>", "a<u>b</u></b>")]
    [InlineData("<size=+4>", "")]
    public void StripKeepsOnlyShownText(string markup, string expected) => Assert.Equal(expected, RichText.Strip(markup));

    /// <summary>
    /// Only shown characters count. With 2 the closing tag is still missing, as it comes after the
    /// last counted character; with 3 it is there. An unknown tag counts character by character,
    /// the emoji counts as one although it takes two chars, and a count past the end returns
    /// everything.
    /// </summary>
    [Theory]
    [InlineData("<b>你好</b>世界", 0, "")]
    [InlineData("<b>你好</b>世界", 1, "<b>你")]
    [InlineData("<b>你好</b>世界", 2, "<b>你好")]
    [InlineData("<b>你好</b>世界", 3, "<b>你好</b>世")]
    [InlineData("<b>你好</b>世界", 9, "<b>你好</b>世界")]
    [InlineData("a<x>b", 2, "a<")]
    [InlineData("😀x", 1, "😀")]
    public void PrefixNeverCutsATag(string markup, int visible, string expected) =>
        Assert.Equal(expected, RichText.Prefix(markup, visible));
}
