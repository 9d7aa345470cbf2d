using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Drawing;
using FifthNight.Engine.Drawing.Sheets;
using FifthNight.Engine.Input;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Text;
using FifthNight.Engine.Ui;
using SkiaSharp;

namespace FifthNight.Engine.Hosting;

/// <summary>
/// A world with everything it runs on: pointer handling, the font, sheets and their rasters, the
/// renderer and the mixer. A window and the headless tool each drive one by ticks.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly IAudioSink sink;
    private readonly RasterLead lead;
    private float outputScale;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        World = new World(options.Seed, options.Log)
        {
            MissesAreFaults = options.MissesAreFaults,
            ExpectedMisses = options.ExpectedMisses,
        };
        Ui = new UiSystem(World);
        World.AddLateStage(new LayoutStage());
        Font = FontFace.FromFile(System.IO.Path.Combine(options.ContentRoot, options.FontFile));
        World.SetService(Font);
        Sheets = new SheetLibrary(options.ContentRoot, options.RasterCacheFolder,
            System.IO.Path.Combine(options.ContentRoot, SheetLibrary.ShippedMeasuresFolder));
        Rasters = new RasterCache(options.RasterCacheFolder);
        lead = new RasterLead(Rasters);
        World.SetService(Sheets);
        World.SetService(Rasters);
        Mixer = new Mixer();
        World.SetService(Mixer);
        Clips = new ClipLibrary(options.ContentRoot);
        World.SetService(Clips);
        var pictures = new SheetPictureSource(Sheets);
        Content = new ContentLibrary(options.ContentRoot, new LoaderOptions
        {
            Assemblies = [typeof(Runtime).Assembly, .. options.ComponentAssemblies],
            Pictures = pictures,
            Converters = { [typeof(AudioClip)] = (path, _) => Clips.Load(path) },
        });
        World.SetService(Content);
        World.SetService(new Resources(World, pictures, Clips, Content));
        World.Scenes.Use(Content);
        World.Scenes.Read += PrefetchShown;
        World.Scenes.Measured += PrefetchShown;
        sink = options.AudioSink ?? new NullAudioSink();
        Renderer = new Renderer(World, Rasters);
        SvgWarmup.Start();
    }

    public RuntimeOptions Options { get; }

    public World World { get; }

    public UiSystem Ui { get; }

    public FontFace Font { get; }

    public SheetLibrary Sheets { get; }

    public RasterCache Rasters { get; }

    public Renderer Renderer { get; }

    public Mixer Mixer { get; }

    public ClipLibrary Clips { get; }

    /// <summary>Scenes, templates and text assets.</summary>
    public ContentLibrary Content { get; }

    /// <summary>One tick with the input that arrived since the last one; then this tick's sound.</summary>
    public void Step(IReadOnlyList<InputEvent> input)
    {
        Ui.Feed(input);
        World.Tick();
        lead.Pump();
        Mixer.Pump(sink, Time.Clock.TickSeconds);
    }

    public void Draw(SKCanvas canvas, Letterbox box) => Renderer.Draw(canvas, box);

    /// <summary>
    /// Draws only what changed, onto a canvas that still holds the last frame drawn (see
    /// <see cref="Renderer.Draw(SKCanvas, Letterbox, bool)"/>); returns the pixels painted, for <see cref="BandedFrame"/>.
    /// </summary>
    public SKRectI DrawChanges(SKCanvas canvas, Letterbox box)
    {
        Renderer.Draw(canvas, box, keptLastFrame: true);
        return Renderer.LastPainted;
    }

    /// <summary>Asks for every picture the live tree shows, at the given output scale.</summary>
    public void Prefetch(float scale)
    {
        outputScale = scale;
        Rasters.Prefetch(Renderer.Visible(), scale);
    }

    /// <summary>
    /// A scene read in the background asks for the rasters of what it will show, at the scale last asked
    /// for, so that they are made while the screen before it stands and its first frame is whole. Asked
    /// again once its pictures are measured, for those whose drawn size needed their bounds; what is
    /// already held or queued is passed over.
    /// </summary>
    private void PrefetchShown(IPreparedScene scene)
    {
        if (outputScale <= 0 || scene is not PreparedContent prepared)
            return;
        var scale = outputScale;
        // A plain loop: a query over these pairs cost the frame several ms of first compiling. What is
        // queued twice is passed over when its turn comes.
        foreach (var (group, factor) in prepared.Shown())
            lead.Add(group, RasterCache.RoundScale(scale * factor));
    }

    /// <summary>A complete picture of the canvas at the given size: waits for every raster it needs.</summary>
    public SKBitmap Shot(int width, int height)
    {
        var box = new Letterbox(width, height);
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        for (var attempt = 0; attempt < 8; attempt++)
        {
            Renderer.Draw(canvas, box);
            if (Renderer.Complete)
                break;
            Rasters.WaitIdle();
        }
        return bitmap;
    }

    public void Dispose()
    {
        Rasters.Dispose();
        Sheets.Dispose();
        sink.Dispose();
        Font.Dispose();
    }
}
