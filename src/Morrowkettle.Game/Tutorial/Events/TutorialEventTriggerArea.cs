namespace Morrowkettle.Game.Tutorial;

/// <summary>Triggers when anything enters its collider during its step, and untriggers when that leaves.</summary>
public sealed class TutorialEventTriggerArea : TutorialEvent, ITriggerEnterListener, ITriggerExitListener
{
    private Collider Area => field ??= Require<Collider>();

    public override void Register() => Area.Enabled = true;

    public override void Unregister() => Area.Enabled = false;

    public void OnTriggerEntered(Collider other) => Trigger();

    public void OnTriggerExited(Collider other) => Untrigger();
}
