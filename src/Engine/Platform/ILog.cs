namespace FifthNight.Engine.Platform;

public interface ILog
{
    void Info(string line);

    void Warn(string line);

    void Error(string line);
}

/// <summary>Plain lines to standard error.</summary>
public sealed class ConsoleLog : ILog
{
    public void Info(string line) => Console.Error.WriteLine(line);

    public void Warn(string line) => Console.Error.WriteLine("warn: " + line);

    public void Error(string line) => Console.Error.WriteLine("error: " + line);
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
