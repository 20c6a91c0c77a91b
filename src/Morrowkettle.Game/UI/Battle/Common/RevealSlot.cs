namespace Morrowkettle.Game.UI;

/// <summary>A card that is dealt with a punch.</summary>
public abstract class RevealSlot : GroupView
{
    /// <summary>Seconds of real time from one card to the next, and the length of each punch.</summary>
    public const float RevealSeconds = 0.25f;

    [Authored] private Vector2 punchScale = new(0.5f);

    public void Punch(float duration) => Tween.Punch(Transform, punchScale, duration).Unscaled();
}
