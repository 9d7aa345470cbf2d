using FifthNight.Engine.Content;
using FifthNight.Engine.Hosting;
using FifthNight.Engine.Threading;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Framework;

public sealed partial class StartScene
{
    public const string LoadingScreen = "加载界面";
    public const float ShortestLoading = 1.2f;

    /// <summary>Clips that code, not the scene file, asks for as a level starts.</summary>
    private static readonly string[] LevelStartClips = [OpenText.OpenSound];

    /// <summary>The scene the menu last asked for, whether or not it exists.</summary>
    public string? TargetScene { get; private set; }

    private bool loadingStarted;

    private void LoadThroughLoadingScreen(string scene)
    {
        TargetScene = scene;
        if (loadingStarted)
            return;
        // A screen that could never finish is worse than a button that does nothing.
        if (World.Scenes.Resolve(scene) is null)
        {
            World.Log.Info("没有这个场景: " + scene);
            return;
        }
        loadingStarted = true;
        canvas.SetActive(LoadingScreen, true);
        Run(CopyPercent());
        if (canvas.Find(LoadingScreen + "/d") is { ChildCount: > 0 } pictures)
            pictures.Child(World.Random.Range(0, pictures.ChildCount)).Show();
        Run(LoadWhenFull(scene));
    }

    /// <summary>
    /// While the screen stands, workers compile the game's code and read the clips its start handlers
    /// load, so that the level's first tick pays for neither.
    /// </summary>
    private void ReadyTheLevelsStart()
    {
        CodeWarmup.Start([typeof(StartScene).Assembly, typeof(Runtime).Assembly]);
        if (World.TryService<Resources>() is not { } resources)
            return;
        Background.Run(() =>
        {
            foreach (var clip in LevelStartClips)
                resources.Clip(clip);
        });
    }

    private Image? BarFill => canvas.Find(LoadingScreen + "/Loading/b/t")?.Get<Image>();

    private IEnumerable<Wait> CopyPercent()
    {
        var from = canvas.Find(LoadingScreen + "/Loading/b/text")?.Get<Label>();
        var to = canvas.Find(LoadingScreen + "/Loading/text2")?.Get<Label>();
        while (BarFill is { FillAmount: < 1 })
        {
            if (from is not null && to is not null)
                to.Text = from.Text;
            yield return Wait.Seconds(0.05f);
        }
    }

    private IEnumerable<Wait> LoadWhenFull(string scene)
    {
        // Reading starts with the screen, so the scene is usually ready by the time the bar is full.
        var load = World.Scenes.LoadInBackground(scene);
        ReadyTheLevelsStart();
        yield return Wait.Seconds(ShortestLoading);
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            if (BarFill is { FillAmount: >= 1 })
            {
                load.AllowActivation = true;
                yield break;
            }
        }
    }
}
