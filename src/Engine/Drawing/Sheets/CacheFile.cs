namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>The picture caches' files, written aside and renamed into place so a reader never finds half of one.</summary>
internal static class CacheFile
{
    /// <summary>Best effort: a full or read-only disk only costs the next run the work the file would have saved.</summary>
    public static void WriteAside(string folder, string file, int bufferSize, Action<Stream> write)
    {
        var temp = $"{file}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize))
                write(stream);
            File.Move(temp, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
