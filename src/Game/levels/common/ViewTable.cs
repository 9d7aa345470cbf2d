namespace FifthNight.Game.Levels;

/// <summary>A night's view that only opens and closes: the button shows some objects and hides others, paths below the wall root.</summary>
public sealed record ViewRow(char Wall, string Button, string[] Show, string[] Hide);

public static class ViewTable
{
    public static void Wire(Room room, IEnumerable<ViewRow> rows)
    {
        foreach (var (letter, button, show, hide) in rows)
        {
            var wall = room.Wall(letter);
            room.On(wall, button, () =>
            {
                foreach (var path in hide)
                    room.At(wall, path)?.Hide();
                foreach (var path in show)
                    room.At(wall, path)?.Show();
            });
        }
    }
}
