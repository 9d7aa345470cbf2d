namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>A sheet that cannot be read or indexed, or a reference into one that does not resolve.</summary>
public class SheetException : Exception
{
    public SheetException(string sheetPath, int line, string message, Exception? inner = null)
        : base(line > 0 ? $"{sheetPath}({line}): {message}" : $"{sheetPath}: {message}", inner)
    {
        SheetPath = sheetPath;
        Line = line;
    }

    /// <summary>The sheet's path relative to the library's root.</summary>
    public string SheetPath { get; }

    /// <summary>The line in the sheet, or 0 when the fault has no place in it.</summary>
    public int Line { get; }
}

/// <summary>A <c>sheet#group</c> reference to a group the sheet does not have.</summary>
public sealed class SheetGroupNotFoundException(string sheetPath, string groupName)
    : SheetException(sheetPath, 0, $"no group '{groupName}'")
{
    public string GroupName { get; } = groupName;
}
