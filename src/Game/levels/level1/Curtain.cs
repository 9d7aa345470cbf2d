namespace FifthNight.Game.Levels;

/// <summary>
/// The cracked panes lie behind the curtain: drawn shut, it hides the cracks and their draughts, which
/// would otherwise seem to lie on the cloth. The night begins with it shut, as every night does.
/// </summary>
public sealed class Curtain
{
    private const string Closed = "窗帘关";
    private const string Open = "场景变化/窗帘开";

    private readonly Room room;

    public Curtain(level1 level)
    {
        room = level.Room;
        room.On(room.QB, Closed, () => Window(true));
        room.On(room.QB, Open + "/btn1", () => Window(false));
        room.On(room.QB, Open + "/btn2", () => Window(false));
        Window(false);
    }

    private void Window(bool open)
    {
        room.At(room.QB, WindowRepair.Cracks)?.SetActive(open);
        room.At(room.QB, Draughts.Slots)?.SetActive(open);
    }
}
