using System.Numerics;
using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night1;

/// <summary>
/// The three cracks of the window and the tapes that mend them: tape 1 for the first crack only,
/// tapes 2 and 3 for either of the others. Each crack takes one tape and is then done.
/// </summary>
public sealed class WindowRepair
{
    public const string Cracks = "关卡1/窗户修复";
    public const string DeskDrawer = "特写/书桌中间特写/抽屉";

    /// <summary>What he says when a crack is tapped without a tape that fits it.</summary>
    public const string NoTape = "13059";

    /// <summary>What he says once the last crack is sealed.</summary>
    public const string AllSealed = "13062";

    /// <summary>What he says when the short end of tape 1 is held to a long crack.</summary>
    public const string TooShort = "13063";

    /// <summary>What he says when a full roll is held to the small first crack.</summary>
    public const string KeepForLong = "13064";

    private readonly level1 level;

    public WindowRepair(level1 level)
    {
        this.level = level;
        var room = level.Room;
        room.On(room.QB, "关卡1/胶带1AniBtn", 获取胶带1);
        room.On(room.QB, Cracks + "/fix1", () => Mend("fix1", [level.道具胶带1], null));
        room.On(room.QB, Cracks + "/fix2", () => Mend("fix2", [level.道具胶带2, level.道具胶带3], Vector3.One));
        room.On(room.QB, Cracks + "/fix3", () => Mend("fix3", [level.道具胶带2, level.道具胶带3], Vector3.One));
        room.On(room.QA, DeskDrawer + "/开启抽屉btn", () => TapeInDrawer(true));
        room.On(room.QA, DeskDrawer + "/ct/关闭抽屉btn", () => TapeInDrawer(false));
    }

    /// <summary>A crack counts as mended from the tap on: its button no longer answers.</summary>
    public static bool Mended(SceneObject? crack) =>
        crack is not null && (crack.Get<Button>() is { Interactable: false } || crack.Find("1")?.ActiveSelf == true);

    /// <summary>All three cracks under the given window-repair node are mended.</summary>
    public static bool AllMended(SceneObject? cracks) =>
        new[] { "fix1", "fix2", "fix3" }.All(c => Mended(cracks?.Find(c)));

    private void 获取胶带1()
    {
        level.Room.At(level.QB, "关卡1/胶带1AniBtn")?.Hide();
        level.道具胶带1?.Show();
        level.道具胶带1?.Get<interObject>()?.CollObject();
    }

    private void Mend(string name, SceneObject?[] tapes, Vector3? scale)
    {
        var crack = level.Room.At(level.QB, $"{Cracks}/{name}");
        level.Flight.UseSelectOB(tapes, crack, ItemFate.Consumed, scale, level.Line(Refusal(tapes)), _ =>
        {
            if (crack?.Get<Button>() is { } button)
                button.Interactable = false;
            level.After(0, level.Thermometer.AddTemp);
            if (AllMended(crack?.Parent))
                level.Say(AllSealed);
        });
    }

    /// <summary>
    /// Why a crack won't take what is held: a tape meant for the other cracks says so, so that a player holding
    /// tape isn't told only that the crack needs sealing.
    /// </summary>
    private string Refusal(SceneObject?[] fitting)
    {
        var held = level.Flight.Holder?.SelectedOB;
        if (held is null || fitting.Contains(held))
            return NoTape;
        if (held == level.道具胶带1)
            return TooShort;
        return held == level.道具胶带2 || held == level.道具胶带3 ? KeepForLong : NoTape;
    }

    /// <summary>Tape 2 shows and hides with the open drawer for as long as it still lies there.</summary>
    private void TapeInDrawer(bool open)
    {
        if (level.道具胶带2 is { Parent.Parent.Name: "书桌中间特写" } tape)
            tape.SetActive(open);
    }
}
