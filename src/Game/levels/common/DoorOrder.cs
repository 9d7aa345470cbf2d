using FifthNight.Engine.Scene;
using FifthNight.Engine.Ui;

namespace FifthNight.Game.Levels;

/// <summary>
/// The big cabinet's door-order code. A closed door "Nbtn" opens to its child "N" and adds its
/// <see cref="CabinetDoor.Digit"/> to the hidden input; the open door closes and adds nothing. The input
/// keeps its last four characters, and once it ends with the code the reward shows.
/// </summary>
public sealed class DoorOrder
{
    public const int Kept = 4;

    private readonly Room room;
    private readonly SceneObject? cabinet;
    private readonly string code;
    private readonly string reward;

    public DoorOrder(Room room, SceneObject? cabinet, string code, string reward)
    {
        this.room = room;
        this.cabinet = cabinet;
        this.code = code;
        this.reward = reward;
        input = room.At(cabinet, "input")?.Get<TextInput>();
        if (input is not null)
            input.Changed += clearinput;
    }

    public TextInput? input { get; }

    /// <summary>Wires the doors by their numbers ("1", "5-6"): each opens, adds its digit, and closes.</summary>
    public void Doors(params string[] numbers)
    {
        foreach (var n in numbers)
        {
            var door = room.At(cabinet, n + "btn");
            var open = room.At(door, n);
            if (door is null || open is null)
                continue;
            room.On(cabinet, n + "btn", () => Open(door, open));
            room.On(door, n, open.Hide);
        }
    }

    /// <summary>A door that does not open answers with the toast "锁住了".</summary>
    public void Locked(string number) => room.On(cabinet, number + "btn", () => room.Toast(Room.Locked));

    private void Open(SceneObject door, SceneObject open)
    {
        open.Show();
        if (door.Get<CabinetDoor>() is { Digit.Length: > 0 } digit && input is not null)
            input.Text += digit.Digit;
        else
            room.World.Log.Info($"{door.Path}: no digit");
    }

    /// <summary>Keeps the last four characters and shows the reward once the text ends with the code.</summary>
    public void clearinput(string text)
    {
        if (input is null)
            return;
        if (text.Length > Kept)
        {
            var last = text[^Kept..];
            room.World.Log.Info(last);
            input.Text = last;
            return;
        }
        if (text.EndsWith(code, StringComparison.Ordinal))
            room.At(cabinet, reward)?.Show();
    }
}
