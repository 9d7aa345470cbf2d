using FifthNight.Engine.Scene;
using FifthNight.Engine.Time;
using FifthNight.Engine.Ui;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Levels.Night3;

/// <summary>
/// The hint card on the double door: two plans of the cabinet. Each door box of the top plan, pressed, ticks or
/// unticks itself and switches two lamps of the bottom one. With doors 3, 7 and 8 ticked, the others not, and
/// lamp 5 lit, the card shows in turn the fingerprints of the order to open the doors in.
/// </summary>
public sealed class HintGrid
{
    public const string Card = Night3Views.File2;

    /// <summary>Each door box and the two lamps it switches with it.</summary>
    public static readonly IReadOnlyDictionary<string, string[]> Lamps = new Dictionary<string, string[]>
    {
        ["11"] = ["21", "27"],
        ["12"] = ["22", "29"],
        ["13"] = ["23", "25"],
        ["15"] = ["21", "22"],
        ["17"] = ["27", "25"],
        ["18"] = ["23", "28"],
        ["19"] = ["21", "29"],
    };

    private static readonly string[] Ticked = ["13", "17", "18"];
    private static readonly string[] Unticked = ["11", "12", "15", "19"];

    private readonly level3 level;
    private readonly SceneObject? card;

    public HintGrid(level3 level)
    {
        this.level = level;
        var room = level.Room;
        card = room.At(room.QD, Card);
        foreach (var (box, _) in Lamps)
            room.On(card, $"框组/1/{box}/Btn", () => Press(box));
    }

    /// <summary>A box is on while its second state, "2", shows.</summary>
    public static bool On(SceneObject? box) => box?.Find("2")?.ActiveSelf == true;

    private SceneObject? Box(string name) => card?.Find($"框组/{name[0]}/{name}");

    private static void Toggle(SceneObject? box)
    {
        if (box is null || box.ChildCount < 2)
            return;
        var first = box.Child(0).ActiveSelf;
        box.Child(0).SetActive(!first);
        box.Child(1).SetActive(first);
    }

    private void Press(string name)
    {
        Toggle(Box(name));
        foreach (var lamp in Lamps[name])
            Toggle(Box(lamp));
        var blocker = card?.Find("gczd");
        blocker?.Show();
        if (!Solved())
        {
            blocker?.Hide();
            return;
        }
        card?.Find("light")?.Hide();
        level.Run(Reveal());
    }

    public bool Solved() =>
        Ticked.All(b => On(Box(b))) && On(Box("25")) && !Unticked.Any(b => On(Box(b)));

    private IEnumerable<Wait> Reveal()
    {
        var reveal = card?.Find("完成解密");
        reveal?.Find("d")?.Show();
        reveal?.Find("zd")?.Show();
        Fade.ObjAppearOrDis(level, reveal?.Find("d"), 2, true, 0, 0.25f);
        yield return Wait.Seconds(1.2f);
        for (var k = 1; k <= 7; k++)
        {
            if (reveal?.Find(k.ToString(System.Globalization.CultureInfo.InvariantCulture)) is { } step)
            {
                step.Show();
                if (step.Get<Image>() is { } image)
                    image.Color = image.Color with { A = 0 };
                Fade.ObjAppearOrDis(level, step, 2, true, 0, 1);
            }
            yield return Wait.Seconds(1.2f);
        }
        card?.Find("gczd")?.Hide();
    }
}
