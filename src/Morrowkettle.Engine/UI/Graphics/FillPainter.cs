/*
 * Paints a rectangle with part of a sprite or a flat colour, as progress bars and cooldown dials
 * need. Draw first works out which area stays visible, then picks one of three routes: a triangle
 * fan for a partial sweep, nine slices for a bordered sprite, or a single quad. Both quad routes
 * end in DrawPart, which crops against the visible area, so a partly filled sprite is cut off, not
 * squeezed.
 */
namespace Morrowkettle.Engine.UI;

/// <summary>
/// Draws a share of a sprite, nine-sliced if it has a border. Without a sprite it draws plain colour.
/// </summary>
public readonly struct FillPainter(DrawList list, Sprite? sprite, Color color, Material? material)
{
    private const float SmallestAmount = 0.001f;

    /// <summary>
    /// Initialisers run only through the constructor; a default FillPainter would have 0 here and
    /// no centre.
    /// </summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>Whether the middle one of the nine slices is drawn.</summary>
    public bool FillCenter { get; init; } = true;

    /// <summary>Into 0 to 1. Nothing out of nothing counts as empty.</summary>
    public static float Clamp(float amount) => float.IsNaN(amount) ? 0 : Math.Clamp(amount, 0, 1);

    public void Draw(Rect rect, FillMethod method, float amount)
    {
        if (amount < SmallestAmount || rect.IsEmpty || color.A <= 0)
            return;

        // At amount 0.25 a 200 wide rectangle has a cut of 150, so Right keeps the leftmost 50.
        var cut = rect.Size * (1 - amount);
        var shown = method switch
        {
            FillMethod.Right => rect with { Max = rect.Max - cut * Vector2.UnitX },
            FillMethod.Left => rect with { Min = rect.Min + cut * Vector2.UnitX },
            FillMethod.Up => rect with { Max = rect.Max - cut * Vector2.UnitY },
            FillMethod.Down => rect with { Min = rect.Min + cut * Vector2.UnitY },
            _ => rect,
        };
        // A full sweep skips the fan and is drawn like any other full image, with its border
        // sliced.
        if (amount < 1 && method is FillMethod.Clockwise or FillMethod.CounterClockwise)
            DrawSector(rect, amount, method == FillMethod.Clockwise ? 1 : -1);
        else if (sprite is { Border.IsEmpty: false })
            DrawSlices(sprite, rect, shown);
        else
            DrawPart(Stretched(rect), rect, new Rect(0, 0, 1, 1), shown);
    }

    private AtlasRegion Stretched(Rect rect)
    {
        if (sprite is null)
            return list.White;

        var stretch = rect.Size / sprite.Size;
        // The geometric mean of both stretches: 4 times as wide at the same height resolves at
        // twice the scale.
        return list.Resolve(sprite, material, list.Scale * MathF.Sqrt(stretch.X * stretch.Y));
    }

    private void DrawSlices(Sprite sliced, Rect rect, Rect shown)
    {
        var (left, top, right, bottom) = sliced.Border;
        Vector2 low = new(left, bottom), high = new(right, top);

        // Both axes shrink together, so that round corners stay round in a rectangle too small for them.
        var room = rect.Size / Vector2.Max(low + high, Vector2.One);
        // Borders of 40 above and 40 below in a rectangle 40 high give 0.5, so corners shrink to
        // 20.
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var region = list.Resolve(sliced, material, list.Scale * scale);
        ReadOnlySpan<Vector2> at = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uv = [Vector2.Zero, low / sliced.Size, Vector2.One - high / sliced.Size, Vector2.One];
        // Cells run left to right from the bottom row, so 4 is the middle and 5 the right edge.
        for (var cell = 0; cell < 9; cell++)
        {
            if (cell != 4 || FillCenter)
                DrawPart(region, Cell(at, cell % 3, cell / 3), Cell(uv, cell % 3, cell / 3), shown);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    private void DrawPart(in AtlasRegion region, Rect rect, Rect uv, Rect shown)
    {
        var part = rect.Intersect(shown);
        if (part.IsEmpty)
            return;

        // Texture distance per unit of the uncropped rectangle, which keeps the image in place as
        // the visible area changes.
        var perUnit = uv.Size / rect.Size;
        var partUv = new Rect(uv.Min + (part.Min - rect.Min) * perUnit, uv.Min + (part.Max - rect.Min) * perUnit);
        list.Quad(region, part, color, partUv, material);
    }

    // A fan of eighths: each reaches from the middle of a side to a corner, or back.
    private void DrawSector(Rect rect, float amount, int turn)
    {
        var region = Stretched(rect);
        var centre = new Vertex(rect.Center, new Vector2(0.5f), color);
        for (var from = 0f; from < amount; from += 0.125f)
        {
            // The last triangle stops at the amount: 0.3 gives two whole eighths and one of 0.05.
            var to = MathF.Min(amount, from + 0.125f);
            list.Triangle(region, centre, Rim(rect, from * turn), Rim(rect, to * turn), material);
        }
    }

    private Vertex Rim(Rect rect, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        // Dividing by the larger component pushes the circle's point out to the square's edge: 0
        // turns gives (0.5, 1), the top middle, and 0.125 gives the corner (1, 1).
        var uv = new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
        return new Vertex(rect.Min + uv * rect.Size, uv, color);
    }
}
