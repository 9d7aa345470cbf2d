/*
 * Runs a whole Runtime over a temp content folder with two scenes and steps it by hand. The first
 * test holds a background load short of activation, checks which rasters exist by then, and lets
 * the new scene take over. The second follows NeedsDraw across a scene change. Steps must run for
 * a load to progress, so the order of Step, WaitIdle and Draw matters.
 */
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Hosting;
using FifthNight.Engine.Platform;
using FifthNight.Engine.Tests.Drawing.Sheets;
using FifthNight.Engine.Tests.Text;
using SkiaSharp;

namespace FifthNight.Engine.Tests.Hosting;

/// <summary>A scene read in the background has the rasters of what it shows made before it replaces the live one.</summary>
public sealed class SceneLeadTests : IDisposable
{
    /// <summary>
    /// Equals 1920 / 2560, the width drawn to in the first test over the width of the fixture
    /// sheet, so rasters made ahead fit the frame drawn at the end.
    /// </summary>
    private const float OutputScale = 0.75f;

    /// <summary>
    /// "closeup" is inactive, so its cabinet isn't shown, and "far" halves the scale of what it
    /// holds.
    /// </summary>
    private const string Second = """
        <scene name="second">
          <object name="Canvas">
            <object name="wall" sheet="room/wall.svg#box" />
            <object name="closeup" active="false">
              <object name="cabinet" sheet="room/wall.svg#cabinet" />
            </object>
            <object name="far" scale="0.5">
              <object name="glow" sheet="room/wall.svg#glow" />
              <object name="plate" sheet="room/wall.svg#cabinet" size="1200,800" />
            </object>
          </object>
        </scene>
        """;

    private readonly string root = Directory.CreateTempSubdirectory("fifthnight-lead-").FullName;
    private readonly FontFixture font = new();
    private readonly Runtime runtime;

    public SceneLeadTests()
    {
        var scenes = Path.Combine(root, "scenes");
        Directory.CreateDirectory(scenes);
        Directory.CreateDirectory(Path.Combine(root, "art", "room"));
        File.WriteAllText(Path.Combine(root, "art", "room", "wall.svg"), SheetFixture.Svg);
        File.WriteAllText(Path.Combine(scenes, "first.xml"), """<scene name="first"><object name="Canvas" /></scene>""");
        File.WriteAllText(Path.Combine(scenes, "second.xml"), Second);
        runtime = new Runtime(new RuntimeOptions { ContentRoot = root, FontFile = font.FontPath, Seed = 1, Log = new MemoryLog() });
    }

    public void Dispose()
    {
        // The runtime goes before the font and the content folder it was opened on.
        runtime.Dispose();
        font.Dispose();
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void WhatTheSceneShowsIsRasteredAtItsDrawnScaleWhileTheOldSceneStands()
    {
        runtime.World.Scenes.LoadNow("first");
        runtime.Prefetch(OutputScale);
        var load = runtime.World.Scenes.LoadInBackground("second");
        // Waits at most 1000 rounds of 5 ms sleep, so a load that hangs ends in a failed assert
        // and not in a stuck test.
        for (var i = 0; i < 1000 && load.Progress < 0.9f; i++)
        {
            Thread.Sleep(5);
            runtime.Step([]);
        }
        // Steps and raster work take turns, so that what one step queues is finished before the
        // next one runs.
        for (var i = 0; i < 10; i++)
        {
            runtime.Step([]);
            runtime.Rasters.WaitIdle();
        }
        Assert.Equal("first", runtime.World.Scenes.ActiveName);

        Assert.True(Held("box", OutputScale));
        // The glow sits under a scale of 0.5, so its raster is expected at 0.75 / 2 = 0.375.
        Assert.True(Held("glow", OutputScale / 2));
        // TryGet queues a raster on a miss, so each of these checks can be trusted only the first
        // time it is made.
        Assert.False(Held("cabinet", OutputScale));

        load.AllowActivation = true;
        runtime.Step([]);
        using var bitmap = new SKBitmap(1920, 1080);
        using var canvas = new SKCanvas(bitmap);
        runtime.Draw(canvas, new Letterbox(1920, 1080));
        Assert.Equal("second", runtime.World.Scenes.ActiveName);
        // Complete on the very first draw: nothing on show still waits for a raster.
        Assert.True(runtime.Renderer.Complete);
    }

    [Fact]
    public void TheFrameThatReplacesTheSceneWaitsForItsStartHandlers()
    {
        using var bitmap = new SKBitmap(640, 360);
        using var canvas = new SKCanvas(bitmap);
        runtime.World.Scenes.LoadNow("first");
        // Loading alone asks for no frame; the first step does.
        Assert.False(runtime.Renderer.NeedsDraw);
        runtime.Step([]);
        Assert.True(runtime.Renderer.NeedsDraw);
        runtime.Draw(canvas, new Letterbox(640, 360));

        // A load asked for in a tick replaces the scene at its end; the next tick starts it and shows it.
        runtime.World.Scenes.Load("second");
        runtime.Step([]);
        // The new scene is already active but not yet started, so drawing now would show it before
        // its start handlers ran.
        Assert.Equal(("second", false), (runtime.World.Scenes.ActiveName, runtime.Renderer.NeedsDraw));
        runtime.Step([]);
        Assert.True(runtime.Renderer.NeedsDraw);
    }

    /// <summary>
    /// Sheets takes paths from the content root, hence "art/", while the scene's own sheet
    /// references leave that folder out.
    /// </summary>
    private bool Held(string group, float scale) => runtime.Rasters.TryGet(runtime.Sheets.Get("art/room/wall.svg").Group(group), scale, out _, out _);
}
