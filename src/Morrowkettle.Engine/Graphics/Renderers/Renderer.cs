namespace Morrowkettle.Engine.Graphics;

/// <summary>A drawable with a colour and a material.</summary>
public abstract class Renderer : Drawable
{
    [Authored] public Color Color { get; set; } = Color.White;

    [Authored] public Material? Material { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>An animator's share of the colour, kept apart so that it and the game never undo each other.</summary>
    internal Color AnimatedTint { get; set; } = Color.White;

    protected Color ShownColor => Color * AnimatedTint;
}
