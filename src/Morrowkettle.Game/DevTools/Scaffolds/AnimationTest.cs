namespace Morrowkettle.Game.DevTools;

/// <summary>Keeps a model's animator at hand.</summary>
public sealed class AnimationTest : Component
{
    public Animator? Anim { get; private set; }

    protected override void OnCreate() => Anim = GetComponentInChildren<Animator>();
}
