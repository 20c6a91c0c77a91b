/*
 * Stages single attacks in a Duel, where units act only when told, and compares who was hurt, how
 * much and when. A test spawns an attacker by name and takes its victims from FoeOf, whose HitLog
 * records each hit with its time. It then starts the attack and runs the clock to moments just
 * before and after the expected strike. The remaining tests cover warnings, growing damage,
 * charges and the attack timer.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>Each attack kind, on the template that carries it: whom it hurts, and when.</summary>
public sealed class AttackTests : IDisposable
{
    /// <summary>
    /// Seconds by which a strike may miss its expected time, a little under four frames at 60 a
    /// second.
    /// </summary>
    private const float Slack = 0.06f;

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees the units of
    /// another.
    /// </summary>
    private readonly Duel duel = new();

    public void Dispose() => duel.Dispose();

    // The target stands to the right. One bystander stands beside it, one out of reach, and a friend right by it.
    [Theory]
    [InlineData("Sniffle", 3, 0.25f, false, false)]
    [InlineData("Neutrophil", 3, 0.25f, false, false)]
    [InlineData("Driller", 3, 0.25f, false, false)]
    [InlineData("Slammer", 4, 0.8f, true, true)]
    [InlineData("Macrophage", 4, 0.5f, true, true)]
    [InlineData("Lobber", 10, 1.1f, true, true)]
    [InlineData("Basophil", 10, 0.5f, true, true)]
    [InlineData("Hisser", 5, 0.55f, true, true)]
    [InlineData("Eosinophil", 5, 0.1f, true, false)]
    [InlineData("Popper", 3, 0.9f, true, true)]
    [InlineData("Gazer", 10, 1.4f, false, true)]
    public void AStrikeLandsOnItsEnemiesAfterItsWindUp(
        string name, float distance, float seconds, bool hitsAll, bool warns)
    {
        var attacker = duel.Spawn(name, -distance, 0);
        var target = duel.FoeOf(attacker, 0, 0);
        var (beside, far) = (duel.FoeOf(attacker, 0.6f, -1.6f), duel.FoeOf(attacker, 0, 9));
        // A foe of the target is on the attacker's side, which makes this the friend that must
        // stay unhurt.
        var friend = duel.FoeOf(target.Unit, -1.2f, -1.4f);
        // Read before the attack, because an attacker may die in its own strike, as Popper does.
        var damage = attacker.Attackable.Damage;

        var start = duel.Attack(attacker, target);
        // Stops 0.06 seconds before the strike, when a warning must be showing. The next run of
        // 0.12 ends 0.06 after it, when the warning must be gone. For Slammer these moments are
        // 0.74 and 0.86.
        duel.Run(seconds - Slack);
        Assert.Equal(warns, Duel.Warnings().Any());
        if (warns)
            duel.Shot($"{name}-warning");
        duel.Run(2 * Slack);
        duel.Shot($"{name}-strike");
        Assert.Empty(Duel.Warnings());
        duel.Run(2);

        // A list of exactly one amount, read 2 seconds later, also shows that the attack did not
        // strike twice.
        Assert.Equal([damage], target.Amounts);
        Assert.Equal(start + seconds, target.Times[0], Slack);
        Assert.Equal(hitsAll ? damage : 0, beside.Total);
        Assert.Equal(0, far.Total + friend.Total);
        Assert.False(attacker.Attackable.IsAttacking);
        Assert.Equal(name == "Popper", attacker.HasDied);
    }

    [Theory]
    [InlineData("Slammer", 4)]
    [InlineData("Lobber", 10)]
    [InlineData("Hisser", 5)]
    [InlineData("Gazer", 10)]
    [InlineData("Burr", 6)]
    public void AWarningCanBeSteppedOutOfAndGoesWithItsAttacker(string name, float distance)
    {
        var attacker = duel.Spawn(name, -distance, 0);
        var target = duel.FoeOf(attacker, 0, 0);
        duel.Attack(attacker, target);
        duel.Run(0.4f);
        // The target leaves after the aim is taken. The strike must land on the marked place and
        // not follow it.
        target.Unit.Transform.Position += new Vector2(0, 6);
        duel.Run(4);
        Assert.Empty(target.Amounts);

        duel.Attack(attacker, target);
        duel.Run(0.4f);
        // Makes sure that the second attack is really under way, so that the empty list after the
        // death means something.
        Assert.NotEmpty(Duel.Warnings());
        attacker.Die();
        // No frame has run since Die, so the warnings have to vanish within that call.
        Assert.Empty(Duel.Warnings());
        duel.Run(2);
        Assert.Empty(target.Amounts);
    }

    [Fact]
    public void ADrillGathersDamageOnOneTargetAndStartsOverAfterAPause()
    {
        var driller = duel.Spawn("Driller", -3, 0);
        var target = duel.FoeOf(driller, 0, 0);
        driller.Attackable.AttackDamage.SetMaxAndBaseValue(10);
        // Each value is the wait after an attack. Waits of 0.8 keep the chain going, while the 2
        // seconds after the fifth attack break it.
        foreach (var pause in (float[])[0.8f, 0.8f, 0.8f, 0.8f, 2, 0.8f])
        {
            duel.Attack(driller, target);
            duel.Run(pause);
        }

        // The damage grows by 1.6 a hit: 10, 16, 25.6, 40.96. It stops growing there, so the fifth
        // hit repeats the fourth, and the sixth starts again at 10.
        Assert.Equal([10, 16, 25.6f, 40.96f, 40.96f, 10], target.Amounts);
    }

    [Fact]
    public void AChargeStrikesEachUnitOnItsWayOnce()
    {
        var burr = duel.Spawn("Burr", -6, 0);
        var (first, second, aside) = (duel.FoeOf(burr, -2, 0), duel.FoeOf(burr, 1, 0), duel.FoeOf(burr, 0, 6));
        duel.Attack(burr, first);
        duel.Run(0.6f);
        duel.Shot("Burr-warning");
        Assert.Empty(first.Amounts);

        duel.Game.RunUntil(() => !burr.Attackable.IsAttacking, 2);

        // One hit each for the two units on the line, although the charge runs right through them,
        // and none for the unit 6 units aside.
        Assert.Equal([1, 1, 0], [first.Amounts.Count, second.Amounts.Count, aside.Amounts.Count]);
        Assert.InRange(burr.Position.X - Duel.Center.X, 0, 7);
    }

    [Fact]
    public void ABlockedChargeEnds()
    {
        var burr = duel.Spawn("Burr", -6, 0);
        duel.Wall(-2, 0, new Vector2(1, 8));
        duel.Attack(burr, duel.FoeOf(burr, 2, 0));

        duel.Game.RunUntil(() => !burr.Attackable.IsAttacking, 2);

        // The wall's centre is at -2, so the charge ended on the near side. A blocked charge must
        // also give the attacker its movement back.
        Assert.True(burr.Position.X < Duel.Center.X - 2);
        Assert.True(burr.Movable.CanMove);
    }

    [Fact]
    public void TheTimerPacesAttacksAndAVeryFastOneDropsItsWaits()
    {
        var shooter = duel.Spawn("Spitter", -8, 0);
        var attack = shooter.Attackable;
        attack.ChangeTarget(duel.FoeOf(shooter, 0, 0).Unit.Damageable);
        attack.AttackSpeed.SetMaxAndBaseValue(1);
        var attacks = 0;
        attack.Attacked += (_, _) => attacks++;
        // Attack is called on each frame, and the timer decides which calls count. At one attack a
        // second, 170 frames leave room for those near frames 0, 60 and 120; a fourth would need
        // about 180.
        for (var frame = 0; frame < 170; frame++)
        {
            attack.Attack();
            duel.Game.Step();
        }

        Assert.Equal(3, attacks);

        // Lets the earlier shots disappear and the timer run out, so that the single projectile
        // found below belongs to the next attack.
        duel.Run(3);
        attack.AttackSpeed.SetMaxAndBaseValue(2.6f);
        attack.Attack();
        // At speed 2.6 the shot is out and the attack is over when Attack returns, with no frame
        // run.
        Assert.False(attack.IsAttacking);
        Assert.Single(Duel.Projectiles());
    }
}
