namespace FifthNight.Game.Framework;

/// <summary>The player's data folder, where the save file lives; a world service.</summary>
public sealed record PlayerFolder(string Path)
{
    /// <summary>The folder with the file name appended directly, as the save's path has always been made.</summary>
    public string SavePath => Path.TrimEnd('/', '\\') + "/" + SaveFile.FileName;
}
