using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Groups' measures (bounds and hit mask) kept on disk, keyed by the group's own document: with its rasters on
/// disk too, a run reads a scene without parsing a single picture, and the SVG parser's allocations no longer
/// pause the frames of the screen that stands while it is read. Measures shipped with the game are looked up
/// first and never written; then the cache, where new measures go. Cache files are written aside and renamed
/// into place; anything that does not read back exactly is measured again.
/// </summary>
internal sealed class MeasureStore
{
    const int Magic = 0x324D4E46; // "FNM2": the mask deflated
    const int HeaderSize = 44;

    readonly string? cache;
    readonly string? shipped;

    /// <param name="cache">Where measures are read and written; none when null.</param>
    /// <param name="shipped">Where measures made ahead are read, never written; skipped if it does not exist.</param>
    public MeasureStore(string? cache, string? shipped = null)
    {
        this.cache = cache;
        this.shipped = shipped != null && Directory.Exists(shipped) ? shipped : null;
    }

    /// <summary>The file name of a group's measure, the same in every folder.</summary>
    public static string NameFor(string document)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(document.Length) + 4);
        try
        {
            // The mask's resolution is part of the key: a change to it makes every stored measure stale.
            BinaryPrimitives.WriteInt32LittleEndian(buffer, AlphaMask.Step);
            var length = 4 + Encoding.UTF8.GetBytes(document, buffer.AsSpan(4));
            Span<byte> hash = stackalloc byte[32];
            SHA256.HashData(buffer.AsSpan(0, length), hash);
            return Convert.ToHexStringLower(hash[..20]) + ".mask";
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>The shipped measure, else the cached one; null if neither reads back whole.</summary>
    public AlphaMask? TryRead(string name, out SKRectI bounds)
    {
        bounds = SKRectI.Empty;
        if (shipped != null && TryReadFile(Path.Combine(shipped, name), out bounds) is { } made)
            return made;
        return cache == null ? null : TryReadFile(Path.Combine(cache, name), out bounds);
    }

    static AlphaMask? TryReadFile(string file, out SKRectI bounds)
    {
        bounds = SKRectI.Empty;
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 4096);
            Span<byte> header = stackalloc byte[HeaderSize];
            if (stream.Length < HeaderSize)
                return null;
            stream.ReadExactly(header);
            Span<int> h = stackalloc int[HeaderSize / 4];
            for (var i = 0; i < h.Length; i++)
                h[i] = BinaryPrimitives.ReadInt32LittleEndian(header[(i * 4)..]);
            var (left, top, width, height, length, packed) = (h[5], h[6], h[7], h[8], h[9], h[10]);
            if (h[0] != Magic || width < 0 || height < 0 || length != width * height || packed < 0 || stream.Length != HeaderSize + packed)
                return null;
            var alpha = new byte[length];
            using (var inflate = new DeflateStream(stream, CompressionMode.Decompress, leaveOpen: true))
            {
                inflate.ReadExactly(alpha);
                if (inflate.Read(stackalloc byte[1]) != 0)
                    return null;
            }
            bounds = new SKRectI(h[1], h[2], h[3], h[4]);
            return AlphaMask.FromParts(alpha, left, top, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // EndOfStreamException, a truncated file, is an IOException.
            bounds = SKRectI.Empty;
            return null;
        }
    }

    /// <summary>Into the cache, if there is one. Best effort: a full or read-only disk only costs the next run a measure.</summary>
    public void Write(string name, AlphaMask mask, SKRectI bounds)
    {
        if (cache == null)
            return;
        var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true))
            deflate.Write(mask.Alpha);
        CacheFile.WriteAside(cache, Path.Combine(cache, name), 4096, stream =>
        {
            ReadOnlySpan<int> values = [Magic, bounds.Left, bounds.Top, bounds.Right, bounds.Bottom, mask.Left, mask.Top, mask.Width, mask.Height, mask.Alpha.Length, (int)packed.Length];
            Span<byte> header = stackalloc byte[HeaderSize];
            for (var i = 0; i < values.Length; i++)
                BinaryPrimitives.WriteInt32LittleEndian(header[(i * 4)..], values[i]);
            stream.Write(header);
            stream.Write(packed.GetBuffer().AsSpan(0, (int)packed.Length));
        });
    }
}
