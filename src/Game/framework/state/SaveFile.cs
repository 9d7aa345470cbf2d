using FifthNight.Engine.Platform;

namespace FifthNight.Game.Framework;

/// <summary>
/// The save file on disk. A write goes to a temporary file beside it that then replaces it, so a crash
/// mid-write leaves the old save whole. Anything at its path that is not a readable file holding a usable
/// record (a damaged file, a folder, a pipe) is moved aside, kept for a bug report, and the game starts as
/// with no save.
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

    /// <summary>
    /// The record, or null when there is nothing at the path or what is there can't be used as a save:
    /// that is logged and moved aside, so the next save has its place.
    /// </summary>
    public static Save? Read(string path, ILog log)
    {
        if (Directory.Exists(path))
        {
            MoveAside(path, "a folder", log);
            return null;
        }
        if (!File.Exists(path))
            return null;
        // Only a regular file has a size: a pipe (whose opening would wait for a writer forever), a socket
        // or a device reports none, so nothing that reports no bytes is ever opened.
        var size = SizeOf(path);
        if (size is 0 or > SaveReader.MaxBytes)
        {
            MoveAside(path, $"{size} bytes", log);
            return null;
        }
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
            MoveAside(path, $"not read: {e.GetType().Name}: {e.Message}", log);
            return null;
        }
        Save save;
        try
        {
            save = SaveReader.Decode(new MemoryStream(bytes, writable: false));
        }
        catch (Exception e)
        {
            // Whatever the decoder throws, the bytes are not a save record.
            MoveAside(path, $"{e.GetType().Name}: {e.Message}", log);
            return null;
        }
        if (SaveCheck.Fault(save) is { } fault)
        {
            MoveAside(path, fault, log);
            return null;
        }
        return save;
    }

    /// <summary>The size of the file the path leads to, through any links; 0 when it leads nowhere.</summary>
    private static long SizeOf(string path)
    {
        try
        {
            var info = new FileInfo(path);
            var target = info.LinkTarget is null ? info : File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo;
            return target is { Exists: true } ? target.Length : 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private static void MoveAside(string path, string why, ILog log)
    {
        var aside = $"{path}.bad-{DateTime.UtcNow:yyyyMMdd-HHmmss-fff}";
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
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
