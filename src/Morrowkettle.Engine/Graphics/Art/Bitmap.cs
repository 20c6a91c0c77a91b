using System.Runtime.InteropServices;
using SkiaSharp;

namespace Morrowkettle.Engine.Graphics;

/// <summary>Pixels in memory: premultiplied RGBA, top row first.</summary>
public sealed class Bitmap(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public byte[] Bytes { get; } = new byte[width * height * 4];

    internal Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(Bytes.AsSpan());

    internal SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The pixel in column <paramref name="x"/> of row <paramref name="y"/> from the top.</summary>
    public (byte R, byte G, byte B, byte A) this[int x, int y]
    {
        get
        {
            var at = (y * Width + x) * 4;
            return (Bytes[at], Bytes[at + 1], Bytes[at + 2], Bytes[at + 3]);
        }
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(Info, Bytes);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    internal Span<uint> Row(int y) => Pixels.Slice(y * Width, Width);

    internal Bitmap Crop(int x, int y, int columns, int rows)
    {
        var part = new Bitmap(columns, rows);
        for (var row = 0; row < rows; row++)
            Row(y + row).Slice(x, columns).CopyTo(part.Row(row));
        return part;
    }
}
