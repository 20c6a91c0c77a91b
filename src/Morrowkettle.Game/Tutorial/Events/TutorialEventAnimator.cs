namespace Morrowkettle.Game.Tutorial;

/// <summary>Sets an animation trigger, at once, when another event's call list triggers it.</summary>
public sealed class TutorialEventAnimator : TutorialEvent
{
    [Authored] public Animator Target { get; private set; } = null!;

    [Authored] public string NameToTrigger { get; private set; } = null!;

    public override void Trigger() => Target.SetTrigger(NameToTrigger);
}
