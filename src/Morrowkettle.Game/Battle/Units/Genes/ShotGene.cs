namespace Morrowkettle.Game.Battle;

/// <summary>Adds a shot pattern to every attack of a unit that shoots.</summary>
public sealed class ShotGene : Gene
{
    /// <summary>One for each level; it takes the place of the one before.</summary>
    [Authored] public Shot[] Shots { get; private set; } = [];

    protected override void OnActivate(Character character, int level)
    {
        Deactivate(character, level - 1);
        character.GetComponent<ProjectileAttack>()?.AddShot(Shots[level - 1]);
    }

    protected override void OnDeactivate(Character character, int level) =>
        character.GetComponent<ProjectileAttack>()?.RemoveShot(Shots[level - 1]);
}
