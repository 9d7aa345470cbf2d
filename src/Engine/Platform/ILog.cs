namespace FifthNight.Engine.Platform;

public interface ILog
{
    void Info(string line);

    void Warn(string line);

    void Error(string line);
}

/// <summary>
/// Plain lines to standard error: warnings and errors, and the trace lines too when verbose. A line that
/// can't be written (a full disk, a closed stream) is dropped: the log must never stop the game.
/// </summary>
public sealed class ConsoleLog(bool verbose = false, TextWriter? writer = null) : ILog
{
    public bool Verbose => verbose;

    public void Info(string line)
    {
        if (verbose)
            Write(line);
    }

    public void Warn(string line) => Write("warn: " + line);

    public void Error(string line) => Write("error: " + line);

    private void Write(string line)
    {
        try
        {
            (writer ?? Console.Error).WriteLine(line);
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or NotSupportedException or UnauthorizedAccessException)
        {
        }
    }
}

/// <summary>Keeps every line; for tests.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Info(string line) => lines.Add(line);

    public void Warn(string line) => lines.Add("warn: " + line);

    public void Error(string line) => lines.Add("error: " + line);
}
