namespace FifthNight.Engine.Content;

/// <summary>One fault in the content: the file relative to the content root, its line, and what is wrong.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): {Message}";
}

/// <summary>Content that can't be loaded; carries every error found in the attempt.</summary>
public sealed class ContentException : Exception
{
    public ContentException(IReadOnlyList<ContentError> errors)
        : base(string.Join("\n", errors)) => Errors = errors;

    public IReadOnlyList<ContentError> Errors { get; }
}
