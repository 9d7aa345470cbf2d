using FifthNight.Engine.Platform;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>The file's bytes against the platform's own binary serializer, both ways.</summary>
public class SaveFormatTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("fifthnight-save-").FullName;
    private readonly MemoryLog log = new();

    private string FilePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARecordTheOldSerializerWroteReadsBackWhole(bool sharedStrings)
    {
        var save = Saves.Full(sharedStrings);
        File.WriteAllBytes(FilePath, OldFormatter.Encode(save));

        Saves.Equal(save, SaveFile.Read(FilePath, log)!);
    }

    [Fact]
    public void OurBytesAreReadByTheOldSerializer()
    {
        var save = Saves.Full(sharedStrings: true);
        Assert.True(SaveFile.Write(FilePath, save, log));

        Saves.Equal(save, OldFormatter.Decode(File.ReadAllBytes(FilePath)));
    }

    [Fact]
    public void WithNoStringSharedOurBytesAreTheOldSerializersBytes()
    {
        // Equal strings are shared by value here and by identity there; with all of them distinct, the two
        // encoders must agree to the byte, which pins the header, ids, member types and null runs.
        var save = Saves.Full();
        save.levelConText[2, 1] = null;
        SaveFile.Write(FilePath, save, log);

        Assert.Equal(OldFormatter.Encode(save), File.ReadAllBytes(FilePath));
    }

    [Fact]
    public void AFreshRecordRoundTrips()
    {
        var save = new Save();
        SaveFile.Write(FilePath, save, log);

        var read = SaveFile.Read(FilePath, log);
        Assert.True(read is not null, string.Join("\n", log.Lines));
        Saves.Equal(save, read);
        Saves.Equal(save, OldFormatter.Decode(File.ReadAllBytes(FilePath)));
    }
}
