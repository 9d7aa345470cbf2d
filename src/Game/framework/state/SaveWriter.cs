/*
 * Turns a Save into bytes in .NET's binary serialization format, which SaveFile.Write stores and
 * SaveReader.Decode reads back. Encode makes a new writer for each save, and its Write walks
 * SaveLayout.Members for the names, the types, the type details and then the values. Flags and
 * strings go out in place, while arrays are queued in pending and follow the class record under
 * ids already given. The bytes depend only on the save's contents, so SaveFile can compare them
 * with the file on disk and skip an equal write.
 */
using System.Text;

namespace FifthNight.Game.Framework;

/// <summary>
/// Encodes a save record as one binary object stream: header, library, the class record with its member
/// types, the member values, the arrays they refer to, message end. Equal strings in the grids are written
/// once and referred to after.
/// </summary>
internal sealed class SaveWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter w;
    /// <summary>
    /// Ids of the strings already in the stream. It covers the whole stream, so a grid cell equal
    /// to PlayingLevelName refers back to that one.
    /// </summary>
    private readonly Dictionary<string, int> written = new(StringComparer.Ordinal);
    /// <summary>
    /// Arrays whose reference has been written but whose contents have not, in the order of their
    /// ids.
    /// </summary>
    private readonly List<(int Id, object Array)> pending = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library. With no null members the level name takes 3,
    /// the five arrays 4 to 8, and new grid strings start at 9.
    /// </summary>
    private int nextId = 3;

    private SaveWriter(BinaryWriter writer) => w = writer;

    public static byte[] Encode(Save save)
    {
        using var bytes = new MemoryStream();
        // The writer is disposed before ToArray runs, so everything it holds has reached the
        // stream by then.
        using (var writer = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
            new SaveWriter(writer).Write(save);
        return bytes.ToArray();
    }

    private void Write(Save save)
    {
        // The header gives the root's id, by which a reader finds the save, then a header id of -1
        // and format version 1.0.
        Record(NrbfRecord.Header);
        w.Write(RootId);
        w.Write(-1);
        w.Write(1);
        w.Write(0);

        Record(NrbfRecord.Library);
        w.Write(LibraryId);
        w.Write(SaveLayout.Library);

        var members = SaveLayout.Members;
        Record(NrbfRecord.ClassWithMembersAndTypes);
        w.Write(RootId);
        w.Write(SaveLayout.ClassName);
        w.Write(members.Length);
        foreach (var m in members)
            w.Write(m.Name);
        // A reader pairs names, type codes, details and values by position, so these loops must
        // keep to the same table in the same order.
        foreach (var m in members)
            w.Write((byte)TypeOf(m.Kind));
        foreach (var m in members)
            WriteTypeInfo(m.Kind);
        w.Write(LibraryId);

        foreach (var m in members)
            WriteValue(m.Kind, m.Get(save));
        // WriteArray must not queue another array: adding to pending during this loop would make
        // it throw. Grid cells are strings, which go out in place.
        foreach (var (id, array) in pending)
            WriteArray(id, array);

        Record(NrbfRecord.MessageEnd);
    }

    private static NrbfBinaryType TypeOf(SaveMemberKind kind) => kind switch
    {
        SaveMemberKind.String => NrbfBinaryType.String,
        SaveMemberKind.Bool => NrbfBinaryType.Primitive,
        SaveMemberKind.StringGrid => NrbfBinaryType.SystemClass,
        _ => NrbfBinaryType.PrimitiveArray,
    };

    /// <summary>
    /// A string gets no detail because its type code is enough; an array of flags names the same
    /// element type as a single flag.
    /// </summary>
    private void WriteTypeInfo(SaveMemberKind kind)
    {
        switch (kind)
        {
            case SaveMemberKind.Bool or SaveMemberKind.BoolArray:
                w.Write((byte)NrbfPrimitive.Boolean);
                break;
            case SaveMemberKind.IntArray:
                w.Write((byte)NrbfPrimitive.Int32);
                break;
            case SaveMemberKind.StringGrid:
                w.Write(SaveLayout.GridTypeName);
                break;
        }
    }

    private void WriteValue(SaveMemberKind kind, object? value)
    {
        switch (kind)
        {
            case SaveMemberKind.Bool:
                // No record byte goes first, since the type table has already declared a boolean
                // here. A null would throw.
                w.Write((bool)value!);
                break;
            case SaveMemberKind.String:
                WriteString((string?)value);
                break;
            default:
                if (value is null)
                {
                    Record(NrbfRecord.ObjectNull);
                    break;
                }
                // The id is claimed now and the array written later, so this reference points
                // forward in the stream.
                var id = nextId++;
                pending.Add((id, value));
                Record(NrbfRecord.MemberReference);
                w.Write(id);
                break;
        }
    }

    private void WriteString(string? value)
    {
        if (value is null)
        {
            Record(NrbfRecord.ObjectNull);
        }
        else if (written.TryGetValue(value, out var id))
        {
            // If "a" was first written as id 9, a later "a" becomes a reference to 9 and uses up
            // no id.
            Record(NrbfRecord.MemberReference);
            w.Write(id);
        }
        else
        {
            id = nextId++;
            written[value] = id;
            Record(NrbfRecord.ObjectString);
            w.Write(id);
            w.Write(value);
        }
    }

    private void WriteArray(int id, object array)
    {
        switch (array)
        {
            case bool[] flags:
                PrimitiveArray(id, flags.Length, NrbfPrimitive.Boolean);
                foreach (var f in flags)
                    w.Write(f);
                break;
            case int[] numbers:
                PrimitiveArray(id, numbers.Length, NrbfPrimitive.Int32);
                foreach (var n in numbers)
                    w.Write(n);
                break;
            case string?[,] grid:
                WriteGrid(id, grid);
                break;
        }
    }

    private void PrimitiveArray(int id, int length, NrbfPrimitive type)
    {
        Record(NrbfRecord.ArraySinglePrimitive);
        w.Write(id);
        w.Write(length);
        w.Write((byte)type);
    }

    /// <summary>A rectangular rank-2 array of strings, row-major.</summary>
    private void WriteGrid(int id, string?[,] grid)
    {
        Record(NrbfRecord.BinaryArray);
        w.Write(id);
        w.Write((byte)2); // rectangular
        w.Write(2);
        // A 2 by 3 grid writes 2 and 3, then six cells with the last index moving fastest: [0,0],
        // [0,1], [0,2], [1,0] and so on.
        w.Write(grid.GetLength(0));
        w.Write(grid.GetLength(1));
        w.Write((byte)NrbfBinaryType.String);

        // One null record per empty slot: the standard allows runs, but decoders have been known to misplace
        // the cells after a run in a rank-2 array, and this file is read by more than our own reader.
        foreach (var cell in grid)
            WriteString(cell);
    }

    private void Record(NrbfRecord kind) => w.Write((byte)kind);
}
