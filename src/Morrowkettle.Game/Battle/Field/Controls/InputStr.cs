namespace Morrowkettle.Game.Battle;

/// <summary>Where the player wants to go. Stick and keys add up, so either part may exceed 1.</summary>
public record struct InputStr(float Horizontal, float Vertical)
{
    public readonly bool IsHorizontalAndVerticalZero => Horizontal == 0 && Vertical == 0;

    public readonly Vector2 Direction => new(Horizontal, Vertical);

    public void Reset() => this = default;
}
