namespace Morrowkettle.Game.Battle;

/// <summary>The ring under the hero.</summary>
public sealed class SelectIndicator : Indicator
{
    public void ChangeScale(Vector2 scale) => Find<SpriteRenderer>().Transform.LocalScale = scale;
}
