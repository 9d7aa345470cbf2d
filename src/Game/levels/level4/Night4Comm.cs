using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels.Night4;

/// <summary>
/// The communication set on wall A: three knobs that turn a sixth of a turn clockwise a tap. The repair wants
/// them two, three and five sixths round, as the terminal's damaged screen draws them; once they stand so they
/// lock, the set's lamp and the room's turn green and the terminal chimes.
/// </summary>
public static class Night4Comm
{
    public const string CloseUp = "特写/关卡4/通讯设备特写";
    public const float Step = 7.5f;
    public const float Turn = 60;

    private static SceneObject? Knob(Room room, int k) => room.At(room.QA, $"{CloseUp}/旋钮{k}");

    /// <summary>Knob angles read in the world, counter-clockwise from up: 240, 180 and 60 (within a degree).</summary>
    public static bool Right(Room room) =>
        Knob(room, 1)?.WorldAngle is { } a1 && Near(a1, 240, 0.5f)
        && Knob(room, 2)?.WorldAngle is { } a2 && Near(a2, 180, 0.5f)
        && Knob(room, 3)?.WorldAngle is { } a3 && Near(a3, 60, 1);

    private static bool Near(float angle, float goal, float within) => Math.Abs(((angle - goal + 540) % 360) - 180) <= within;

    public static void Wire(Level4 level, Action stopped)
    {
        for (var k = 1; k <= 3; k++)
        {
            var knob = Knob(level.Room, k);
            var button = knob?.Get<Button>();
            button?.AddListener(() =>
            {
                StepRotate.Turn(level, knob, null, Step, Turn, button);
                level.After((Turn / Step + 1) * StepRotate.Interval, stopped);
            });
        }
    }

    /// <summary>The lamps and, once right, the chime and the knobs locked.</summary>
    public static void Show(Level4 level, bool right)
    {
        var room = level.Room;
        room.At(room.QA, "关卡4/deng/1")?.SetActive(!right);
        room.At(room.QA, "关卡4/deng/2")?.SetActive(right);
        room.At(room.QA, CloseUp + "/light1")?.SetActive(!right);
        room.At(room.QA, CloseUp + "/light2")?.SetActive(right);
        if (!right)
            return;
        level.Sound("Au/终端机解密完成的提示音")?.Play();
        for (var k = 1; k <= 3; k++)
        {
            if (Knob(room, k)?.Get<Button>() is { } button)
                button.Interactable = false;
        }
    }
}
