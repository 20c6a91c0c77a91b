namespace Morrowkettle.Game.Tests;

/// <summary>Steps that the tests of organs, bosses and the ground share.</summary>
public abstract class OrganTest
{
    /// <summary>Stages that a rooted virus in a far corner keeps from clearing by themselves.</summary>
    protected static TestBattle HeldOpen(Action<UserSerializable>? account = null) => TestBattle.Staged(
        string.Join("\n", Enumerable.Range(1, 4).Select(n => $"Stage{n}: {{ bottom: 86, map: 'L............' }}")),
        account: account);

    /// <summary>The first of <see cref="HeldOpen"/> is cleared, and the hero is in the base.</summary>
    protected static TestBattle InBase(Action<UserSerializable>? account = null)
    {
        var battle = HeldOpen(account);
        battle.FinishStage();
        return battle;
    }

    protected static void Put(TestBattle battle, Vector2 point)
    {
        battle.Hero.Transform.Position = point;
        battle.Game.Run(0.1f);
    }

    protected static void LevelUp(TestBattle battle, Organ organ)
    {
        battle.Hero.Vitamin.SetAmount(organ.GetLevelUpCost());
        Assert.True(organ.LevelUp());
    }

    protected static void Kill(DamageableBase health, IDamageDealer? dealer = null) =>
        health.TakeDamage(health.HealthMax, dealer);

    /// <summary>Has a Spitter deal the last blow and leave, and waits for the capture to complete.</summary>
    protected static void Capture(TestBattle battle, DamageableBase health)
    {
        var captor = battle.SpawnVirus(Spitter, 10, 86);
        Kill(health, captor.Attackable);
        captor.Die(instantly: true);
        battle.Game.Run(0.6f);
    }
}
