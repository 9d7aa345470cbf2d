using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace FifthNight.Engine.Drawing.Sheets;

/// <summary>
/// Rasters kept on disk between runs as raw premultiplied pixels behind a small header: reading one back is a
/// file read and a copy, where decoding a PNG of a full view costs tens of milliseconds and encoding it hundreds.
/// Files are written aside and renamed into place; anything that does not read back exactly is ignored.
/// </summary>
internal sealed class RasterDiskCache(string folder)
{
    const int Magic = 0x32524E46; // "FNR2": rasters with no transparent pixel are stored opaque
    const int HeaderSize = 24;

    public string Folder { get; } = folder;

    public string FileFor(SheetGroup group, int scaleMilli, SKRectI pixels)
    {
        var key = $"{group.Sheet.ContentHash}\n{group.Name}\n{scaleMilli}\n{pixels.Left},{pixels.Top},{pixels.Width},{pixels.Height}";
        var name = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..40];
        return Path.Combine(Folder, name + ".px");
    }

    public SKImage? TryRead(string file, SKImageInfo info)
    {
        try
        {
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.Read, 1 << 16);
            Span<byte> header = stackalloc byte[HeaderSize];
            if (stream.Length != HeaderSize + info.BytesSize)
                return null;
            stream.ReadExactly(header);
            if (BinaryPrimitives.ReadInt32LittleEndian(header) != Magic
                || BinaryPrimitives.ReadInt32LittleEndian(header[4..]) != info.Width
                || BinaryPrimitives.ReadInt32LittleEndian(header[8..]) != info.Height
                || BinaryPrimitives.ReadInt32LittleEndian(header[12..]) != (int)info.ColorType)
                return null;
            var alpha = (SKAlphaType)BinaryPrimitives.ReadInt32LittleEndian(header[16..]);
            if (alpha is not (SKAlphaType.Premul or SKAlphaType.Opaque))
                return null;
            // Read straight into the memory the image keeps, not through a managed array.
            using var pixels = SKData.Create((long)info.BytesSize);
            if (pixels == null)
                return null;
            stream.ReadExactly(pixels.Span);
            return SKImage.FromPixels(info.WithAlphaType(alpha), pixels, info.RowBytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Best effort: a full or read-only disk only costs the next run a rasterisation.</summary>
    public void Write(string file, SKImage image)
    {
        using var pixmap = image.PeekPixels();
        if (pixmap == null || pixmap.RowBytes != pixmap.Info.RowBytes)
            return;
        var info = pixmap.Info;
        CacheFile.WriteAside(Folder, file, 1 << 16, stream =>
        {
            Span<byte> header = stackalloc byte[HeaderSize];
            BinaryPrimitives.WriteInt32LittleEndian(header, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(header[4..], info.Width);
            BinaryPrimitives.WriteInt32LittleEndian(header[8..], info.Height);
            BinaryPrimitives.WriteInt32LittleEndian(header[12..], (int)info.ColorType);
            BinaryPrimitives.WriteInt32LittleEndian(header[16..], (int)info.AlphaType);
            stream.Write(header);
            stream.Write(pixmap.GetPixelSpan());
        });
    }
}
