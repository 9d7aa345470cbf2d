using FifthNight.Engine.Platform;

namespace FifthNight.Game.Framework;

/// <summary>
/// The save file on disk. A write goes to a temporary file beside it that then replaces it, so a crash
/// mid-write leaves the old save whole. A file that exists but holds no readable record is moved aside
/// (kept for a bug report) and the game starts as with no save.
/// </summary>
public static class SaveFile
{
    public const string FileName = "RedezEvedIdad.txt";

    /// <summary>
    /// Writes the record whole; false (logged) when the file can't be written. A file that already holds
    /// exactly these bytes is left as it is: a flushed write costs a frame, and many saves change nothing.
    /// </summary>
    public static bool Write(string path, Save save, ILog log)
    {
        var temporary = path + ".tmp";
        try
        {
            var bytes = SaveWriter.Encode(save);
            if (Holds(path, bytes))
                return true;
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Error($"save not written ({e.GetType().Name}: {e.Message}); playing on without it");
            TryDelete(temporary);
            return false;
        }
    }

    private static bool Holds(string path, byte[] bytes)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The record, or null when there is no file or it can't be read (logged, and moved aside).</summary>
    public static Save? Read(string path, ILog log)
    {
        if (!File.Exists(path))
            return null;
        byte[] bytes;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var length = file.Length;
            if (length > SaveReader.MaxBytes)
            {
                file.Dispose();
                MoveAside(path, $"{length} bytes", log);
                return null;
            }
            bytes = new byte[length];
            file.ReadExactly(bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"save not read ({e.GetType().Name}: {e.Message})");
            return null;
        }
        try
        {
            return SaveReader.Decode(new MemoryStream(bytes, writable: false));
        }
        catch (Exception e)
        {
            // Whatever the decoder throws, the bytes are not a save record.
            MoveAside(path, $"{e.GetType().Name}: {e.Message}", log);
            return null;
        }
    }

    private static void MoveAside(string path, string why, ILog log)
    {
        var aside = $"{path}.bad-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        try
        {
            File.Move(path, aside);
            log.Error($"save unreadable ({why}); moved to {Path.GetFileName(aside)}, starting fresh");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"save unreadable ({why}) and not moved aside ({e.Message}); starting fresh");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
