/*
 * Drives a boss's attack by hand in a Duel, once with fans of fireballs and once with rows of
 * tentacles. Rouse places the boss 10 units above the centre, switches on its visuals and its
 * attack, and hands that attack back; the test then sets a target and calls Attack itself. Counts
 * of projectiles and ground marks over time tell how the attack unfolds.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>The two attack kinds that only bosses have.</summary>
public sealed class BossAttackTests
{
    [Fact]
    public void FireballFansFollowEachOtherAndEachIsAimedAfresh()
    {
        using var duel = new Duel();
        var attack = Rouse(duel);
        var target = duel.Dummy("Neutrophil", 0, -4);
        attack.ChangeTarget(target.Unit.Damageable);
        attack.Attack();

        // RunUntil gives the seconds waited: three fireballs after 0.8, and four more, which makes
        // seven, 0.55 later.
        Assert.Equal(0.8f, duel.Game.RunUntil(() => Duel.Projectiles().Count == 3, 1), 0.05f);
        Assert.Equal(0.55f, duel.Game.RunUntil(() => Duel.Projectiles().Count == 7, 1), 0.05f);
        // Seven fireballs are out when the target steps aside. One that points at the new place
        // must have been aimed after the move, not along with the first fan.
        target.Unit.Transform.Position += new Vector2(2.4f, 0);
        duel.Run(0.7f);
        duel.Shot("BossPolyp-fireballs");
        var last = Duel.Projectiles().Single(fireball => fireball.Index == 7);
        Assert.True(last.Transform.Right.AngleTo(target.Unit.Position - last.Transform.Position) < 1);
        duel.Run(3);

        Assert.NotEmpty(target.Amounts);
        Assert.All(target.Amounts, amount => Assert.Equal(attack.Damage, amount));
    }

    [Fact]
    public void TentaclesWarnThenStrikeEveryMarkedPlaceAndSpareOneInEachRow()
    {
        // The chapter decides which boss the duel has; this one's attack carries the tentacles.
        using var duel = new Duel(chapter: LevelLoader.SceneList.Chapter2_1);
        var attack = Rouse(duel);
        var (rows, tentacles) = (attack.GetComponentsInChildren<Impales>(), attack.GetComponentsInChildren<Impale>());
        attack.AttackDamage.SetMaxAndBaseValue(77);
        attack.ChangeTarget(duel.HeroAt(0, -12).Damageable);
        attack.Attack();
        // Read after Attack, and a dummy is put at each tentacle, the spared ones too. Every spawn
        // runs two frames, so the warning time is already passing while they are placed.
        var standing = tentacles.ConvertAll(tentacle => tentacle.Transform.Position - Duel.Center)
            .ConvertAll(place => duel.Dummy("Neutrophil", place.X, place.Y - 0.9f));
        // Copied to a list, because the marks are gone by the time the hits are compared with
        // them.
        var marks = Duel.Warnings().Select(mark => mark.Transform.Position).ToList();

        duel.Run(0.6f);
        duel.Shot("BossGnarl-warning");
        // One tentacle in each row stays unmarked, so the marks number the tentacles less the
        // rows.
        Assert.Equal(tentacles.Count - rows.Count, marks.Count);
        Assert.All(standing, unit => Assert.Empty(unit.Amounts));
        duel.Run(0.7f);
        duel.Shot("BossGnarl-strike");
        duel.Game.RunUntil(() => !attack.IsAttacking, 1);

        // A dummy within 1.5 of a mark takes the 77 set above exactly once; those at unmarked
        // tentacles take nothing.
        Assert.All(standing, unit => Assert.Equal(
            marks.Exists(mark => Vector2.Distance(mark, unit.Unit.Position) < 1.5f) ? 77 : 0, unit.Total));
        // After the strike the tentacles must hang under the attack again, ready for its next use.
        Assert.All(tentacles, tentacle => Assert.True(tentacle.Transform.IsUnder(attack.Transform)));
    }

    // Shows the boss at the top of the duel with its attack on, but without its will.
    private static AttackBase Rouse(Duel duel)
    {
        duel.Boss.Transform.Position = Duel.Center + new Vector2(0, 10);
        duel.Boss.Transform.Find("Visuals")!.SceneObject.SetActive(true);
        duel.Boss.Attackable.Enable();
        duel.Run(0.1f);
        return duel.Boss.Attackable;
    }
}
