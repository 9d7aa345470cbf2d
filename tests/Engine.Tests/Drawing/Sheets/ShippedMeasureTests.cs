/*
 * Covers measures, meaning a group's bounds and alpha mask, that MeasureExport writes beside the
 * content and a SheetLibrary reads back. A library here may be given a cache folder it writes to
 * and a shipped folder it only reads. HoldsPicture is the witness throughout: false after a
 * measure was asked for means it came from a file, true means the group was parsed and measured.
 * Damaged builds files that must be turned down.
 */
using System.Buffers.Binary;
using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Engine.Hosting;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Tests.Text;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Drawing.Sheets;

public sealed class ShippedMeasureTests : IDisposable
{
    readonly SheetFixture fixture = new();

    string Shipped => Path.Combine(fixture.Root, SheetLibrary.ShippedMeasuresFolder);

    string WallFile => Path.Combine(fixture.Root, "room", "wall.svg");

    /// <summary>
    /// The mask bytes become a hex string because arrays in a tuple would be compared by reference,
    /// not by content.
    /// </summary>
    static (SKRectI, int, int, int, int, string) Measure(SheetGroup g) =>
        (g.Bounds, g.Mask.Left, g.Mask.Top, g.Mask.Width, g.Mask.Height, Convert.ToHexString(g.Mask.Alpha));

    /// <summary>
    /// Write times are included so that rewriting a file with the same bytes still shows up. The
    /// folder must be flat, since ReadAllBytes fails on a directory; sorting makes two snapshots
    /// comparable.
    /// </summary>
    static List<(string, string, DateTime)> Snapshot(string folder) =>
        [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(f => (f, Convert.ToHexString(File.ReadAllBytes(f)), File.GetLastWriteTimeUtc(f)))];

    [Fact]
    public void ShippedMeasuresMatchMeasuringAndAreReadWithoutParsing()
    {
        var made = MeasureExport.Run(fixture.Root);
        Assert.Equal((1, 6), (made.Sheets, made.Groups));
        Assert.Equal(made.Files, Directory.GetFiles(Shipped).Length);
        // No folder with a leading dot may be left in the content root after the export.
        Assert.Empty(Directory.GetDirectories(fixture.Root, ".*"));

        // The fixture's own library was given neither a cache nor a shipped folder, so these
        // values are the reference.
        var measured = fixture.Sheet.Groups.Select(Measure).ToList();
        using var library = new SheetLibrary(fixture.Root, fixture.CacheFolder, Shipped);
        var read = library.Get("room/wall.svg").Groups;
        Assert.Equal(measured, read.Select(Measure));
        Assert.All(read, g => Assert.False(g.HoldsPicture));
        // Nothing had to be measured, so the cache folder isn't even created.
        Assert.False(Directory.Exists(fixture.CacheFolder));
    }

    [Fact]
    public void TheRuntimeReadsTheMeasuresShippedInItsContentFolder()
    {
        MeasureExport.Run(fixture.Root);
        using var font = new FontFixture();
        // Declared after the font, so it is disposed before the font fixture is.
        using var runtime = new Runtime(new RuntimeOptions { ContentRoot = fixture.Root, FontFile = font.FontPath, Seed = 1, Log = new MemoryLog() });
        var box = runtime.Sheets.Get("room/wall.svg").Group("box");
        Assert.Equal((new SKRectI(396, 196, 1204, 604), false), (box.Bounds, box.HoldsPicture));
    }

    [Fact]
    public void AShippedMeasureOfAChangedDrawingIsNotUsedAndTheShippedFolderIsNeverWritten()
    {
        MeasureExport.Run(fixture.Root);
        var before = Snapshot(Shipped);
        // Only the box rect is 800 wide, so this one group changes and its right edge moves from
        // 1200 to 1400, or 1404 with padding.
        File.WriteAllText(WallFile, SheetFixture.Svg.Replace("width=\"800\"", "width=\"1000\""));

        using var library = new SheetLibrary(fixture.Root, fixture.CacheFolder, Shipped);
        var sheet = library.Get("room/wall.svg");
        sheet.Load();
        var box = sheet.Group("box");
        Assert.Equal((new SKRectI(396, 196, 1404, 604), true), (box.Bounds, box.HoldsPicture));
        // The sheet file as a whole has changed, yet the other five groups still use their shipped
        // measures: a measure depends on its group, not on the file.
        Assert.All(sheet.Groups.Where(g => g != box), g => Assert.False(g.HoldsPicture));
        // The new measure goes to the cache alone.
        Assert.Single(Directory.GetFiles(fixture.CacheFolder, "*.mask"));
        Assert.Equal(before, Snapshot(Shipped));

        // Measured again in place, the shipped set follows the drawing.
        MeasureExport.Run(fixture.Root);
        // Without a cache folder, the shipped set is the only place the new box measure can be
        // read from.
        using var again = new SheetLibrary(fixture.Root, null, Shipped);
        Assert.Equal(box.Bounds, again.Get("room/wall.svg").Group("box").Bounds);
        Assert.False(again.Get("room/wall.svg").Group("box").HoldsPicture);
        // An equal count means the box's old measure was replaced and not left beside the new one.
        Assert.Equal(before.Count, Directory.GetFiles(Shipped).Length);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("garbled")]
    [InlineData("the format before")]
    [InlineData("garbage")]
    public void AMeasureThatDoesNotReadBackWholeIsMeasuredAgain(string damage)
    {
        SheetGroup Glow(SheetLibrary library) => library.Get("room/wall.svg").Group("glow");
        using var first = new SheetLibrary(fixture.Root, fixture.CacheFolder);
        // Measures the glow alone, so the cache holds exactly one file to damage.
        var expected = Measure(Glow(first));
        var file = Assert.Single(Directory.GetFiles(fixture.CacheFolder, "*.mask"));
        File.WriteAllBytes(file, Damaged(File.ReadAllBytes(file), damage, Glow(first).Mask));

        using var second = new SheetLibrary(fixture.Root, fixture.CacheFolder);
        Assert.Equal(expected, Measure(Glow(second)));
        Assert.True(Glow(second).HoldsPicture);
        // The second library must have written a good file over the damaged one, since this one
        // reads the measure without parsing.
        using var third = new SheetLibrary(fixture.Root, fixture.CacheFolder);
        Assert.Equal(expected, Measure(Glow(third)));
        Assert.False(Glow(third).HoldsPicture);
    }

    static byte[] Damaged(byte[] file, string damage, AlphaMask mask)
    {
        switch (damage)
        {
            case "cut short":
                // A header that agrees with the shortened file: the deflated stream itself ends early.
                var cut = file[..^16];
                // The int32 at offset 40 is the length of the deflated data that follows the
                // 44-byte header. It is lowered with the file so that a plain length check passes.
                BinaryPrimitives.WriteInt32LittleEndian(cut.AsSpan(40), cut.Length - 44);
                return cut;
            case "garbled":
                // Not a deflated stream at all (a block of the reserved type).
                file.AsSpan(44).Fill(0xFF);
                return file;
            case "the format before":
                // The same measure, its mask stored raw after a 40-byte header.
                var old = new byte[40 + mask.Alpha.Length];
                // Bounds and mask geometry stay valid; just the first four bytes are replaced
                // below, so the reader has to turn the file down by those.
                file.AsSpan(0, 40).CopyTo(old);
                BinaryPrimitives.WriteInt32LittleEndian(old, 0x314D4E46);
                mask.Alpha.CopyTo(old.AsSpan(40));
                return old;
            default:
                // Shorter than the header, so there is nothing to parse.
                return [1, 2, 3];
        }
    }

    public void Dispose() => fixture.Dispose();
}
