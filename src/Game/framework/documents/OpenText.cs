using FifthNight.Engine.Audio;
using FifthNight.Engine.Content;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

/// <summary>A document button: opens the close-up of its document, in the layout its text record names.</summary>
public sealed class OpenText : Component
{
    public const string OpenSound = "音乐音效/AU/打开文本内容音效";
    public const string BlueLiquid = "51001";

    public int TXType = 1;
    public string path = TextTable.Path;
    public string TarTextID = "";

    // The close-up open now: while it stands, the paper it was opened from is not drawn under it as well.
    private SceneObject? reading;
    private float keptAlpha;

    /// <summary>The close-up template of a layout, or "" for a layout with none.</summary>
    public static string TemplateOf(int layout) => layout switch
    {
        0 or 1 => "pre/文件特写/文件特写1",
        2 => "pre/文件特写/文件特写2",
        3 => "pre/文件特写/文件特写3",
        4 => "pre/文件特写/贴纸特写",
        5 => "pre/文件特写/书籍特写",
        6 => "pre/文件特写/打印纸",
        _ => "pre/文件特写/0",
    };

    protected override void OnStart()
    {
        Object.Tag = "SpAu";
        if (Object.Get<AudioSource>() is null)
        {
            World.Log.Info("add audio");
            var source = Object.Add(new AudioSource { Clip = World.Service<Resources>().Clip(OpenSound) });
            source.Mute = World.Control() is { IsOpenAudio: false };
        }
        Object.Get<Button>()?.AddListener(OpenTextUI);
    }

    public void OpenTextUI()
    {
        if (TextTable.Of(World).FindById(TarTextID) is { Readable: true } record)
            TXType = record.TXType;
        if (TXType == 0)
            TXType = 1;
        var layer = World.Find(World.InStartScene() ? "Canvas/UI/文件特写" : "MainCanvas/UI/文件特写");
        if (layer is null)
        {
            World.Log.Info("no document layer");
            return;
        }
        var resources = World.Service<Resources>();
        if (TarTextID == BlueLiquid)
        {
            if (resources.Template("pre/蓝色液体文件特写", layer) is { } sheet)
            {
                Place(sheet);
                sheet.Find<Button>("退出特写btn")?.AddListener(() => World.Destroy(sheet));
                StandAside(sheet);
            }
            return;
        }
        if (resources.Template(TemplateOf(TXType), layer) is not { } copy)
        {
            World.Log.Info("no document layout " + TXType);
            return;
        }
        Place(copy);
        if (copy.Get<OpenTextData>() is { } data)
            data.TarID = TarTextID;
        StandAside(copy);
    }

    // Also after being hidden while its close-up was open: the first update once shown again.
    protected override void OnUpdate() => ComeBackWhenClosed();

    private void StandAside(SceneObject closeUp)
    {
        if (reading is not null || Object.Get<Image>() is not { } image)
            return;
        reading = closeUp;
        keptAlpha = image.Color.A;
        image.Color = image.Color with { A = 0 };
    }

    private void ComeBackWhenClosed()
    {
        if (reading is null || reading is { IsDestroyed: false, ActiveInHierarchy: true })
            return;
        reading = null;
        if (Object.Get<Image>() is { } image)
            image.Color = image.Color with { A = keptAlpha };
    }

    // The template keeps its own scale; it sits where the layer is.
    private static void Place(SceneObject copy) => copy.Position = System.Numerics.Vector2.Zero;
}
