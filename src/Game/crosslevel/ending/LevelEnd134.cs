using FifthNight.Engine.Audio;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Game.Framework;

namespace FifthNight.Game.CrossLevel.Ending;

/// <summary>
/// The ending scene's script on "MainCanvas". It reads the saved ending marker and plays that ending in
/// up to four stages: the sunrise (the morning ending only), the terminal and its papers, the closing
/// speech, then the credits and the popup whose confirm records the ending and goes back to the start.
/// </summary>
public sealed partial class LevelEnd134 : Component
{
    public const string Scene = "LevelEnd1-3-4";
    public const string DocumentLayer = "UI/文件特写";

    public bool SkipLiu1;
    public bool SkipLiu2;
    public bool SkipLiu3;
    public string PlayingLevelName = "";
    public string TextNum = "0";
    public SceneObject? zpdd;
    public SceneObject? bl;
    public SceneObject? LightD1;
    public SceneObject? LightD11;
    public SceneObject? LightD2;
    public SceneObject? LightD21;
    public SceneObject? UI;
    public SceneObject? Au;
    public bool CheckText1;
    public bool CheckText2;
    public bool CheckText3;
    public bool CheckTextEnd4;
    public AudioSource? PlayMusic;

    private SceneObject? canvas;
    private EndingMarker? ending;

    /// <summary>The text id of this ending's line or paper: "8", the ending's digit, the suffix.</summary>
    public string Id(string suffix) => "8" + TextNum + suffix;

    protected override void OnStart()
    {
        Clock.TargetFrameRate = 60;
        PlayingLevelName = World.Control()?.PlayingLevelName ?? "";
        ending = EndingMarker.Of(PlayingLevelName);
        if (ending is { Sunrise: false })
            SkipLiu1 = true;
        canvas = World.Find("MainCanvas");
        if (ending is not null)
        {
            TextNum = ending.TextNum;
            if (ending.Letter)
                canvas?.Find("2/zz/End4Text")?.Show();
            PlayMusic = Object.Find<AudioSource>("Music/" + ending.Music);
            PlayMusic?.Play();
        }
        canvas?.Find("1")?.Show();
        canvas?.Find("2")?.Hide();
        FindFields();
        if (canvas?.Find<TextData>("2/zz") is { } screen)
            screen.TarID = Id("11");
        if (canvas?.Find<OpenText>("2/zz/Btn1") is { } paper1)
            paper1.TarTextID = Id("11");
        if (canvas?.Find<OpenText>("2/zz/Btn2") is { } paper2)
            paper2.TarTextID = Id("12");
        canvas?.Wire("2/zz/Btn1", () => Read(ref CheckText1, "Btn1"));
        canvas?.Wire("2/zz/Btn2", () => Read(ref CheckText2, "Btn2"));
        canvas?.Wire("2/zz/End4Text", () => Read(ref CheckTextEnd4, "End4Text"));
        if (ending is not null && canvas?.Find<TextData>("结局后/结局弹窗/TextData") is { } farewell)
            farewell.TarID = Id(Farewell);
        BeginFirstStage();
        canvas?.Wire("结局后/结局弹窗/是Btn/Btn", Confirm);
    }

    private void FindFields()
    {
        bl = canvas?.Find("1/bl");
        zpdd = canvas?.Find("1/zpdd");
        LightD1 = canvas?.Find("1/LightD1");
        LightD11 = canvas?.Find("1/LightD1/LightD11");
        LightD2 = canvas?.Find("1/LightD1/LightD2");
        LightD21 = canvas?.Find("1/LightD1/LightD21");
        UI = canvas?.Find("UI");
        Au = canvas?.Find("Au");
    }

    private void BeginFirstStage()
    {
        if (!SkipLiu1)
            Run(LiuC1());
        else if (!SkipLiu2)
            Run(LiuC2());
        else if (!SkipLiu3)
            Run(LiuC3());
        else
            Run(LiuC4());
    }

    /// <summary>Every paper of this ending has been opened.</summary>
    private bool AllOpened => CheckText1 && CheckText2 && (ending is not { Letter: true } || CheckTextEnd4);

    /// <summary>A paper is open over the scene.</summary>
    private bool PaperOpen => canvas?.Find(DocumentLayer)?.Children.Any(c => !c.IsDestroyed) ?? false;

    /// <summary>
    /// A paper's button: its glint goes out, as it has been read; once every paper of this ending has been
    /// opened, wait for the last to be closed.
    /// </summary>
    private void Read(ref bool flag, string paper)
    {
        flag = true;
        canvas?.Find("2/zz/" + paper + "/glint")?.Hide();
        if (AllOpened)
            Run(DelayToCheck12());
    }

    private IEnumerable<Wait> DelayToCheck12()
    {
        // By then the paper opened by the same press lies in the document layer.
        do
            yield return Wait.Seconds(0.5f);
        while (PaperOpen);
        if (CheckText3)
            yield break;
        CheckText3 = true;
        Run(LiuC3());
    }

    /// <summary>The popup's confirm. With a marker that names no ending it records nothing and only leaves.</summary>
    private void Confirm()
    {
        if (ending is null)
        {
            World.Scenes.Load("StartScene");
            return;
        }
        World.Control()?.UnlockRewards(ending.Achievement);
        End(ending.Ending);
    }

    /// <summary>Records ending "1", "3" or "4", sets the next game to start on night 1, saves and leaves.</summary>
    public void End(string LevelEnd)
    {
        if (World.Control() is { } g)
        {
            switch (LevelEnd)
            {
                case "1": g.End1 = true; break;
                case "3": g.End3 = true; break;
                case "4": g.End4 = true; break;
            }
            g.PlayingLevelName = "level1";
            g.SaveData();
        }
        World.Log.Info("完成结局" + LevelEnd);
        World.Scenes.Load("StartScene");
    }
}
