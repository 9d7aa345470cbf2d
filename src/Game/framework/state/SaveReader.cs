namespace FifthNight.Game.Framework;

/// <summary>
/// Turns the stream's root class into a save record. A member the stream lacks, or holds as null, keeps
/// the new record's value; a member of another type, or a root of another class or library, throws.
/// </summary>
internal static class SaveReader
{
    /// <summary>Far above any real record (a few kilobytes), far below what could hurt.</summary>
    public const int MaxBytes = 1 << 20;

    public static Save Decode(Stream stream)
    {
        var root = NrbfReader.ReadRoot(stream);
        if (root.Name != SaveLayout.ClassName)
            throw new InvalidDataException("not a save record: " + root.Name);
        var library = root.Library.Split(',')[0].Trim();
        if (library != SaveLayout.LibrarySimpleName)
            throw new InvalidDataException("save record of another library: " + library);

        var save = new Save();
        foreach (var m in SaveLayout.Members)
        {
            if (!root.Members.TryGetValue(m.Name, out var value) || value is null)
                continue;
            var fits = m.Kind switch
            {
                SaveMemberKind.String => value is string,
                SaveMemberKind.Bool => value is bool,
                SaveMemberKind.BoolArray => value is bool[],
                SaveMemberKind.IntArray => value is int[],
                _ => value is string?[,],
            };
            if (!fits)
                throw new InvalidDataException($"member {m.Name} holds {value.GetType().Name}");
            m.Set(save, value);
        }
        return save;
    }
}
