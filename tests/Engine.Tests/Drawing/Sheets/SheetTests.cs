/*
 * Checks how a Sheet splits an SVG into groups, and what each group's Document, Bounds, mask and
 * picture hold. Most expectations are worked out from the coordinates in SheetFixture.Svg, so a
 * change to that drawing has to be followed here. Tests that need other markup build a sheet in
 * memory with Sheet.FromBytes. Raster turns a group into pixels, and HoldsPicture tells whether a
 * measure was read from disk or made by parsing.
 */
using FifthNight.Engine.Drawing.Sheets;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Drawing.Sheets;

public sealed class SheetTests : IDisposable
{
    readonly SheetFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void IndexesObjectGroupsByNesting()
    {
        // "cabinet-knob" counts as an object because its id continues that of the enclosing
        // "cabinet"; the order expected is that of the document.
        var sheet = fixture.Sheet;
        // "label" sits inside an object without its prefix: it is that object's content, not an object.
        Assert.Equal(["box", "cabinet", "cabinet-knob", "glow", "shutter", "empty"], sheet.GroupNames);
        Assert.Same(sheet.Group("cabinet"), sheet.Group("cabinet-knob").Parent);
        Assert.Equal(64, sheet.ContentHash.Length);
        // Asking the library again gives the same instance, which lets groups be compared by
        // reference.
        Assert.Same(sheet, fixture.Library.Get("room/wall.svg"));
    }

    [Fact]
    public void GroupPicturesLeaveOutNestedObjectsButKeepTheirOwnContentAndSharedDefs()
    {
        var sheet = fixture.Sheet;
        var cabinet = Raster(sheet.Group("cabinet"));
        var knob = sheet.Group("cabinet-knob");

        // The cabinet under the knob is its own green, and its label stays.
        Assert.Equal(SKColors.Lime, cabinet.GetPixel(1900, 1000));
        // The label's rect at x 1500 to 1600 moves by the cabinet's translate of 100, so x 1650
        // falls in its middle.
        Assert.Equal(SKColors.Lime, cabinet.GetPixel(1650, 1175));
        // The knob alone: the parent's transform applies, the parent's rect does not, and a gradient defined
        // inside another group is shared.
        Assert.Equal(new SKRectI(1836, 936, 1964, 1064), knob.Bounds);
        // The "brass" gradient has a single stop, so the whole circle is plain yellow. Its
        // definition sits inside "glow".
        Assert.Equal(SKColors.Yellow, Raster(knob).GetPixel(1900, 1000));
        Assert.DoesNotContain("#00ff00", knob.Document);
        // The gradient from defs: red on the left, blue on the right.
        var box = Raster(sheet.Group("box"));
        // Both points lie 10 units inside the 800-wide rect, where about 1% of the other colour is
        // mixed in, hence a threshold and not an exact colour.
        Assert.True(box.GetPixel(410, 400).Red > 200 && box.GetPixel(1190, 400).Blue > 200);
    }

    [Fact]
    public void AUseBringsTheShapeItBorrowsFromAnotherGroup()
    {
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 100 100">
              <g id="a"><rect id="leaf" width="20" height="20" fill="#fff"/></g>
              <g id="b"><use xlink:href="#leaf" x="60" y="60"/></g>
            </svg>
            """;
        var sheet = Sheet.FromBytes("use.svg", System.Text.Encoding.UTF8.GetBytes(svg));
        // The leaf is drawn at 60 to 80, and a padding of 4 units on each side gives 56 to 84.
        Assert.Equal(new SKRectI(56, 56, 84, 84), sheet.Group("b").Bounds);
        // The same padding stops at the sheet's edge: the leaf starts at 0, so left and top stay 0
        // while right and bottom become 24.
        Assert.Equal(new SKRectI(0, 0, 24, 24), sheet.Group("a").Bounds);
    }

    [Fact]
    public void AGroupCarriesOnlyTheResourcesItReachesAndDrawsTheSame()
    {
        // "tint" borrows its stops from "base"; the shape a use borrows from defs is filled with "tint";
        // the fill in the style attribute is quoted.
        const string svg = """
            <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="0 0 100 100">
              <defs>
                <linearGradient id="base"><stop offset="0" stop-color="#0000ff"/></linearGradient>
                <linearGradient id="tint" xlink:href="#base" x1="0"/>
                <clipPath id="cut"><rect width="50" height="100"/></clipPath>
                <filter id="unused"><feGaussianBlur stdDeviation="3"/></filter>
                <rect id="leaf" width="20" height="20" fill="url(#tint)"/>
              </defs>
              <radialGradient id="spot"><stop offset="0" stop-color="#ff0000"/></radialGradient>
              <g id="a" style="fill: url('#spot')">
                <use href="#leaf" x="60" y="60"/>
                <rect width="100" height="40" clip-path="url(#cut)"/>
              </g>
              <g id="b"><rect width="10" height="10" fill="#fff"/></g>
            </svg>
            """;
        var sheet = Sheet.FromBytes("refs.svg", System.Text.Encoding.UTF8.GetBytes(svg));
        var a = sheet.Group("a").Document;
        // "base" is reached only through "tint", and "tint" only through "leaf", so references
        // must be followed to the end of the chain.
        foreach (var id in new[] { "base", "tint", "cut", "leaf", "spot" })
            Assert.Contains($"id=\"{id}\"", a);
        Assert.DoesNotContain("unused", a);
        // A group that refers to nothing carries no defs element at all.
        Assert.DoesNotContain("<defs", sheet.Group("b").Document);
        Assert.DoesNotContain("Gradient", sheet.Group("b").Document);

        var picture = Raster(sheet.Group("a"));
        // Inside the borrowed leaf at 60 to 80. The blue comes from the stop that "tint" takes
        // from "base".
        Assert.Equal(SKColors.Blue, picture.GetPixel(70, 70));
        Assert.True(picture.GetPixel(10, 10).Red > 200);
        // The rect reaches x 100, but the clip path ends at x 50, so nothing may be drawn here.
        Assert.Equal(0, picture.GetPixel(80, 10).Alpha);
    }

    [Fact]
    public void BoundsAreTheTightBoxPaddedByOneMaskPixel()
    {
        var sheet = fixture.Sheet;
        // The rect spans 400 to 1200 and 200 to 600; 4 units on each side give these numbers.
        Assert.Equal(new SKRectI(396, 196, 1204, 604), sheet.Group("box").Bounds);
        Assert.True(sheet.Group("empty").Bounds.IsEmpty);
        // A state the file hides is still drawn, in its own style: showing it is the scene's call.
        var shutter = sheet.Group("shutter");
        Assert.Equal((true, new SKRectI(1996, 96, 2204, 304)), (shutter.HiddenInSheet, shutter.Bounds));
        Assert.Equal(SKColors.White, Raster(shutter).GetPixel(2100, 200));
        // The blur spreads the glow past its circle.
        var glow = sheet.Group("glow").Bounds;
        // The circle alone spans x 450 to 750. The exact spread is left open, but the bounds must
        // not pass the sheet's bottom at 1440.
        Assert.True(glow.Left < 450 && glow.Right > 750 && glow.Bottom <= 1440);
    }

    [Fact]
    public void MeasuresKeptOnDiskAreReadBackWithoutParsingAndDamagedOnesAreMeasuredAgain()
    {
        var folder = Path.Combine(fixture.Root, "measures");
        string[] names = ["box", "glow", "cabinet-knob", "empty"];
        (SKRectI, float, float) Measure(SheetGroup g) => (g.Bounds, g.AlphaAt(600, 1100), g.AlphaAt(1900, 1000));

        using var first = new SheetLibrary(fixture.Root, folder);
        var expected = names.Select(n => Measure(first.Get("room/wall.svg").Group(n))).ToList();
        // One file for each group measured; "empty" gets one too, so that it need not be measured
        // again.
        Assert.Equal(names.Length, Directory.GetFiles(folder, "*.mask").Length);

        using var second = new SheetLibrary(fixture.Root, folder);
        var again = names.Select(n => second.Get("room/wall.svg").Group(n)).ToList();
        Assert.Equal(expected, again.Select(Measure));
        // Checked after the comparison above has asked for the measures: a group that had to
        // measure itself would be holding its picture by now.
        Assert.All(again, g => Assert.False(g.HoldsPicture));

        // Three bytes can't hold a measure, so the third library must fall back to drawing the
        // groups.
        foreach (var file in Directory.GetFiles(folder, "*.mask"))
            File.WriteAllBytes(file, [1, 2, 3]);
        using var third = new SheetLibrary(fixture.Root, folder);
        var measured = names.Select(n => third.Get("room/wall.svg").Group(n)).ToList();
        Assert.Equal(expected, measured.Select(Measure));
        Assert.All(measured, g => Assert.True(g.HoldsPicture));
    }

    /// <summary>
    /// x 1203 lies past the rect's edge at 1200 but within the padded bounds, so it must read as
    /// almost clear. x 750 is the glow's edge before the blur, where alpha is somewhere in the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData("box", 800, 400, 1, 1)]
    [InlineData("box", 100, 100, 0, 0)]
    [InlineData("box", 1203, 400, 0, 0.01)]
    [InlineData("glow", 600, 1100, 0.9, 1)]
    [InlineData("glow", 750, 1100, 0.2, 0.8)]
    [InlineData("empty", 50, 50, 0, 0)]
    public void AlphaAtReadsTheMask(string group, float x, float y, float min, float max)
    {
        var alpha = fixture.Sheet.Group(group).AlphaAt(x, y);
        Assert.InRange(alpha, min, max);
    }

    [Fact]
    public void BadReferencesNameTheSheet()
    {
        var missing = Assert.Throws<SheetGroupNotFoundException>(() => fixture.Library.Resolve("room/wall.svg#nope"));
        Assert.Contains("room/wall.svg", missing.Message);
        Assert.Contains("nope", missing.Message);
        // Assert.Throws wants this exact type, so a missing file and a path that leaves the root
        // must not surface as a derived exception.
        Assert.Throws<SheetException>(() => fixture.Library.Get("room/none.svg"));
        Assert.Throws<SheetException>(() => fixture.Library.Get("../outside.svg"));
    }

    /// <summary>
    /// The three cases are a root without a viewBox, an id used twice, and a group left open. For
    /// the repeated id the expected line is that of the second use.
    /// </summary>
    [Theory]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\"><g id=\"a\"/></svg>", 1)]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">\n<g id=\"a\"/>\n<g id=\"a\"/></svg>", 3)]
    [InlineData("<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\">\n\n<g id=\"a\"></svg>", 3)]
    public void MalformedSheetsFailWithTheirLine(string svg, int line)
    {
        // ThrowsAny also accepts types derived from SheetException; what counts here is the line
        // and the message prefix.
        var error = Assert.ThrowsAny<SheetException>(() => Sheet.FromBytes("bad.svg", System.Text.Encoding.UTF8.GetBytes(svg)));
        Assert.Equal(line, error.Line);
        Assert.StartsWith($"bad.svg({line})", error.Message);
    }

    /// <summary>
    /// The bitmap matches the fixture's viewBox, so one pixel is one sheet unit and tests can use
    /// sheet coordinates directly. The caller owns the bitmap.
    /// </summary>
    static SKBitmap Raster(SheetGroup group)
    {
        var bitmap = new SKBitmap(2560, 1440);
        using var canvas = new SKCanvas(bitmap);
        // Makes a pixel that nothing draws on read as alpha 0, which the clip test relies on.
        canvas.Clear(SKColors.Transparent);
        canvas.DrawPicture(group.TakePicture());
        // Pairs with TakePicture, and comes only after the drawing is done.
        group.ReturnPicture();
        return bitmap;
    }
}
