namespace Morrowkettle.Game.Battle;

/// <summary>Grants a projectile effect to a unit that shoots.</summary>
public sealed class ProjectileEffectGene : Gene
{
    /// <summary>One for each level, all of one type.</summary>
    [Authored] public ProjectileEffect[] ProjectileEffects { get; private set; } = [];

    protected override void OnActivate(Character character, int level)
    {
        if (character.Attackable is IProjectileShooter shooter)
            shooter.ProjectileEffectHandler?.AddEffect(ProjectileEffects.AtLevel(level)?.CreateInstance());
    }
}
