/*
 * Checks the shortcuts the renderer takes against frames drawn in full. Rasters without
 * transparent pixels are marked opaque, an opaque picture over the whole viewport lets the
 * renderer skip what lies beneath, and a kept frame is repainted only where something changed. The
 * tests share one world, one raster cache and one small letterbox; they add objects, let the
 * rasters finish, draw and compare. Since rasters are made on a worker, a test has to wait for the
 * cache before comparing pixels, or a picture may still be missing.
 */
using System.Numerics;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Tests.Drawing.Sheets;
using FifthNight.Engine.Tests.Text;
using FifthNight.Engine.Text;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Drawing;

public sealed class RendererTests(FontFixture font) : IClassFixture<FontFixture>, IDisposable
{
    // A full-sheet wall with no transparent pixel, beside the shared fixture's sheet.
    const string PlainWall = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2560 1440">
          <g id="wall"><rect width="2560" height="1440" fill="#306080"/><circle cx="1280" cy="720" r="300" fill="#c0a040"/></g>
        </svg>
        """;

    readonly SheetFixture sheets = new();
    readonly World world = new();
    readonly RasterCache rasters = new();
    /// <summary>
    /// The scale is 320 / 2560 = 0.125, so the picture takes 320 × 180 pixels with bars of 35 rows
    /// above and below.
    /// </summary>
    readonly Letterbox box = new(320, 250); // letterboxed, so the bars count too; a sheet unit is 1/8 pixel

    public void Dispose()
    {
        rasters.Dispose();
        sheets.Dispose();
    }

    SheetGroup Wall
    {
        get
        {
            // The file has to be on disk before the library is asked for it. Each use of the
            // property writes the same text again.
            File.WriteAllText(Path.Combine(sheets.Root, "room", "plain.svg"), PlainWall);
            return sheets.Library.Get("room/plain.svg").Group("wall");
        }
    }

    SceneObject Add(string name, Vector2 size, Image image, SceneObject? parent = null)
    {
        var o = world.Create(name, parent);
        o.Size = size;
        o.Add(image);
        return o;
    }

    SceneObject FullScreen(string name, Image image, SceneObject? parent = null) => Add(name, new Vector2(2560, 1440), image, parent);

    /// <summary>
    /// Renderers made here share the world and the finished rasters but not what another renderer
    /// remembers of its last frame, so a new one gives an independent whole frame to compare with.
    /// </summary>
    Renderer NewRenderer()
    {
        world.SetService(font.Face);
        return new Renderer(world, rasters);
    }

    [Fact]
    public void AnOpaqueRasterWithNoTransparentPixelIsMarkedOpaqueAndKeepsItOnDisk()
    {
        var wall = Wall;
        // The first cache is disposed before the second opens the same folder. The second starts
        // with nothing in memory, so its single disk read shows that the raster, and its opaque
        // mark with it, came from the file.
        using (var cache = new RasterCache(sheets.CacheFolder))
        {
            cache.Prefetch([wall, sheets.Sheet.Group("box")], 0.125f);
            cache.WaitIdle();
            Assert.True(cache.TryGet(wall, 0.125f, out var opaque, out _));
            Assert.True(cache.TryGet(sheets.Sheet.Group("box"), 0.125f, out var framed, out _));
            Assert.Equal((SKAlphaType.Opaque, SKAlphaType.Premul), (opaque.AlphaType, framed.AlphaType));
        }
        using var again = new RasterCache(sheets.CacheFolder);
        again.Prefetch([wall], 0.125f);
        again.WaitIdle();
        Assert.Equal(1, again.DiskReadCount);
        Assert.True(again.TryGet(wall, 0.125f, out var read, out _));
        Assert.Equal(SKAlphaType.Opaque, read.AlphaType);
    }

    // Under a cover nothing is drawn, so a picture there that is not ready yet does not hold the frame up;
    // anything that lets a pixel through is no cover.
    [Theory]
    [InlineData("flat", true)]
    [InlineData("raster", true)]
    [InlineData("translucent", false)]
    [InlineData("turned", false)]
    [InlineData("clipped", false)]
    [InlineData("under a faded clip", false)]
    [InlineData("partly filled", false)]
    public void WhatLiesUnderAnOpaqueFullViewportPictureIsNotDrawn(string cover, bool covers)
    {
        var renderer = NewRenderer();
        if (cover == "raster")
        {
            // The wall is a cover only once its raster is ready, so it is fetched ahead. The glow
            // below is not.
            rasters.Prefetch([Wall], box.Scale);
            rasters.WaitIdle();
        }
        // This picture is the probe: its raster has not been asked for, so a renderer that tries
        // to draw it reports an incomplete frame, and one that skips it reports a complete one.
        FullScreen("under", new Image { Picture = new SheetPicture(sheets.Sheet.Group("glow")) });
        // Both parents are invisible and only clip. The first is 2000 units wide and cuts the
        // cover's sides off; the second has the full size but fades its last 40 units, so the
        // bottom of the cover lets pixels through.
        var parent = cover switch
        {
            "clipped" => Add("clip", new Vector2(2000, 1440), new Image { Color = Rgba.Clear }),
            "under a faded clip" => Add("clip", new Vector2(2560, 1440), new Image { Color = Rgba.Clear }),
            _ => null,
        };
        parent?.Add(new Clip { FadeBottom = cover == "under a faded clip" ? 40 : 0 });
        // The flat, turned and clipped covers all take the last arm, an opaque colour, so that
        // only their placement or parent can rule them out. An alpha or a fill of 0.99 is already
        // too little.
        var image = cover switch
        {
            "raster" => new Image { Picture = new SheetPicture(Wall) },
            "translucent" => new Image { Color = new Rgba(0, 0, 0, 0.99f) },
            "partly filled" => new Image { FillMethod = FillMethod.Horizontal, FillAmount = 0.99f },
            _ => new Image { Color = new Rgba(0.2f, 0.3f, 0.1f) },
        };
        var top = FullScreen("cover", image, parent);
        if (cover == "turned")
        {
            // At twice the size the slightly turned cover still reaches past the viewport's
            // corners, so this case shows that the turn alone rules it out.
            top.Size *= 2;
            top.Angle = 1;
        }

        using var frame = Draw(renderer);
        Assert.Equal(covers, renderer.Complete);
    }

    [Fact]
    public void AFrameStartingAtItsCoverLooksAsIfEverythingWereDrawn()
    {
        var renderer = NewRenderer();
        rasters.Prefetch([Wall, sheets.Sheet.Group("glow")], box.Scale);
        rasters.WaitIdle();
        // Solid red under the wall would change the result if any of it came through. The glow and
        // the veil lie above the wall and must still be drawn.
        FullScreen("under", new Image { Color = new Rgba(1, 0, 0) });
        FullScreen("wall", new Image { Picture = new SheetPicture(Wall) });
        FullScreen("glow", new Image { Picture = new SheetPicture(sheets.Sheet.Group("glow")) });
        FullScreen("veil", new Image { Color = new Rgba(0.1f, 0.2f, 0.5f, 0.4f) });
        using var covered = Draw(renderer);

        // The same picture from a renderer that has to draw all of it: nothing lies under the wall.
        world.Find("under")!.SetActive(false);
        using var plain = Draw(NewRenderer());
        Assert.Equal(plain.Pixels, covered.Pixels);
        // The bars lie outside the cover, so they have to be painted even when the frame starts at
        // it.
        Assert.Contains(covered.Pixels, c => c == SKColors.Black);
    }

    // Each step changes one thing; painting only what changed over the last frame must give what a whole
    // frame gives, and a pixel far from the change must not be painted at all. One band, so that a turned
    // edge is walked from the same row both ways.
    [Fact]
    public void PaintingOnlyWhatChangedMatchesAWholeFrame()
    {
        var renderer = NewRenderer();
        // The cabinet is fetched now although only a later step shows it.
        rasters.Prefetch([Wall, sheets.Sheet.Group("box"), sheets.Sheet.Group("cabinet")], box.Scale);
        rasters.WaitIdle();
        FullScreen("wall", new Image { Picture = new SheetPicture(Wall) });
        var prop = Add("prop", new Vector2(800, 400), new Image { Picture = new SheetPicture(sheets.Sheet.Group("box")) });
        prop.Position = new Vector2(-600, 300);
        var slab = Add("slab", new Vector2(300, 200), new Image { Color = new Rgba(1, 0.8f, 0.1f, 0.9f) });
        slab.Position = new Vector2(-700, -400);
        var clip = Add("window", new Vector2(500, 500), new Image { Color = Rgba.Clear });
        clip.Position = new Vector2(700, 300);
        clip.Add(new Clip());
        // At 900 units wide it sticks out of its 500-unit clip on both sides, so moving it or the
        // clip changes what is cut off.
        var inside = Add("inside", new Vector2(900, 300), new Image { Color = new Rgba(0.1f, 0.9f, 0.3f) }, clip);
        var text = world.Create("text");
        text.Size = new Vector2(1000, 300);
        // Clear of the turned slab: a repaint whose edge crosses a turned edge may smooth it a shade differently.
        text.Position = new Vector2(150, -500);
        var label = new Label { Text = "第五夜", FontSize = 96 };
        text.Add(label);
        var hidden = Add("hidden", new Vector2(400, 400), new Image { Color = Rgba.White });
        hidden.SetActive(false);

        // A picture drawn at another size than the one fetched ahead is rastered on a worker; every frame
        // compared below must find the same rasters ready, or the two frames race the worker.
        void Settle()
        {
            // A separate renderer draws this throwaway frame, so the tested one still remembers
            // the frame held in the kept bitmap.
            using var _ = Draw(NewRenderer());
            rasters.WaitIdle();
        }
        Settle();
        // The first frame is painted whole. Later steps paint over this same bitmap, which must
        // always hold the frame the tested renderer drew last.
        using var kept = Draw(renderer);
        using var pixels = kept.PeekPixels();
        // This comes to pixel (303, 206), inside the picture and above the lower bar, which starts
        // at row 215.
        var point = box.CanvasToPixel(1150, -650); // bottom right, far from every change
        var far = new SKPointI((int)point.X, (int)point.Y);
        (string, Action)[] steps =
        [
            ("moved by a fraction", () => prop.Position += new Vector2(3.3f, -1.7f)),
            ("turned", () => slab.Angle = 17),
            ("recoloured", () => slab.Get<Image>()!.Color = new Rgba(0.2f, 0.4f, 1, 0.6f)),
            ("moved inside a clip", () => inside.Position += new Vector2(120, 40)),
            ("clip moved", () => clip.Position += new Vector2(-80, 0)),
            ("clip's edges faded", () => clip.Get<Clip>()!.FadeTop = 150),
            ("clip's fade lifted", () => clip.Get<Clip>()!.FadeTop = 0),
            ("picture changed", () =>
            {
                prop.Get<Image>()!.Picture = new SheetPicture(sheets.Sheet.Group("cabinet"));
                prop.Get<Image>()!.SetNativeSize();
            }),
            ("text changed", () => label.Text = "第一夜"),
            ("text grew to two lines, centred", () =>
            {
                label.HAlign = HorizontalAlign.Center;
                label.Text = "第一夜过去了，屋里暖过一回。风还在窗外。";
            }),
            ("text shrank, right-aligned", () =>
            {
                label.HAlign = HorizontalAlign.Right;
                label.Text = "夜";
            }),
            ("text emptied", () => label.Text = ""),
            ("hidden one changed", () => hidden.Position += new Vector2(5, 5)),
            ("shown", () => hidden.SetActive(true)),
            ("nothing", () => { }),
        ];
        // The steps build on one another, so their order matters: the fade is lifted after it was
        // set, and the hidden object is moved before it is shown.
        foreach (var (what, step) in steps)
        {
            step();
            Settle();
            // The marker survives only if the next repaint leaves this pixel alone.
            kept.SetPixel(far.X, far.Y, SKColors.Magenta);
            // The renderer is told that the bitmap still holds its last frame, and the area it
            // reports as painted limits what is copied into it.
            BandedFrame.Draw(pixels, canvas =>
            {
                renderer.Draw(canvas, box, keptLastFrame: true);
                return renderer.LastPainted;
            }, 1);
            using var whole = Draw(NewRenderer(), bands: 1);
            // Showing an object is the one step allowed to repaint the far pixel as well.
            var changedEverywhere = what == "shown";
            Assert.True(changedEverywhere || kept.GetPixel(far.X, far.Y) == SKColors.Magenta, $"{what}: painted far from the change");
            // Takes the marker out again, so that the comparison below does not fail on it and the
            // next step starts from a correct frame.
            kept.SetPixel(far.X, far.Y, whole.GetPixel(far.X, far.Y));
            Assert.True(whole.Pixels.SequenceEqual(kept.Pixels), $"{what}: differs from a whole frame");
        }
    }

    /// <summary>
    /// Draws a whole frame on a fresh magenta bitmap, so anything left unpainted stands out. The
    /// caller disposes the bitmap.
    /// </summary>
    SKBitmap Draw(Renderer renderer, int bands = 3)
    {
        var bitmap = new SKBitmap(new SKImageInfo(box.PixelWidth, box.PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Magenta);
        using var pixels = bitmap.PeekPixels();
        BandedFrame.Draw(pixels, canvas => renderer.Draw(canvas, box), bands);
        return bitmap;
    }
}
