using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Groups' measures (bounds and hit mask) kept on disk between runs, keyed by the group's own document: with
/// its rasters on disk too, a later run reads a scene without parsing a single picture, and the SVG parser's
/// allocations no longer pause the frames of the screen that stands while it is read. Files are written
/// aside and renamed into place; anything that does not read back exactly is measured again.
/// </summary>
internal sealed class MeasureStore(string folder)
{
    const int Magic = 0x314D4E46; // "FNM1"
    const int HeaderSize = 40;

    public string FileFor(string document)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(document.Length) + 4);
        try
        {
            // The mask's resolution is part of the key: a change to it makes every stored measure stale.
            BinaryPrimitives.WriteInt32LittleEndian(buffer, AlphaMask.Step);
            var length = 4 + Encoding.UTF8.GetBytes(document, buffer.AsSpan(4));
            Span<byte> hash = stackalloc byte[32];
            SHA256.HashData(buffer.AsSpan(0, length), hash);
            return Path.Combine(folder, Convert.ToHexStringLower(hash[..20]) + ".mask");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    public AlphaMask? TryRead(string file, out SKRectI bounds)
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
            var (left, top, width, height, length) = (h[5], h[6], h[7], h[8], h[9]);
            if (h[0] != Magic || width < 0 || height < 0 || length != width * height || stream.Length != HeaderSize + length)
                return null;
            var alpha = new byte[length];
            stream.ReadExactly(alpha);
            bounds = new SKRectI(h[1], h[2], h[3], h[4]);
            return AlphaMask.FromParts(alpha, left, top, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Best effort: a full or read-only disk only costs the next run a measure.</summary>
    public void Write(string file, AlphaMask mask, SKRectI bounds)
    {
        CacheFile.WriteAside(folder, file, 4096, stream =>
        {
            ReadOnlySpan<int> values = [Magic, bounds.Left, bounds.Top, bounds.Right, bounds.Bottom, mask.Left, mask.Top, mask.Width, mask.Height, mask.Alpha.Length];
            Span<byte> header = stackalloc byte[HeaderSize];
            for (var i = 0; i < values.Length; i++)
                BinaryPrimitives.WriteInt32LittleEndian(header[(i * 4)..], values[i]);
            stream.Write(header);
            stream.Write(mask.Alpha);
        });
    }
}
