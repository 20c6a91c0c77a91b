/*
 * Flips the target's own switch once Interval has passed since the last flip, so the blink freezes
 * in its current state while game time is stopped.
 */
namespace Morrowkettle.Game.Tutorial;

/// <summary>Blinks an object, on game time.</summary>
public sealed class TutorialHandEffect : Component
{
    [Authored] public float Interval { get; private set; } = 0.1f;

    [Authored] public SceneObject Target { get; private set; } = null!;

    public float NextTime { get; private set; }

    protected override void OnUpdate()
    {
        if (GameTime.Now <= NextTime)
            return;

        Target.SetActive(!Target.ActiveSelf);
        NextTime = GameTime.Now + Interval;
    }
}
