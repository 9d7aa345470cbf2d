/*
 * Feeds SaveFile.Read with byte streams built by hand, and with good files that were cut or
 * altered, to fix what the reader accepts and what it refuses. HandStream writes the records one
 * after another; Members fills in the class's values, whose arrays are only references, so each
 * test must then write arrays under those same ids. ReadBytes puts the result in the test's own
 * folder and reads it. Accepted streams are checked cell by cell; the rows of Damaged must give
 * null and leave the bytes in a renamed file.
 */
using FifthNight.Engine.Platform;
using FifthNight.Game.Framework;

namespace FifthNight.Game.Tests.Framework;

/// <summary>Valid streams of the save's shape that our writer never makes, and damaged files.</summary>
public class SaveStreamTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case has its own folder and log, and
    /// a file moved aside by one is never seen by another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("fifthnight-save-").FullName;
    private readonly MemoryLog log = new();

    private string FilePath => Path.Combine(folder, SaveFile.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Goes through a file, since SaveFile.Read takes a path and a refused file is renamed beside
    /// it, where the tests look for it.
    /// </summary>
    private Save? ReadBytes(byte[] bytes)
    {
        File.WriteAllBytes(FilePath, bytes);
        return SaveFile.Read(FilePath, log);
    }

    /// <summary>The 16 flags between the string and the arrays, with only End4 and IsOpenAudio's neighbours varied.</summary>
    private static HandStream Members(HandStream s, Action<HandStream> playing, int reid, int unlock, int num, int ids, int texts)
    {
        // The caller writes the level name itself, either as a string record or as a reference to
        // one that comes later.
        playing(s);
        // Fourteen flags in the order Saves.Equal lists them: the first, seventh and fourteenth
        // are ComLevel1, FirstGirlRoom and End4. A reader that slipped by one place would set a
        // neighbour, which the first test checks to be false.
        s.Flags(true, false, false, false, false, false, true, false, false, false, false, false, false, true);
        // ReID stands between the flags, so the last two, IsOpenAudio and AccYSXY, follow its
        // reference. The five ids only promise arrays; the caller must write a record for each.
        s.Ref(reid).Flags(true, false).Ref(unlock).Ref(num).Ref(ids).Ref(texts);
        return s;
    }

    [Fact]
    public void IdsInAnyOrderArraysInAnyOrderAndStringsSharedByReference()
    {
        // The root is 50 and the library 7, so a reader that counted on ids starting at 1 or
        // rising in order would fail here.
        var s = new HandStream().Header(root: 50).Lib(7).SaveClass(50, 7);
        Members(s, h => h.Ref(1000), reid: 900, unlock: 3, num: 12, ids: 40, texts: 41);
        // Arrays in reverse order; the level name refers forward to a string first written in a grid.
        s.Grid(41, 6, 30).Ref(1000).Ref(77).Nulls(178);
        // Strings 77 and 1000 are defined only here, after the class and grid 41 have referred to
        // them, so those references can't be resolved until later records are read. Two strings
        // and 178 nulls make the 180 cells of a 6 by 30 grid.
        s.Grid(40, 6, 30).Str(77, "13001").Str(1000, "Level3").Nulls(178);
        s.Ints(12, 1, 2, 3, 4, 5, 6);
        s.Bools(3, true, true, false, false, false, true);
        // True at the even indexes 0 to 22, which is 12 of the 23 flags, the count asserted below.
        s.Bools(900, [.. Enumerable.Range(0, 23).Select(i => i % 2 == 0)]);
        var save = ReadBytes(s.End().Bytes);

        Assert.True(save is not null, string.Join("\n", log.Lines));
        Assert.Equal("Level3", save.PlayingLevelName);
        Assert.True(save.ComLevel1 && save.FirstGirlRoom && save.End4 && save.IsOpenAudio);
        Assert.False(save.ComLevel2 || save.End3 || save.AccYSXY);
        Assert.Equal(12, save.ReID.Count(f => f));
        Assert.Equal([true, true, false, false, false, true], save.UnlockLevel);
        Assert.Equal([1, 2, 3, 4, 5, 6], save.leConNum);
        // The two grids hold the same two strings in opposite order, so mixing up the grids or the
        // references would show.
        Assert.Equal(("13001", "Level3"), (save.levelConTextID[0, 0], save.levelConTextID[0, 1]));
        Assert.Equal(("Level3", "13001"), (save.levelConText[0, 0], save.levelConText[0, 1]));
        Assert.Null(save.levelConText[5, 29]);
    }

    [Fact]
    public void NullRunsOfEveryKindLandOnTheRightCells()
    {
        var s = new HandStream().Header(1).Lib(2).SaveClass(1, 2);
        // Ids 4 to 8 are, in order, ReID, UnlockLevel, leConNum, levelConTextID and levelConText,
        // and the records below use the same numbers.
        Members(s, h => h.Str(3, ""), 4, 5, 6, 7, 8);
        s.Bools(4, new bool[23]).Bools(5, new bool[6]).Ints(6, new int[6]);
        // Row 0 cell 0, then a one-byte run to row 1 cell 5, a single null, then a four-byte run to the last cell.
        s.Grid(7, 6, 30).Str(9, "a").Nulls(34).Str(10, "b").Null().Str(11, "c").Nulls(141, wide: true).Str(12, "z");
        // One run covers the whole grid: 6 rows of 30 are 180 cells.
        s.Grid(8, 6, 30).Nulls(180, wide: true);
        var save = ReadBytes(s.End().Bytes);

        Assert.True(save is not null, string.Join("\n", log.Lines));
        var g = save.levelConTextID;
        // Cells count row by row. "a" is cell 0 and 34 nulls fill 1 to 34, so "b" is cell 35, or
        // [1, 5]. The single null is 36, "c" is 37, and 141 nulls fill 38 to 178, which leaves "z"
        // at 179, or [5, 29].
        Assert.Equal(new[] { "a", "b", null, "c", "z" }, new[] { g[0, 0], g[1, 5], g[1, 6], g[1, 7], g[5, 29] });
        Assert.Equal(4, g.Cast<string?>().Count(c => c is not null));
        Assert.All(save.levelConText.Cast<string?>(), Assert.Null);
    }

    [Fact]
    public void NullArraysAndMissingMembersKeepTheNewRecordsValues()
    {
        var s = new HandStream().Header(1).Lib(2).SaveClass(1, 2);
        // Same order as in Members, with null for the name and for each of the five arrays, so no
        // array records follow.
        s.Null().Flags(new bool[14]).Null().Flags(false, false).Null().Null().Null().Null().End();
        var save = ReadBytes(s.Bytes);

        Assert.True(save is not null, string.Join("\n", log.Lines));
        Assert.Equal("", save.PlayingLevelName);
        Assert.Equal(23, save.ReID.Length);
        // Five, though Saves.Full stores six: a null member leaves the array that the new Save
        // made for itself.
        Assert.Equal(5, save.UnlockLevel.Length);
        Assert.Equal(5, save.levelConText.GetLength(0));
    }

    /// <summary>
    /// Static because MemberData reads it without a test instance, so it can't use the folder or
    /// log fields. Each row is a name, shown when a case fails, and the file's bytes.
    /// </summary>
    public static TheoryData<string, byte[]> Damaged()
    {
        var good = Encoded(Saves.Full());
        // Right library and wrong class name; the next stream is the reverse, so each half of the
        // type's identity is tested alone.
        var otherClass = new HandStream().Header(1).Lib(2).SaveClass(1, 2, className: "Progress");
        var otherLibrary = new HandStream().Header(1).Lib(2, "Somebody.Else, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null").SaveClass(1, 2);
        var hugeGrid = new HandStream().Header(1).Lib(2).SaveClass(1, 2);
        Members(hugeGrid, h => h.Str(3, ""), 4, 5, 6, 7, 8);
        // The grid claims 2^20 by 2^10 cells, 1,073,741,824 in all, and one null run seems to fill
        // them, so a few bytes ask for a huge array. The other arrays have their proper sizes,
        // which leaves the grid as the only reason to refuse.
        hugeGrid.Bools(4, new bool[23]).Bools(5, new bool[6]).Ints(6, new int[6])
            .Grid(7, 1 << 20, 1 << 10).Nulls(int.MaxValue, wide: true).Grid(8, 6, 30).Nulls(180, wide: true).End();
        var hugeFlags = new HandStream().Header(1).Lib(2).SaveClass(1, 2);
        Members(hugeFlags, h => h.Str(3, ""), 4, 5, 6, 7, 8);
        // Claims 2^30 flags but supplies three, so the length can't be believed before it is held
        // against what the file contains.
        hugeFlags.Claim(4, 1 << 30).Flags(true, true, true);
        // Each nesting is a frame of the reader's stack: these once overflowed it at every launch.
        const int Deep = 35_000;
        var nestedClasses = new HandStream().Header(1).Lib(2).NestedClasses(1, 2, Deep).End();
        var nestedArrays = new HandStream().Header(1).Lib(2).SaveClass(1, 2).NestedArrays(3, Deep).End();
        var nestedLibraries = new HandStream().Header(1).NestedLibraries(2, Deep).End();
        return new()
        {
            { "empty", [] },
            { "one byte", good[..1] },
            { "header only", good[..17] },
            { "cut in the class record", good[..120] },
            { "cut in the arrays", good[..(good.Length / 2)] },
            { "no message end", good[..^1] },
            { "text", "{\"PlayingLevelName\":\"Level2\"}"u8.ToArray() },
            { "flags claiming a billion", hugeFlags.Bytes },
            { "another class", otherClass.Flags(new bool[40]).End().Bytes },
            { "another library", otherLibrary.Bytes },
            { "grid of a billion cells", hugeGrid.Bytes },
            { "class records nested 35,000 deep", nestedClasses.Bytes },
            { "string arrays nested 35,000 deep", nestedArrays.Bytes },
            { "libraries nested 35,000 deep", nestedLibraries.Bytes },
            { "a document count below zero", Encoded(Altered(s => s.leConNum[0] = -5)) },
            { "a document count past its tab", Encoded(Altered(s => s.leConNum[2] = 31)) },
            { "achievement flags of another length", Encoded(Altered(s => s.ReID = new bool[24])) },
            { "seven levels unlocked", Encoded(Altered(s => s.UnlockLevel = new bool[7])) },
            { "four document counts", Encoded(Altered(s => s.leConNum = new int[4])) },
            { "a document grid one column short", Encoded(Altered(s => s.levelConText = new string?[6, 29])) },
            { "a level name that is no scene", Encoded(Altered(s => s.PlayingLevelName = "level9")) },
        };
    }

    /// <summary>
    /// Starts from a record the reader accepts and changes one thing, so a refusal can only come
    /// from that change. For example, a count of 31 is refused, while the 30 that Full already
    /// holds is allowed, as a grid row has 30 cells.
    /// </summary>
    private static Save Altered(Action<Save> change)
    {
        var save = Saves.Full();
        change(save);
        return save;
    }

    /// <summary>
    /// Uses the game's own writer, so these rows are well-formed streams whose values alone are
    /// wrong.
    /// </summary>
    private static byte[] Encoded(Save save)
    {
        var path = Path.GetTempFileName();
        SaveFile.Write(path, save, new MemoryLog());
        var bytes = File.ReadAllBytes(path);
        File.Delete(path);
        return bytes;
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedFileIsMovedAsideAndReadsAsNoSave(string what, byte[] bytes)
    {
        // The file is written and read in this one call, so the folder afterwards holds just what
        // the reader left there.
        Assert.Null(ReadBytes(bytes));

        Assert.False(File.Exists(FilePath), what);
        var aside = Assert.Single(Directory.GetFiles(folder));
        Assert.StartsWith(SaveFile.FileName + ".bad-", Path.GetFileName(aside));
        // Moving aside must keep the damaged bytes exactly, so that the player's file isn't lost.
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(log.Lines, l => l.Contains("moved to " + Path.GetFileName(aside)));
    }
}
