namespace Morrowkettle.Engine.UI;

/// <summary>
/// A sprite in a rectangle, or a plain colour without one. A sprite with a border is nine-sliced; any other keeps its
/// shape unless it is told to stretch.
/// </summary>
public sealed class Image : Graphic
{
    [Authored] public Sprite? Sprite { get; set; }

    [Authored] public bool Stretch { get; set; }

    /// <summary>Scales the border of a sliced sprite, for a smaller or larger version of the same widget.</summary>
    [Authored] public float BorderScale { get; set; } = 1;

    [Authored] public FillMethod Fill { get; set; }

    /// <summary>How much of the image is drawn, 0 to 1.</summary>
    [Authored] public float FillAmount { get; set => field = FillPainter.Clamp(value); } = 1;

    public override float PreferredWidth() => Sprite?.Size.X ?? 0;

    public override float PreferredHeight(float width) => Sprite?.Size.Y ?? 0;

    protected internal override void Draw(DrawList list, Rect rect, Color color, Material? material)
    {
        if (Sprite is { Border.IsEmpty: true, Size: var size } && !Stretch)
            rect = Rect.Around(rect.Center, size * MathF.Min(rect.Width / size.X, rect.Height / size.Y));

        new FillPainter(list, Sprite, color, material) { BorderScale = BorderScale }.Draw(rect, Fill, FillAmount);
    }
}
