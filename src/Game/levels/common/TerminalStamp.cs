namespace FifthNight.Game.Levels;

/// <summary>
/// The time a line of the terminal's log carries, from the minutes the game has run: the night's clock starts
/// at a fixed hour and minute, the hour follows the same total as the minute (so 2:59 is followed by 3:00), it
/// wraps at 24, and minutes have two digits. Written small before the line.
/// </summary>
public static class TerminalStamp
{
    /// <summary>Night 4's clock starts at 2:27, night 5's at 1:49.</summary>
    public static (int Hour, int Minute) Start(int night) => night == 5 ? (1, 49) : (2, 27);

    public static string Clock(int night, int minutesRun)
    {
        var (hour, minute) = Start(night);
        var total = minute + Math.Max(0, minutesRun);
        return $"{(hour + (total / 60)) % 24}:{total % 60:00}:";
    }

    public static string Prefix(int night, int minutesRun) => $"<size=-15>{Clock(night, minutesRun)}</size> ";
}
