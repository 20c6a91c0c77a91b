namespace Morrowkettle.Game.Battle;

/// <summary>The goal of rushing viruses: one that gets there feeds the boss's gauge and is gone.</summary>
public sealed class InfectZone : Zone, ITriggerEnterListener
{
    [Authored] private float infectValue = 10;

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Tag != EngineHelper.Tag.Virus
            || other.GetComponent<Virus>() is not { HasDied: false } virus)
            return;

        StageManager.Instance.BossTumor.InfectSystem.AddInfect(infectValue);
        virus.Die(instantly: true);
    }
}
