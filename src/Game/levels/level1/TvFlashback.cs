using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// The first time the set goes on, the picture flickers three times between a lost programme and the
/// fireplace, under a blocker, before the television takes over. Once per scene.
/// </summary>
public sealed class TvFlashback
{
    public const string Tv = "特写/电视";
    public const float Seconds = 2.4f;

    private readonly level1 level;
    private readonly Button? power;
    private readonly SceneObject? tv;

    public bool isTvOpend;

    public TvFlashback(level1 level)
    {
        this.level = level;
        tv = level.Room.At(level.Room.QD, Tv);
        power = level.Room.At(tv, "遥控器本体/ON")?.Get<Button>();
        power?.AddListener(打开电视闪回);
    }

    private void 打开电视闪回()
    {
        power?.RemoveListener(打开电视闪回);
        if (isTvOpend)
            return;
        isTvOpend = true;
        level.Run(Flicker());
    }

    private IEnumerable<Wait> Flicker()
    {
        var blocker = tv?.Find("遮挡");
        var noise = tv?.Find("节目/噪点");
        var lost = tv?.Find("节目/关卡1/new1");
        var fire = tv?.Find("节目/关卡1/壁炉节目");
        blocker?.Show();
        for (var pass = 0; pass < 3; pass++)
        {
            yield return Wait.Seconds(0.2f);
            noise?.Hide();
            lost?.Show();
            yield return Wait.Seconds(0.25f);
            lost?.Hide();
            yield return Wait.Seconds(0.1f);
            fire?.Show();
            yield return Wait.Seconds(0.25f);
            fire?.Hide();
            noise?.Show();
        }
        blocker?.Hide();
    }
}
