using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The star ball on its stand: two stencils in it, each switched among four pictures and turned a sixth of a
/// turn at a time. The crescent upright over the three stars pointing up throws the first set of light dots on
/// the walls; two three-pointed stars pointing the same way throw the second; anything else puts the light out.
/// </summary>
public sealed class StarBall
{
    public const string Stand = "关卡3/星光球/星光球btn";
    public const string Ball = "关卡3/星光球/2";
    public const string CloseUp = "特写/关卡3/星空球特写";

    /// <summary>One turn: twenty steps of 3 degrees, clockwise.</summary>
    public const float Turn = 60;
    private const float Step = 3;

    private readonly level3 level;
    private readonly Room room;
    private readonly SceneObject? closeUp;
    private readonly int[] shown = [1, 1];

    public StarBall(level3 level)
    {
        this.level = level;
        room = level.Room;
        closeUp = room.At(room.QB, CloseUp);
        room.On(room.QB, Stand, Assemble);
        room.On(room.QB, Ball, () => closeUp?.Show());
        room.On(closeUp, "退出特写btn", () => closeUp?.Hide());
        room.On(closeUp, "解密1/btn1", () => Switch(1));
        room.On(closeUp, "解密2/btn3", () => Switch(2));
        room.On(closeUp, "解密1/btn2", () => TurnShown(1, "解密1/btn2"));
        room.On(closeUp, "解密2/btn4", () => TurnShown(2, "解密2/btn4"));
    }

    /// <summary>Which light the stencils throw: 1, 2, or 0 for none.</summary>
    public int Lit { get; private set; }

    private SceneObject? Picture(int layer, int k) => closeUp?.Find($"解密{layer}/group/{layer}{k}");

    private void Assemble()
    {
        var ball = room.At(room.QB, Ball);
        level.Flight.UseSelectOB([level.星光灯球], ball, ItemFate.Consumed, followUp: _ =>
        {
            room.At(room.QB, Stand)?.Hide();
            ball?.Show();
        });
    }

    private void Switch(int layer)
    {
        shown[layer - 1] = shown[layer - 1] % 4 + 1;
        for (var k = 1; k <= 4; k++)
            Picture(layer, k)?.SetActive(k == shown[layer - 1]);
        level.After(0, Check);
    }

    /// <summary>Turns the shown picture on a running angle of its own, so that no read-back wraps it, and lands exactly.</summary>
    private void TurnShown(int layer, string button)
    {
        if (Picture(layer, shown[layer - 1]) is not { } picture || closeUp?.Find(button)?.Get<Button>() is not { } key)
            return;
        key.Interactable = false;
        level.Run(Turning(picture, key));
    }

    private IEnumerable<Wait> Turning(SceneObject picture, Button key)
    {
        var z = picture.Angle;
        var end = z - Turn;
        while (z > end)
        {
            yield return Wait.Seconds(0.015f);
            z -= Step;
            picture.Angle = z;
        }
        picture.Angle = end;
        key.Interactable = true;
        level.After(0, Check);
    }

    /// <summary>An angle in [0, 360).</summary>
    public static float Normal(float degrees) => ((degrees % 360) + 360) % 360;

    /// <summary>The crescent upright (within 2 degrees) and the three stars at a third of a turn.</summary>
    public static bool FirstLight(float crescent, float threeStars)
    {
        var c = Normal(crescent);
        var s = (int)MathF.Round(Normal(threeStars));
        return (c < 2 || c > 358) && s % 120 == 0;
    }

    /// <summary>The two three-pointed stars turned by sixths of the same parity: they point the same way.</summary>
    public static bool SecondLight(float first, float second) =>
        (int)MathF.Round(Normal(first) / Turn) % 2 == (int)MathF.Round(Normal(second) / Turn) % 2;

    private void Check()
    {
        Lit = shown[0] == 1 && shown[1] == 2 && FirstLight(Picture(1, 1)!.WorldAngle, Picture(2, 2)!.WorldAngle) ? 1
            : shown[0] == 3 && shown[1] == 4 && SecondLight(Picture(1, 3)!.WorldAngle, Picture(2, 4)!.WorldAngle) ? 2
            : 0;
        closeUp?.Find("完成解密")?.SetActive(Lit > 0);
        room.At(room.QB, "关卡3/星光球/3")?.SetActive(Lit > 0);
        foreach (var wall in new[] { room.QB, room.QC })
        {
            room.At(wall, "关卡3/墙面光点/1")?.SetActive(Lit == 1);
            room.At(wall, "关卡3/墙面光点/2")?.SetActive(Lit == 2);
        }
    }
}
