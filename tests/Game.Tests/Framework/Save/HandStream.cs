using System.Text;

namespace FifthNight.Game.Tests.Framework;

/// <summary>
/// Writes binary object streams record by record, so tests can make the shapes our writer never makes:
/// ids in any order, null runs, shared strings, records moved about. Written from the format's tables,
/// independently of the game's writer.
/// </summary>
internal sealed class HandStream
{
    public const string Library = "FifthNight, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static readonly string[] Members =
    [
        "PlayingLevelName", "ComLevel1", "ComLevel2", "ComLevel3", "ComLevel4", "ComLevel5", "FirstOutRoom",
        "FirstGirlRoom", "FirstGirlTalk", "CancelGirlCho1", "ActToGrilRoomCho", "End1", "End2", "End3", "End4",
        "ReID", "IsOpenAudio", "AccYSXY", "UnlockLevel", "leConNum", "levelConTextID", "levelConText",
    ];

    private readonly MemoryStream bytes = new();
    private readonly BinaryWriter w;

    public HandStream() => w = new BinaryWriter(bytes, Encoding.UTF8);

    public byte[] Bytes => bytes.ToArray();

    public HandStream Header(int root)
    {
        w.Write((byte)0);
        w.Write(root);
        w.Write(-1);
        w.Write(1);
        w.Write(0);
        return this;
    }

    public HandStream Lib(int id, string name = Library)
    {
        w.Write((byte)12);
        w.Write(id);
        w.Write(name);
        return this;
    }

    /// <summary>The class record of the save with its 22 members and their types, values to follow.</summary>
    public HandStream SaveClass(int id, int library, string className = "Save")
    {
        w.Write((byte)5);
        w.Write(id);
        w.Write(className);
        w.Write(Members.Length);
        foreach (var m in Members)
            w.Write(m);
        foreach (var m in Members)
            w.Write(m switch { "PlayingLevelName" => (byte)1, "ReID" or "UnlockLevel" or "leConNum" => (byte)7, "levelConTextID" or "levelConText" => (byte)3, _ => (byte)0 });
        foreach (var m in Members)
        {
            switch (m)
            {
                case "PlayingLevelName":
                    break;
                case "leConNum":
                    w.Write((byte)8);
                    break;
                case "levelConTextID" or "levelConText":
                    w.Write("System.String[,]");
                    break;
                default:
                    w.Write((byte)1);
                    break;
            }
        }
        w.Write(library);
        return this;
    }

    public HandStream Flag(bool value)
    {
        w.Write(value);
        return this;
    }

    public HandStream Flags(params bool[] values)
    {
        foreach (var v in values)
            w.Write(v);
        return this;
    }

    public HandStream Str(int id, string value)
    {
        w.Write((byte)6);
        w.Write(id);
        w.Write(value);
        return this;
    }

    public HandStream Ref(int id)
    {
        w.Write((byte)9);
        w.Write(id);
        return this;
    }

    public HandStream Null()
    {
        w.Write((byte)10);
        return this;
    }

    /// <summary>A run of empty slots: the one-byte count below 256, else the four-byte one.</summary>
    public HandStream Nulls(int count, bool wide = false)
    {
        if (wide)
        {
            w.Write((byte)14);
            w.Write(count);
        }
        else
        {
            w.Write((byte)13);
            w.Write((byte)count);
        }
        return this;
    }

    public HandStream Bools(int id, params bool[] values)
    {
        Primitives(id, values.Length, 1);
        foreach (var v in values)
            w.Write(v);
        return this;
    }

    public HandStream Ints(int id, params int[] values)
    {
        Primitives(id, values.Length, 8);
        foreach (var v in values)
            w.Write(v);
        return this;
    }

    /// <summary>A Boolean array's record that claims a length; what follows is up to the test.</summary>
    public HandStream Claim(int id, int length)
    {
        Primitives(id, length, 1);
        return this;
    }

    /// <summary>A rectangular string array's record; its cells follow, row-major.</summary>
    public HandStream Grid(int id, int rows, int columns)
    {
        w.Write((byte)7);
        w.Write(id);
        w.Write((byte)2);
        w.Write(2);
        w.Write(rows);
        w.Write(columns);
        w.Write((byte)1);
        return this;
    }

    /// <summary>Class records each holding the next as its one member, ids from <paramref name="firstId"/>, ending in null.</summary>
    public HandStream NestedClasses(int firstId, int library, int depth)
    {
        for (var i = 0; i < depth; i++)
        {
            w.Write((byte)5);
            w.Write(firstId + i);
            w.Write("S");
            w.Write(1);
            w.Write("m");
            w.Write((byte)2);
            w.Write(library);
        }
        return Null();
    }

    /// <summary>One-cell string arrays each holding the next, ending in null.</summary>
    public HandStream NestedArrays(int firstId, int depth)
    {
        for (var i = 0; i < depth; i++)
        {
            w.Write((byte)17);
            w.Write(firstId + i);
            w.Write(1);
        }
        return Null();
    }

    /// <summary>Library records each standing before the next, as one may before any record.</summary>
    public HandStream NestedLibraries(int firstId, int depth)
    {
        for (var i = 0; i < depth; i++)
        {
            w.Write((byte)12);
            w.Write(firstId + i);
            w.Write("L");
        }
        return Null();
    }

    public HandStream End()
    {
        w.Write((byte)11);
        return this;
    }

    private void Primitives(int id, int length, byte type)
    {
        w.Write((byte)15);
        w.Write(id);
        w.Write(length);
        w.Write(type);
    }
}
