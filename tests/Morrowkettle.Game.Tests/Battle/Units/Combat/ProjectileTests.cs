/*
 * Fires real attacks in a Duel and checks whom the projectiles reach, how often and for how much.
 * FoeOf and Dummy return a HitLog that collects hits from its creation on, so units are placed
 * before the attack. The tests then run the clock long enough for shots to land or expire, and
 * several end by checking that no projectile is left. Pooling is covered too, by bringing the same
 * shooter and projectile back into use.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>Shooters and what they fire.</summary>
public sealed class ProjectileTests : IDisposable
{
    private readonly Duel duel = new();

    public void Dispose() => duel.Dispose();

    [Theory]
    [InlineData("BCell", 1)]
    [InlineData("Spitter", 1)]
    [InlineData("SpitterMutant", 3)]
    [InlineData("Blinker", 6)]
    [InlineData("Ricochet", 1)]
    public void AVolleyFliesPastFriendsAndEndsOnTheFirstEnemy(string name, int count)
    {
        var shooter = duel.Spawn(name, -10, 0);
        var (target, behind) = (duel.FoeOf(shooter, 0, 0), duel.FoeOf(shooter, 4, 0));
        // A foe of the target is on the shooter's side; it stands at -5, in the line of fire, to
        // show that shots pass through friends.
        var friend = duel.FoeOf(target.Unit, -5, 0);

        duel.Attack(shooter, target);
        duel.Game.RunUntil(() => Duel.Projectiles().Count > 0, 1);
        Assert.Equal(count, Duel.Projectiles().Count);
        duel.Run(0.25f);
        duel.Shot($"{name}-shot");
        duel.Run(4.5f);

        // One entry means one hit, even from a volley of three or six. HitLog rounds to two
        // decimals, so the shooter's damage must have no more than that to compare equal.
        Assert.Equal([shooter.Attackable.Damage], target.Amounts);
        Assert.Equal(0, behind.Total + friend.Total);
        Assert.Empty(Duel.Projectiles());
    }

    [Theory]
    [InlineData("Spitter", false)]
    [InlineData("Ricochet", true)]
    public void AWallEndsAShotOrSendsItBack(string name, bool bounces)
    {
        var shooter = duel.Spawn(name, -4, 0);
        // One foe stands beyond the wall and the other behind the shooter, where only a shot that
        // comes back can reach it.
        var (hidden, atTheBack) = (duel.FoeOf(shooter, 8, 1), duel.FoeOf(shooter, -8, 0));
        duel.Wall(3, 0, new Vector2(2, 10));

        duel.Attack(shooter, hidden);
        duel.Run(3);

        Assert.Empty(hidden.Amounts);
        Assert.Equal(bounces ? 1 : 0, atTheBack.Amounts.Count);
    }

    [Fact]
    public void GasLingersAndHurtsOneUnitInEachInterval()
    {
        var belcher = duel.Spawn("Belcher", -8, 0);
        var (one, other) = (duel.FoeOf(belcher, 0, 0), duel.FoeOf(belcher, 0.5f, -1.5f));
        duel.Attack(belcher, one);
        duel.Run(1.5f);
        duel.Shot("Belcher-gas");
        duel.Run(3);

        // The hits on both units are merged into one timeline. Gaps of at least 0.5 seconds show
        // that they share a single interval; with one interval per unit, some hits would fall
        // closer together.
        var times = one.Times.Concat(other.Times).Order().ToList();
        Assert.InRange(times.Count, 4, 7);
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0.5f, 0.56f));
        Assert.Empty(Duel.Projectiles());
    }

    [Fact]
    public void AnAntibodyTurretHitsOnlyItsAntigenAndGainsFromThoseCollected()
    {
        // The Spitter stands between the turret and its prey, so a turret that ignored antigens
        // would hit it first.
        var (hunted, inTheWay) = (duel.Dummy("Sniffle", 4, 0), duel.Dummy("Spitter", 0, 0));
        var antigen = ((Virus)hunted.Unit).AntigenType;
        duel.Hero.AntigenInventory.AddAntigenAmount(antigen, 57);
        var turret = (AntibodyWbc)duel.Spawn("AntibodyCell", -6, 0);
        turret.AddTargetAntigen(antigen);

        duel.Game.RunUntil(() => hunted.Amounts.Count == 2, 3);

        // The 57 antigens collected above raise every hit by 5.
        Assert.All(hunted.Amounts, amount => Assert.Equal(turret.Attackable.Damage + 5, amount));
        Assert.Empty(inTheWay.Amounts);
    }

    [Fact]
    public void OnHitEffectsActForTheProjectileThatHit()
    {
        var hero = duel.HeroAt(-8, 0);
        var (target, neighbour) = (duel.FoeOf(hero, 0, 0), duel.FoeOf(hero, 0, 2));
        duel.Take(GeneData.Type.Charge);
        duel.Take(GeneData.Type.Backshot);

        for (var attack = 0; attack < 4; attack++)
        {
            // Runs before each attack, so it proves that the first three leave the neighbour
            // alone; the single hit expected at the end must come from the fourth.
            Assert.Empty(neighbour.Amounts);
            duel.Attack(hero, target);
            duel.Run(0.8f);
        }

        // The projectile launched last flew the other way.
        Assert.Equal([hero.Attackable.Damage], neighbour.Amounts);
    }

    [Fact]
    public void APooledAttackAndProjectileForgetTheirLastUsersEffects()
    {
        var first = duel.Spawn("BCell", -8, 0);
        var target = duel.FoeOf(first, 0, 0);
        foreach (var gene in (GeneData.Type[])[GeneData.Type.Critical, GeneData.Type.Absorption])
            GeneSystem.GetGene((int)gene)!.Activate(first, 3);
        duel.Attack(first, target);
        duel.Run(0.2f);
        // After 0.2 seconds the shot is still in flight, so its effects can be read and the
        // reference kept for comparison.
        var projectile = Assert.Single(Duel.Projectiles());
        Assert.True(projectile is { Critical: not null, Absorption: not null });
        first.Die();
        // Gives the dead cell and its projectile time to return to their pools before the next
        // spawn.
        duel.Run(1);

        var second = duel.Spawn("BCell", -8, 0);
        duel.Attack(second, target);
        duel.Run(0.2f);

        // Without the same two objects in use again, the null checks below would prove nothing
        // about pooling.
        Assert.Same(first, second);
        Assert.Same(projectile, Assert.Single(Duel.Projectiles()));
        Assert.True(projectile is { Critical: null, Absorption: null, CollisionCount: 0, DamageTargets: [] });
        Assert.True(second.Attackable is { Critical: null, Absorption: null });
    }
}
