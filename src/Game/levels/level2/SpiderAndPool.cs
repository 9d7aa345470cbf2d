using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// The spider's programme: the white mouse laid in the bright spot of the web. The next time the television is
/// switched on, the spider has bitten: the mouse lies wrapped, blue drops run down the glass, and a blue pool
/// has spread on the floor before the cabinet, which the test tube takes up.
/// </summary>
public sealed class SpiderAndPool
{
    public const string Spider = "特写/电视/节目/关卡2/蜘蛛";
    public const string Pool = "场景内变化/液体2";

    private readonly level2 level;
    private readonly SceneObject? wall;
    private bool laid;
    private bool bitten;

    public SpiderAndPool(level2 level)
    {
        this.level = level;
        var room = level.Room;
        wall = room.QD;
        room.On(wall, Spider + "/zz2/1", Lay);
        room.On(wall, Spider + "/zzInterBtn", () => level.Sound("Au/蜘蛛音效1")?.Play());
        room.On(wall, "场景内变化/电视btn", Bite);
        room.On(wall, Pool + "/液体2btn", TakeUp);
    }

    private float nextSkitter = -1;

    /// <summary>
    /// While wall D is in view a dry skitter sounds every 10 to 19 s, louder while the spider's programme is
    /// the one on the set. Called every frame by the night's script.
    /// </summary>
    public void Skitter(float dt)
    {
        if (wall is not { ActiveSelf: true })
            return;
        if (nextSkitter < 0)
            nextSkitter = level.World.Random.Range(10, 20);
        nextSkitter -= dt;
        if (nextSkitter > 0 || level.Sound("Au/蜘蛛音效1") is not { } sound)
            return;
        nextSkitter = -1;
        sound.Volume = level.Room.At(wall, Spider) is { ActiveSelf: true } ? 0.2f : 0.1f;
        sound.Play();
    }

    private void Lay()
    {
        if (laid || level.Flight.UseSelectOB([level.小白鼠], level.Room.At(wall, Spider + "/zz2/1")) is null)
            return;
        laid = true;
        level.Sound("Au/使用老鼠后音效")?.Play();
    }

    private void Bite()
    {
        if (!laid || bitten)
            return;
        bitten = true;
        var room = level.Room;
        room.At(wall, Spider + "/zz2/1/小白鼠1")?.Hide();
        room.At(wall, Spider + "/zz2/1/小白鼠2")?.Show();
        room.At(wall, "特写/电视/节目/yeti2")?.Show();
        room.At(wall, Pool)?.Show();
    }

    private void TakeUp()
    {
        var pool = level.Room.At(wall, Pool + "/液体2btn");
        if (level.Flight.UseSelectOB([level.试管], pool) is null)
            return;
        level.After(0.3f, () =>
        {
            level.蓝色液体?.Show();
            level.蓝色液体?.Get<interObject>()?.CollObject();
            if (pool?.Get<Engine.Ui.Button>() is { } button)
                button.Interactable = false;
        });
    }
}
