namespace Morrowkettle.Engine.Graphics;

/// <summary>A way of drawing any sprite. No material at all is the same as <see cref="Normal"/>.</summary>
public sealed class Material : DesignerAsset
{
    public static Material Normal { get; } = new();
    public static Material Flash { get; } = new() { Shading = Shading.Flash };
    public static Material Grey { get; } = new() { Shading = Shading.Grey };

    [Authored] public Shading Shading { get; private set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    [Authored] public bool IsAdditive { get; private set; }

    [Authored] public Color Color { get; private set; } = Color.White;

    public bool LooksLike(Material other) =>
        Shading == other.Shading && IsAdditive == other.IsAdditive && Color == other.Color;
}
