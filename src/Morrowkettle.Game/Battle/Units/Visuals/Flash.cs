namespace Morrowkettle.Game.Battle;

/// <summary>Gives a sprite its colour back after a flash.</summary>
public static class Flash
{
    /// <summary>Start it first, then set the flash's colour.</summary>
    public static IEnumerator<Wait> DoFlash(SpriteRenderer sprite, float time, Action? callback = null)
    {
        var color = sprite.Color;
        yield return Wait.Seconds(time);
        sprite.Color = color;
        callback?.Invoke();
    }
}
