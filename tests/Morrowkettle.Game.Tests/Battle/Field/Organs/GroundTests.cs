/*
 * Tests how obstacles on the ground act on the hero, on shots and on viruses. The tests spawn
 * obstacles at chosen points, move the hero with Put, which also runs a tenth of a second so that
 * contact registers, and compare health, speed or position afterwards.
 */
namespace Morrowkettle.Game.Tests;

public sealed class GroundTests : OrganTest
{
    [Theory]
    [InlineData(WallId, false)]
    [InlineData(WaterId, true)]
    public void WallsAndWaterStopFeetButOnlyWallsStopShots(int id, bool shotsPass)
    {
        using var battle = TestBattle.Quiet();
        // Thirteen pieces from -12 to 12 close the row at y 46, leaving the hero below it and the
        // tumour above.
        for (var x = -12; x <= 12; x += 2)
            battle.Spawn<Obstacle>(id, x, 46);
        var tumor = battle.Spawn<Obstacle>(1005, 0, 52).Require<Tumor>();
        // Infecting the tumour gives the hero something to shoot at, so its health tells whether
        // shots cross the row.
        tumor.OnInfect(Sniffle);
        battle.Game.Run(3);
        Assert.Equal(shotsPass, !tumor.Infectable.Damageable.HealthSys.IsFull);

        battle.Game.Host.Input.PressKey(Key.W);
        battle.Game.Run(2);
        Assert.InRange(battle.Hero.Position.Y, 43.5f, 45);
    }

    [Fact]
    public void ThornsHurtWhoStandsOnThemOnceASecondHoweverManyThereAre()
    {
        using var battle = TestBattle.Quiet();
        var thorn = (Thorn)battle.Spawn<Obstacle>(ThornId, 0, 50);
        battle.Spawn<Obstacle>(ThornId, 0.5f, 50);
        var hero = battle.Hero.Damageable;
        // These points lie two units from the first thorn. The right side is left out because the
        // second thorn is shifted that way.
        foreach (var beside in new Vector2[] { new(0, 48), new(0, 52), new(-2, 50) })
            Put(battle, beside);
        Assert.True(hero.HealthSys.IsFull);

        Put(battle, new Vector2(0, 50));
        battle.Game.Run(2.4f);
        // Put and Run add up to 2.5 seconds, which holds three hits: on contact, after one second
        // and after two. Two overlapping thorns that both counted would take six.
        Assert.Equal(hero.HealthMax * (1 - 3 * thorn.ThornData!.GetStats(1)!.DamagePct), hero.Health, 0.01f);
    }

    [Fact]
    public void MagmaKeepsItsStagesRhythmAndItsTimer()
    {
        using var battle = TestBattle.Staged("""
            One:
              legend: { m: Magma after 1 every 2 timer 7 }
              bottom: 42
              map: ". . . . . . m . . . . . ."
              script: wave 1 Sniffle from top
            """);
        battle.SpawnVirus(2006, -12, 86);
        var (start, flares) = (GameTime.Now, new List<float>());
        // Times are rounded to the nearest half second, so a hit at 3.4 is recorded as 3.5.
        battle.Hero.Damageable.Hit += (_, _) => flares.Add(MathF.Round((GameTime.Now - start) * 2) / 2);
        Put(battle, new Vector2(0, 42));
        battle.Game.Run(10);

        // Hits come 2.5 seconds apart. The next would fall at 8.5, after the timer of 7 has
        // removed the magma.
        Assert.Equal([1, 3.5f, 6], flares);
        Assert.Null(battle.Game.World.Find<Magma>());
    }

    [Fact]
    public void SlimeSlowsOnceAcrossPatchesAndLetsGoWhenLeftOrGone()
    {
        using var battle = TestBattle.Quiet();
        var speed = battle.Hero.Movable.MoveSpeed;
        var first = (Sticky)battle.Spawn<Obstacle>(StickyId, 0, 50);
        var second = battle.Spawn<Obstacle>(StickyId, 2, 50);
        var slowed = speed.BaseValue * (1 - first.StickyData!.GetStats(1)!.SlowPct);
        (int, float)[] walk = [(0, slowed), (1, slowed), (2, slowed), (5, speed.BaseValue), (1, slowed)];
        foreach (var (x, expected) in walk)
        {
            Put(battle, new Vector2(x, 50));
            Assert.Equal(expected, speed.Value, 0.001f);
        }

        first.Die(instantly: true);
        second.Die();
        battle.Game.Run(0.1f);
        Assert.Equal(speed.BaseValue, speed.Value);
    }

    [Fact]
    public void VirusesCaptureATumourAndItGoesBackToItsPoolClean()
    {
        using var battle = TestBattle.Quiet().SidelineHero();
        // The second round spawns a tumour after the first went back to the pool, so leftover
        // damage or infection would fail the opening assertion.
        for (var life = 0; life < 2; life++)
        {
            var tumor = (Tumor)battle.Spawn<Obstacle>(1005, 0, 60);
            Assert.True(tumor.Damageable.HealthSys.IsFull && !tumor.Infectable.IsInfected);
            battle.SpawnVirus(Sniffle, 0, 65, rush: true);
            battle.Game.RunUntil(() => tumor.Infectable is { IsInfected: true, Damageable.Enabled: true });

            battle.Entities.ClearViruses();
            Kill(tumor.Infectable.Damageable);
            battle.Game.RunUntil(() => tumor.SceneObject.IsInPool, limit: 0.6f);
            Assert.True(battle.Entities.IsEnemyZero);
        }
    }
}
