namespace FifthNight.Engine.Scene;

/// <summary>An exception or misuse that ended one handler or sequence.</summary>
public sealed record Fault(string Where, string Message)
{
    public override string ToString() => $"{Where}: {Message}";
}
