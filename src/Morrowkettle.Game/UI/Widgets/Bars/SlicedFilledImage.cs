namespace Morrowkettle.Game.UI;

/// <summary>The fill of a bar: a nine-sliced sprite that is cut off where the fill ends.</summary>
public sealed class SlicedFilledImage : Graphic, IFill
{
    [Authored] private FillDirection fillDirection;

    /// <summary>The way the fill grows.</summary>
    public enum FillDirection
    {
        Right = FillMethod.Right,
        Left = FillMethod.Left,
        Up = FillMethod.Up,
        Down = FillMethod.Down,
    }

    [Authored] public Sprite? Sprite { get; set; }

    /// <summary>Drawn in place of <see cref="Sprite"/> while it is set.</summary>
    [Authored] public Sprite? OverrideSprite { get; set; }

    [Authored] public float FillAmount { get; set => field = FillPainter.Clamp(value); } = 1;

    [Authored] public bool FillCenter { get; set; } = true;

    /// <summary>The sprite's borders are divided by it.</summary>
    [Authored] public float PixelsPerUnitMultiplier { get; set; } = 1;

    /// <summary>A press passes through where the sprite is less opaque than this.</summary>
    [Authored] public float AlphaHitTestMinimumThreshold { get; set; }

    private Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public override float PreferredWidth() => ActiveSprite?.Size.X ?? 0;

    public override float PreferredHeight(float width) => ActiveSprite?.Size.Y ?? 0;

    protected override bool IsSolidAt(Vector2 point) =>
        AlphaHitTestMinimumThreshold <= 0 || (ActiveSprite?.AlphaAt(point) ?? 1) >= AlphaHitTestMinimumThreshold;

    protected override void Draw(DrawList list, Rect rect, Color color, Material? material) =>
        new FillPainter(list, ActiveSprite, color, material)
        {
            BorderScale = 1 / PixelsPerUnitMultiplier,
            FillCenter = FillCenter,
        }.Draw(rect, (FillMethod)fillDirection, FillAmount);
}
