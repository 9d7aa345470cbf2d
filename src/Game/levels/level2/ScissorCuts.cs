using FifthNight.Engine.Scene;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night2;

/// <summary>
/// What only the scissors cut loose: the seed pod from the flower on the sill, the vine cord coiled in the
/// double door of the cabinet, and the sealed envelope in the desk. A tap by hand does nothing; the scissors
/// are kept.
/// </summary>
public sealed class ScissorCuts
{
    public const string Flower = "关卡2/hua";
    public const string Vine = "关卡2/大柜组/5-6btn/5-6";

    private readonly level2 level;

    public ScissorCuts(level2 level)
    {
        this.level = level;
        var room = level.Room;
        room.On(room.QB, Flower + "/获取种子Btn", () => Cut(room.At(room.QB, Flower + "/tar"), level.实验用种子, () =>
        {
            room.At(room.QB, Flower + "/1")?.Show();
            room.At(room.QB, Flower + "/获取种子Btn")?.Hide();
        }));
        room.On(room.QD, Vine + "/藤曼线路Btn", () => Cut(room.At(room.QD, Vine + "/tar"), level.藤曼线路, () =>
        {
            room.At(room.QD, Vine + "/线")?.Hide();
            room.At(room.QD, Vine + "/藤曼线路Btn")?.Hide();
        }));
        room.On(room.QA, Envelope + "/书桌右侧文件1", OpenEnvelope);
    }

    public const string Envelope = "特写/书桌右侧特写/抽屉2";

    /// <summary>The sealed envelope is cut open along its top; the letter inside can then be read.</summary>
    private void OpenEnvelope()
    {
        var room = level.Room;
        var sealedOne = room.At(room.QA, Envelope + "/书桌右侧文件1");
        if (level.Flight.UseSelectOB([level.剪刀], sealedOne, ItemFate.Kept) is null)
            return;
        level.After(0.3f, () =>
        {
            sealedOne?.Hide();
            room.At(room.QA, Envelope + "/书桌右侧文件2")?.Show();
        });
    }

    private void Cut(SceneObject? target, SceneObject? item, Action done)
    {
        // Until it is cut the item is only drawn where it grows; the cut hands it over.
        if (item is null || item.ActiveSelf || item.Get<interObject>() is not { } pickUp)
            return;
        if (level.Flight.UseSelectOB([level.剪刀], target, ItemFate.Kept) is null)
            return;
        level.After(0.5f, () =>
        {
            done();
            item.Show();
            pickUp.CollObject();
        });
    }
}
