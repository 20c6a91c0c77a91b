namespace Morrowkettle.Game.Tutorial;

/// <summary>The tutorial's antibody cell: it goes nowhere by itself, and shoots fast and hard.</summary>
public sealed class AntibodyWbcTutorial : TutorialShooter
{
    public AntibodyWbcTutorial() => (AttackSpeed, AttackRange, Damage, ShotDelay) = (3, 20, 200, 0.1f);

    protected override void OnUpdate() => AttackNearest();
}
