/*
 * Parses the stream in one forward pass, then ties up the references. Read checks the header and
 * takes records until the end mark; ReadRecord goes by the kind byte and is entered again for
 * nested values, and Register stores each finished object by its id. A reference stays a Reference
 * while reading, since its target may come later. ReadRoot makes a new reader for each stream, so
 * the id tables and the depth belong to one parse. Each method must consume exactly its record's
 * bytes, or later reads are out of step.
 */
using System.Text;

namespace FifthNight.Game.Framework;

/// <summary>
/// Reads a binary object stream whose root is one class record of primitives, strings and arrays of them:
/// the shape of the save file. It takes any valid arrangement of that shape (ids in any order, arrays
/// inline or after, forward references, shared strings, null runs) and checks every count against the
/// bytes left before it allocates. Anything else throws <see cref="InvalidDataException"/>.
/// </summary>
internal sealed class NrbfReader
{
    /// <summary>Cells of one array, null runs included: far above the save's 180, far below harm.</summary>
    private const int MaxCells = 1 << 16;

    /// <summary>
    /// Records inside records: the save needs three (class, array, string). A crafted file nests thousands,
    /// and each level is a frame of this reader's stack, so past this it is not a save.
    /// </summary>
    public const int MaxDepth = 16;

    private readonly BinaryReader r;
    /// <summary>
    /// Taken once at the start, so the stream must be able to report its length and position; Left
    /// is measured against it.
    /// </summary>
    private readonly long length;
    private readonly Dictionary<int, object> objects = [];
    private readonly Dictionary<int, string> libraries = [];
    private readonly List<StringCells> stringArrays = [];
    private int depth;

    private NrbfReader(Stream stream)
    {
        r = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        length = stream.Length;
    }

    /// <summary>A class record: its name, its library's display name, and its members' values by name.</summary>
    public sealed record ClassValue(string Name, string Library, IReadOnlyDictionary<string, object?> Members);

    /// <summary>A reference to an object that may come later in the stream.</summary>
    private sealed record Reference(int Id);

    /// <summary>A rank-1 or rank-2 string array, with cells that may still be references.</summary>
    private sealed record StringCells(int[] Lengths, object?[] Cells);

    private long Left => length - r.BaseStream.Position;

    public static ClassValue ReadRoot(Stream stream) => new NrbfReader(stream).Read();

    private ClassValue Read()
    {
        if ((NrbfRecord)r.ReadByte() != NrbfRecord.Header)
            throw Bad("no header");
        // The header holds the root id, a header id, and the major and minor version. The header
        // id is read only to reach the versions, which must be 1 and 0.
        var rootId = r.ReadInt32();
        r.ReadInt32();
        if (r.ReadInt32() != 1 || r.ReadInt32() != 0)
            throw Bad("unknown version");
        while (true)
        {
            var kind = (NrbfRecord)r.ReadByte();
            if (kind == NrbfRecord.MessageEnd)
                break;
            if (ReadRecord(kind) is Reference)
                throw Bad("reference outside an object");
        }
        // Cells can be settled only now that the stream's objects are registered. The change is
        // made in the cell array itself, so a member that refers to it sees it too; a cell that
        // leads to anything but a string or null stops the read.
        foreach (var cells in stringArrays)
        {
            for (var i = 0; i < cells.Cells.Length; i++)
                cells.Cells[i] = Resolve(cells.Cells[i]) is var v and (null or string) ? v : throw Bad("non-string cell");
        }
        if (Resolve(new Reference(rootId)) is not ClassValue root)
            throw Bad("root is not a class");
        // Only the root's own members are resolved here. Primitive arrays pass through as they
        // are, while ToArray needs the cells settled above.
        var members = root.Members.ToDictionary(m => m.Key, m => Resolve(m.Value) is StringCells s ? ToArray(s) : Resolve(m.Value));
        return root with { Members = members };
    }

    /// <summary>One record that stands for a value: an object (registered by id), a reference or null.</summary>
    private object? ReadRecord(NrbfRecord kind)
    {
        // The count falls again in finally, so it measures open records, not records read. A
        // Library takes a level as well, because the record after it is read from inside its case.
        if (++depth > MaxDepth)
            throw Bad($"records nested more than {MaxDepth} deep");
        try
        {
            return ReadRecordBody(kind);
        }
        finally
        {
            depth--;
        }
    }

    private object? ReadRecordBody(NrbfRecord kind)
    {
        switch (kind)
        {
            case NrbfRecord.Library:
                var id = r.ReadInt32();
                if (!libraries.TryAdd(id, ReadString()))
                    throw Bad("library id twice");
                // A library is no value, so the record behind it is read and returned in its
                // place; a member whose class comes with its library still gets the class.
                return ReadRecord((NrbfRecord)r.ReadByte());
            case NrbfRecord.ClassWithMembersAndTypes:
                return ReadClass();
            case NrbfRecord.ObjectString:
                var sid = r.ReadInt32();
                return Register(sid, ReadString());
            case NrbfRecord.MemberReference:
                return new Reference(r.ReadInt32());
            case NrbfRecord.ObjectNull:
                return null;
            case NrbfRecord.ArraySinglePrimitive:
                var pid = r.ReadInt32();
                var count = Count(r.ReadInt32());
                return Register(pid, ReadPrimitives((NrbfPrimitive)r.ReadByte(), count));
            case NrbfRecord.ArraySingleString:
                var aid = r.ReadInt32();
                return Register(aid, ReadStringCells([Count(r.ReadInt32())]));
            case NrbfRecord.BinaryArray:
                return ReadBinaryArray();
            default:
                throw Bad($"record {(int)kind} is not of the save's shape");
        }
    }

    private ClassValue ReadClass()
    {
        var id = r.ReadInt32();
        var name = ReadString();
        var count = r.ReadInt32();
        // Each name takes at least its length byte, so a count above the bytes left can't be true
        // and is refused before arrays are sized by it.
        if (count < 0 || count > Left)
            throw Bad("member count");
        // The stream holds the names, then the type bytes, then the extra type data, and the
        // values only after the library id, so these loops can't be merged.
        var names = new string[count];
        for (var i = 0; i < count; i++)
            names[i] = ReadString();
        var types = new NrbfBinaryType[count];
        for (var i = 0; i < count; i++)
            types[i] = (NrbfBinaryType)r.ReadByte();
        var primitives = new NrbfPrimitive?[count];
        for (var i = 0; i < count; i++)
            primitives[i] = ReadTypeInfo(types[i]);
        if (!libraries.TryGetValue(r.ReadInt32(), out var library))
            throw Bad("class before its library");

        var members = new Dictionary<string, object?>(StringComparer.Ordinal);
        for (var i = 0; i < count; i++)
        {
            // A primitive member is stored bare, while any other value starts with a record byte.
            var value = types[i] == NrbfBinaryType.Primitive
                ? ReadPrimitive(primitives[i]!.Value)
                : ReadRecord((NrbfRecord)r.ReadByte());
            if (!members.TryAdd(names[i], value))
                throw Bad("member twice: " + names[i]);
        }
        return (ClassValue)Register(id, new ClassValue(name, library, members));
    }

    /// <summary>A member's extra type information; the primitive type where there is one.</summary>
    private NrbfPrimitive? ReadTypeInfo(NrbfBinaryType type)
    {
        switch (type)
        {
            case NrbfBinaryType.Primitive or NrbfBinaryType.PrimitiveArray:
                return (NrbfPrimitive)r.ReadByte();
            case NrbfBinaryType.SystemClass:
                // The name is not used, but its bytes must be passed over for the next read to
                // start in the right place.
                ReadString();
                return null;
            case NrbfBinaryType.Class:
                ReadString();
                r.ReadInt32();
                return null;
            case NrbfBinaryType.String or NrbfBinaryType.Object or NrbfBinaryType.ObjectArray or NrbfBinaryType.StringArray:
                return null;
            default:
                throw Bad("member type " + (int)type);
        }
    }

    private object ReadBinaryArray()
    {
        var id = r.ReadInt32();
        var shape = r.ReadByte();
        var rank = r.ReadInt32();
        if (rank is < 1 or > 2 || shape is not (0 or 2 or 3 or 5))
            throw Bad("array shape");
        var lengths = new int[rank];
        for (var i = 0; i < rank; i++)
            lengths[i] = r.ReadInt32();
        if (shape >= 3)
        {
            for (var i = 0; i < rank; i++)
                r.ReadInt32(); // lower bounds: the cells are the same
        }
        // The product is taken in 64 bits so that it can't wrap: 65536 × 65536 is 4294967296 here
        // and Count refuses it, while as an int it would be 0 and pass.
        var cells = Count(lengths.Aggregate(1L, (a, b) => b < 0 ? -1 : a * b));
        var type = (NrbfBinaryType)r.ReadByte();
        var primitive = ReadTypeInfo(type);
        if (type == NrbfBinaryType.Primitive && rank == 1)
            return Register(id, ReadPrimitives(primitive!.Value, cells));
        if (type is NrbfBinaryType.String or NrbfBinaryType.Object)
            return Register(id, ReadStringCells(lengths));
        throw Bad("array of " + type);
    }

    private StringCells ReadStringCells(int[] lengths)
    {
        // An int is enough here, as both callers have put the product through Count, which stops
        // at 65536.
        var cells = new object?[lengths.Aggregate(1, (a, b) => a * b)];
        for (var i = 0; i < cells.Length;)
        {
            var kind = (NrbfRecord)r.ReadByte();
            var nulls = kind switch
            {
                NrbfRecord.ObjectNullMultiple256 => r.ReadByte(),
                NrbfRecord.ObjectNullMultiple => r.ReadInt32(),
                _ => -1,
            };
            // A null run fills cells by skipping them, as a new array is null already: in 30
            // cells, two strings and a run of 28 end the loop at 30. A negative run length fails
            // this test and goes to ReadRecord, which refuses that kind.
            if (nulls >= 0)
            {
                if (nulls > cells.Length - i)
                    throw Bad("null run past the end");
                i += nulls;
                continue;
            }
            cells[i++] = ReadRecord(kind);
        }
        var array = new StringCells(lengths, cells);
        stringArrays.Add(array);
        return array;
    }

    private Array ReadPrimitives(NrbfPrimitive type, int count)
    {
        if (type == NrbfPrimitive.Boolean)
        {
            if (count > Left)
                throw Bad("array longer than the file");
            var flags = new bool[count];
            for (var i = 0; i < count; i++)
                flags[i] = ReadBool();
            return flags;
        }
        if (type == NrbfPrimitive.Int32)
        {
            // At four bytes a number, 100 bytes left allow 25 numbers; 26 are refused before the
            // array is made.
            if (count > Left / 4)
                throw Bad("array longer than the file");
            var numbers = new int[count];
            for (var i = 0; i < count; i++)
                numbers[i] = r.ReadInt32();
            return numbers;
        }
        throw Bad("primitive " + (int)type);
    }

    private object ReadPrimitive(NrbfPrimitive type) => type switch
    {
        NrbfPrimitive.Boolean => ReadBool(),
        NrbfPrimitive.Int32 => r.ReadInt32(),
        _ => throw Bad("primitive " + (int)type),
    };

    private bool ReadBool() => r.ReadByte() switch
    {
        0 => false,
        1 => true,
        _ => throw Bad("not a Boolean"),
    };

    private string ReadString()
    {
        var bytes = r.Read7BitEncodedInt();
        // The prefix counts bytes, not characters. ReadBytes returns fewer bytes at the end of a
        // stream without an error, so this check is what catches a string cut short.
        if (bytes < 0 || bytes > Left)
            throw Bad("string longer than the file");
        return Encoding.UTF8.GetString(r.ReadBytes(bytes));
    }

    private int Count(long cells) => cells is >= 0 and <= MaxCells ? (int)cells : throw Bad($"array of {cells} cells");

    private object Register(int id, object value) => objects.TryAdd(id, value) ? value : throw Bad("object id twice: " + id);

    /// <summary>
    /// One lookup is enough, because a Reference is never registered and so a found object is never
    /// another reference.
    /// </summary>
    private object? Resolve(object? value) => value is Reference reference
        ? objects.TryGetValue(reference.Id, out var found) ? found : throw Bad("dangling reference " + reference.Id)
        : value;

    private static Array ToArray(StringCells s)
    {
        if (s.Lengths.Length == 1)
            return s.Cells.Cast<string?>().ToArray();
        var grid = new string?[s.Lengths[0], s.Lengths[1]];
        // Cells run row by row: in a 6 × 30 grid, cell 65 goes to [2, 5]. With no columns there
        // are no cells, so the division is not reached.
        for (var i = 0; i < s.Cells.Length; i++)
            grid[i / s.Lengths[1], i % s.Lengths[1]] = (string?)s.Cells[i];
        return grid;
    }

    private static InvalidDataException Bad(string why) => new(why);
}
