/*
 * Rasterises a draw list's mesh on the CPU. Draw moves the atlas's queued bitmaps into texture
 * copies held here, blackens the frame and splits it into bands that run in parallel. Each band
 * walks the batches in order, and DrawTriangle samples, tints and blends their pixels. The copies
 * must outlive a frame, because taking an upload removes it from the queue.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// Draws a frame in memory with the filtering and blending of the window, so pictures show what players see.
/// </summary>
internal sealed class SoftwareSurface
{
    /// <summary>
    /// A row belongs to exactly one band, so parallel bands write no pixel in common and need no
    /// lock.
    /// </summary>
    private const int BandHeight = 32;

    // Pixels are sampled a hair off centre, so that none lies on an edge that two triangles share.
    private static readonly Vector2 SampleOffset = new(0.5013f, 0.5029f);

    private readonly Dictionary<AtlasPage, Bitmap> textures = [];

    public void Draw(DrawList list, Bitmap frame)
    {
        while (list.Atlas.Uploads.TryDequeue(out var upload))
        {
            // A page can be opened again at another size after the atlas is cleared, and its old
            // copy is then replaced.
            if (!textures.TryGetValue(upload.Page, out var texture) || texture.Width != upload.Page.Size)
                textures[upload.Page] = texture = new Bitmap(upload.Page.Size, upload.Page.Size);
            for (var y = 0; y < upload.Bitmap.Height; y++)
                upload.Bitmap.Row(y).CopyTo(texture.Row(upload.Y + y)[upload.X..]);
        }

        frame.Pixels.Fill(Pack(new Vector4(0, 0, 0, 255)));
        // Rounds up: 1080 rows make 34 bands, the last of 24 rows.
        var bands = (frame.Height + BandHeight - 1) / BandHeight;
        Parallel.For(0, bands, band => DrawBand(list.Mesh, frame, band * BandHeight));
    }

    private static void DrawTriangle(
        Bitmap frame, Bitmap texture, Vector2 min, Vector2 max, Mesh.Corner a, Mesh.Corner b, Mesh.Corner c)
    {
        min = Vector2.Max(min, Vector2.Min(a.Position, Vector2.Min(b.Position, c.Position)));
        max = Vector2.Min(max, Vector2.Max(a.Position, Vector2.Max(b.Position, c.Position)));
        Vector2 toB = b.Position - a.Position, toC = c.Position - a.Position;
        // Twice the signed area. Dividing by it cancels the sign, so the corners may run either
        // way round.
        var area = (double)toB.X * toC.Y - (double)toB.Y * toC.X;
        if (area == 0)
            return;
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            var row = frame.Row(y);
            var dy = (double)y + SampleOffset.Y - a.Position.Y;
            for (var x = (int)min.X; x < max.X; x++)
            {
                var dx = (double)x + SampleOffset.X - a.Position.X;
                // The shares of b and c at this pixel; a has the rest. A negative share or a sum
                // above 1 means the pixel is outside.
                double u = (dx * toC.Y - dy * toC.X) / area, v = (dy * toB.X - dx * toB.Y) / area;
                if (u < 0 || v < 0 || u + v > 1)
                    continue;
                var texel = Sample(texture, a.Uv + (b.Uv - a.Uv) * (float)u + (c.Uv - a.Uv) * (float)v);
                var source = texel * (a.Color + (b.Color - a.Color) * (float)u + (c.Color - a.Color) * (float)v);
                // The source is premultiplied, so only the old pixel is weighted: 128 at alpha 128
                // over 100 gives 128 + 49.8, stored as 178.
                row[x] = Pack(source + Unpack(row[x]) * (1 - source.W / 255));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Sample(Bitmap page, Vector2 uv)
    {
        var size = page.Width;
        var texture = page.Pixels;
        // Texel centres lie half a pixel in, hence the subtraction. The upper limit keeps the
        // neighbours at + 1 and below + 1 in range: with size 1024, x stops at 1022.
        var point = Vector2.Clamp(uv * size - new Vector2(0.5f), Vector2.Zero, new(size - 1.01f));
        int x = (int)point.X, y = (int)point.Y, at = y * size + x, below = at + size;
        return Vector4.Lerp(
            Vector4.Lerp(Unpack(texture[at]), Unpack(texture[at + 1]), point.X - x),
            Vector4.Lerp(Unpack(texture[below]), Unpack(texture[below + 1]), point.X - x),
            point.Y - y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Unpack(uint pixel) => Vector128.ConvertToSingle(
        Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32()).AsVector4();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        // Conversion truncates, so the added half rounds to nearest. The cap at 255 is needed
        // because narrowing keeps only the low bits.
        var whole = Vector128.ConvertToInt32(Vector4.Min(color + new Vector4(0.5f), new(255)).AsVector128()).AsUInt32();
        var halves = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(halves, halves).AsUInt32().ToScalar();
    }

    private void DrawBand(Mesh mesh, Bitmap frame, int top)
    {
        foreach (var batch in mesh.Batches)
        {
            // A clip outside this band leaves max at or below min, and the pixel loops then do not
            // run.
            var min = Vector2.Max(batch.Clip.Min, new Vector2(0, top));
            var max = Vector2.Min(batch.Clip.Max, new Vector2(frame.Width, Math.Min(top + BandHeight, frame.Height)));
            var texture = textures[batch.Page];
            var corners = mesh.Corners[batch.FirstCorner..];
            var indices = mesh.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                DrawTriangle(frame, texture, min, max, corners[a], corners[b], corners[c]);
            }
        }
    }
}
