namespace Morrowkettle.Game.Tutorial;

/// <summary>Triggers as its step starts, and untriggers as it clears.</summary>
public sealed class TutorialEventOnRegister : TutorialEvent
{
    public override void Register() => Trigger();

    public override void Unregister() => Untrigger();
}
