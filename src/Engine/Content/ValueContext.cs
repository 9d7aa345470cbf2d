namespace FifthNight.Engine.Content;

/// <summary>Where a value being converted was written, and a way to reject it.</summary>
public sealed class ValueContext
{
    private readonly Problems problems;

    internal ValueContext(Spot at, Type target, Problems problems)
    {
        File = at.File;
        Line = at.Line;
        Target = target;
        this.problems = problems;
    }

    public string File { get; }

    public int Line { get; }

    /// <summary>The type the value is converted to.</summary>
    public Type Target { get; }

    internal bool Failed { get; private set; }

    /// <summary>Fails the load with this message at the value's file and line.</summary>
    public void Error(string message)
    {
        Failed = true;
        problems.Add(new Spot(File, Line), message);
    }
}
