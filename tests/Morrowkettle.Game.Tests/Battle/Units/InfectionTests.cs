/*
 * Covers the infection gauge of the boss tumor, organs captured by a virus, and diseases that
 * worsen with time. The gauge belongs to the StageManager instance and is read through Gauge. The
 * tests set it or let a captured organ fill it, run the clock and compare health or gauge values.
 * The disease test needs only the clock.
 */
namespace Morrowkettle.Game.Tests;

public sealed class InfectionTests : ArenaTest
{
    private static InfectSystem Gauge => StageManager.Instance.BossTumor.InfectSystem;

    [Fact]
    public void OnlyPointsThatFindTheGaugeFullHurtAndADeathDoesNotSpareTheNextInLine()
    {
        Cell[] divided = [Spawn<Cell>(Neutrophil, 3, 0), Spawn<Cell>(Neutrophil, 6, 0)];
        var organ = Battle.Build(GeneratorId, 0, 30);
        var fielded = Spawn<Cell>(Neutrophil, 9, 0);
        Array.ForEach(divided, Hero.DividedCells.Add);
        Hero.ControlledCells.Add(fielded);
        // One point of health is left, so the first harmful tick kills this cell and the units
        // after it show whether the round goes on.
        divided[0].Damageable.TakeDamage(divided[0].Damageable.Health - 1);
        Gauge.SetInfectStat(1000, 10);
        Gauge.InfectStat.SetValue(995);

        // The first 10 points arrive at once: 995 rises only to the cap of 1000, and the excess
        // hurts nobody.
        Gauge.StartInfect();
        Assert.True(Gauge.InfectStat.IsMax && !IsHurt(Hero));
        // Long enough for one more tick, which finds the gauge full and costs the others a tenth
        // of their health.
        Game.Run(1.1f);

        Assert.True(divided[0].HasDied && !IsHurt(fielded));
        Assert.All(
            [Hero.Damageable, divided[1].Damageable, organ.Damageable],
            health => Assert.Equal(0.9f, health.HealthSys.Normalized, 0.02f));
    }

    [Fact]
    public void ACapturedOrganFeedsTheGaugeAndClonesItsCaptorUntilItIsKilled()
    {
        var organ = Battle.Build(GeneratorId, 0, 30);
        var form = organ.Infectable!;
        var captor = Dummy(Sniffle, 0, 26);

        // The attacker is passed along because the organ's later clones copy the virus that took
        // it.
        organ.Damageable.TakeDamage(1e6f, captor.Attackable);
        Assert.True(form.IsInfected && !form.Damageable.HitBox!.SceneObject.IsActive);
        Game.Run(3.7f);
        Assert.Equal(EngineHelper.Layer.EnemyHitBox, form.Damageable.HitBox.SceneObject.Layer);
        Assert.Equal(3, Gauge.InfectStat.BaseValue);
        Game.RunUntil(() => Game.World.FindAll<Virus>().Any(clone => clone.IsInfectorClone && clone.Name == "Sniffle"));

        form.Damageable.TakeDamage(1e6f);
        // Read right after the kill, so any later rise would mean that the dead organ still feeds
        // the gauge.
        var fed = Gauge.InfectStat.BaseValue;
        Game.Run(1.5f);
        Assert.False(form.SceneObject.IsActive);
        Assert.Equal(fed, Gauge.InfectStat.BaseValue);
    }

    [Fact]
    public void ADiseaseIsCaughtOnceAndWorsensEveryTwentySeconds()
    {
        var status = new DiseaseStatus();
        var changes = 0;
        status.DiseaseChanged += (_, _) => changes++;

        status.RetrieveDisease(2, DiseaseData.DiseaseType.Ulcer);
        status.RetrieveDisease(2, DiseaseData.DiseaseType.Ulcer);

        var ulcer = Assert.IsType<Ulcer>(status.GetDisease(DiseaseData.DiseaseType.Ulcer));
        Assert.Equal(20, Game.RunUntil(ulcer.SatisfyLevelUpCondition), 0.05f);
        ulcer.LevelUp();
        // One change for two infections, and levelling up starts the 20 seconds again.
        Assert.Equal((1, false), (changes, ulcer.SatisfyLevelUpCondition()));
    }
}
