namespace Morrowkettle.Game.Battle;

/// <summary>
/// Cycles the sprite on its object through a list of frames, from the first each time it is switched on.
/// </summary>
public sealed class SpriteAnimator : Component
{
    /// <summary>Seconds for each frame.</summary>
    [Authored] private float frameRate = 0.1f;
    [Authored] private Sprite[] frameArray = [];

    private SpriteRenderer sprite = null!;
    private int currentFrame;
    private float timer;

    protected override void OnCreate()
    {
        sprite = Require<SpriteRenderer>();
        ShowFrame(0);
    }

    protected override void OnUpdate()
    {
        timer += GameTime.Delta;
        if (timer < frameRate)
            return;

        timer -= frameRate;
        ShowFrame(currentFrame + 1);
    }

    protected override void OnDisable() => ShowFrame(0);

    private void ShowFrame(int frame)
    {
        if (frameArray.Length == 0)
            return;

        currentFrame = frame % frameArray.Length;
        sprite.Sprite = frameArray[currentFrame];
    }
}
