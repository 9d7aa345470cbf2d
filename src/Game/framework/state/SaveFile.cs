using FifthNight.Engine.Platform;

namespace FifthNight.Game.Framework;

/// <summary>The save file on disk.</summary>
public static class SaveFile
{
    public const string FileName = "RedezEvedIdad.txt";

    /// <summary>Writes the record whole; false (logged) when the file can't be written.</summary>
    public static bool Write(string path, Save save, ILog log) => throw new NotImplementedException();

    /// <summary>The record, or null when the file can't be read (logged).</summary>
    public static Save? Read(string path, ILog log) => throw new NotImplementedException();
}
