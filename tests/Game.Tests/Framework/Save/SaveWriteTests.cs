/*
 * Checks SaveFile.Write on a real folder: replacing a save, skipping one that is unchanged, and
 * failing without harm. Each test first puts the folder in the state it needs, then writes and
 * judges by the returned value, by what Read gives back and by what is left on disk. The log is
 * consulted only for the failed write.
 */
using FifthNight.Engine.Platform;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>A write either replaces the save whole or leaves the old one, and never stops the game.</summary>
public class SaveWriteTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fifthnight-save-").FullName;
    private readonly MemoryLog log = new();

    private string FilePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AWriteReplacesTheOldSaveAndLeavesNothingBeside()
    {
        SaveFile.Write(FilePath, new Save { PlayingLevelName = "Level2" }, log);
        Assert.True(SaveFile.Write(FilePath, new Save { PlayingLevelName = "Level3" }, log));

        Assert.Equal("Level3", SaveFile.Read(FilePath, log)?.PlayingLevelName);
        // The save must be the only entry, so the temporary file has to be gone once a write
        // succeeds.
        Assert.Equal([FilePath], Directory.GetFiles(folder));
    }

    [Fact]
    public void ARecordTheFileAlreadyHoldsIsNotWrittenAgain()
    {
        var old = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        SaveFile.Write(FilePath, new Save { PlayingLevelName = "Level2" }, log);
        // Set far back, so that any rewrite shows in the file's time however coarse the file
        // system's clock is.
        File.SetLastWriteTimeUtc(FilePath, old);

        // Skipping still returns true: the result says that the file holds the record, not that
        // bytes were written.
        Assert.True(SaveFile.Write(FilePath, new Save { PlayingLevelName = "Level2" }, log));
        Assert.Equal(old, File.GetLastWriteTimeUtc(FilePath));

        Assert.True(SaveFile.Write(FilePath, new Save { PlayingLevelName = "Level3" }, log));
        Assert.NotEqual(old, File.GetLastWriteTimeUtc(FilePath));
        Assert.Equal("Level3", SaveFile.Read(FilePath, log)?.PlayingLevelName);
    }

    [Fact]
    public void AWriteThatFailsKeepsTheOldSaveAndSaysSo()
    {
        SaveFile.Write(FilePath, new Save { PlayingLevelName = "Level2" }, log);
        Directory.CreateDirectory(FilePath + ".tmp"); // the temporary file can't be made

        Assert.False(SaveFile.Write(FilePath, new Save { PlayingLevelName = "Level3" }, log));
        // Read must still find Level2, so the old file can't be removed or emptied before the new
        // one is complete.
        Assert.Equal("Level2", SaveFile.Read(FilePath, log)?.PlayingLevelName);
        Assert.Contains(log.Lines, l => l.StartsWith("error: save not written"));
    }

    [Fact]
    public void AFolderThatIsNotThereFailsQuietly()
    {
        var path = Path.Combine(folder, "gone", SaveFile.FileName);

        // The parent folder is missing and isn't created: Write answers false and Read null, and
        // neither may throw.
        Assert.False(SaveFile.Write(path, new Save(), log));
        Assert.Null(SaveFile.Read(path, log));
    }
}
