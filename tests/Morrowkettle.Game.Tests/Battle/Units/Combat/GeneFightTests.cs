/*
 * Measures what a gene is worth by playing the same fixed fight twice and comparing one figure of
 * the two results. Fight sets up a hero amid dummies, shoots for up to 1200 frames and returns an
 * Outcome; Promises names the figure that each gene must raise. The same table supplies the theory
 * cases and the set of proven genes, so a gene that a hero is offered but that has no entry there
 * fails the second test.
 */
using static Morrowkettle.Game.Core.GeneData.Type;

namespace Morrowkettle.Game.Tests;

/// <summary>Plays one scripted fight without a gene and with it, and expects the figure it promises to rise.</summary>
public sealed class GeneFightTests
{
    /// <summary>
    /// Results of the fight without a gene, by hero id. It is static because xUnit builds a new
    /// instance for each case, so a plain fight is played once per hero. Cases of one class do not
    /// run in parallel, which is why no lock is needed.
    /// </summary>
    private static readonly Dictionary<int, Outcome> Plain = [];

    /// <summary>
    /// A new gene needs an entry here with a figure that Fight can raise. If no present figure
    /// shows its effect, Outcome and Fight have to be extended first.
    /// </summary>
    private static readonly Dictionary<GeneData.Type, Func<Outcome, float>> Promises = new()
    {
        [Health] = fight => fight.HealthLeft,
        [Attack] = fight => fight.OnTarget,
        [Speed] = fight => fight.TopSpeed,
        [GeneData.Type.Range] = fight => fight.FarthestSeen,
        [Attackspeed] = fight => fight.OnTarget,
        [Knockback] = fight => fight.Pushed,
        [Charge] = fight => fight.OnNeighbour,
        [Headshot] = fight => fight.Kills,
        [Critical] = fight => fight.OnTarget,
        [Spray] = fight => fight.OnNeighbour,
        [Absorption] = fight => fight.HealthLeft,
        [Heal] = fight => fight.HealthLeft,
        [Stun] = fight => fight.SecondsHeld,
        [Penetration] = fight => fight.OnBehind,
        [Antibody] = fight => fight.OnTarget,
        [SuperPenetration] = fight => fight.OnBehind,
        [Bounce] = fight => fight.OnNeighbour,
        [Deluge] = fight => fight.OnTarget,
        [Anger] = fight => fight.OnTarget,
        [Dash] = fight => fight.TopSpeed,
        [Reclamation] = fight => fight.HealthLeft,
        [Forwardshot] = fight => fight.OnTarget,
        [Sideshot] = fight => fight.OnSide,
        [Backshot] = fight => fight.OnBack,
        [Diagonalshot] = fight => fight.OnDiagonal,
        [GeneData.Type.Wall] = fight => fight.HealthLeft,
        [Shield] = fight => fight.HealthLeft,
        [Growth] = fight => fight.Experience,
        [GeneData.Type.Vitamin] = fight => fight.Vitamins,
    };

    public static TheoryData<GeneData.Type> Genes => [.. Promises.Keys];

    [Theory]
    [MemberData(nameof(Genes))]
    public void AGeneChangesTheFight(GeneData.Type gene)
    {
        // The plain fight and the one with the gene must use the same hero, or the comparison
        // would measure the difference between heroes.
        var hero = gene == SuperPenetration ? Ranger : Medic;
        if (!Plain.TryGetValue(hero, out var plain))
            Plain[hero] = plain = Fight(hero, NoSet);

        var (without, with) = (Promises[gene](plain), Promises[gene](Fight(hero, gene)));

        // The figure must rise by more than 5 %: from 100 it has to pass 105. Where the plain
        // figure is 0, any positive amount is enough.
        Assert.True(with > without * 1.05f, $"{without} without {gene}, {with} with it");
    }

    [Theory]
    [InlineData(1001)]
    [InlineData(1002)]
    [InlineData(1003)]
    public void AHeroIsOfferedOnlyProvenGenesAndWithAllOfThemHitsAtTheEdgeOfItsRange(int heroId)
    {
        using var duel = new Duel(heroId);
        var hero = duel.HeroAt(0, -14);
        var offered = hero.GeneSystem!.GetAcquireableGeneIds().ConvertAll(id => (GeneData.Type)id);
        // At the start a hero can acquire its whole list of potential genes, so the subset check
        // below covers the full list.
        Assert.Equal(hero.PlayerData!.Stats.Genes.PotentialGeneIds.Length, offered.Count);
        Assert.Subset(Promises.Keys.ToHashSet(), offered.ToHashSet());
        offered.ForEach(gene => duel.Take(gene, 3));

        // The range is read after the genes are taken, since they can lengthen it. The hero stands
        // at -14, so this offset puts the foe exactly one range away.
        var target = duel.FoeOf(hero, 0, hero.Attackable.AttackRange.Value - 14);
        duel.Attack(hero, target);
        duel.Run(0.35f);
        duel.Shot($"{hero.Name}-every-gene");
        duel.Run(1);

        Assert.NotEmpty(target.Amounts);
    }

    // The hero shoots upwards at one of a ring of dummies for twenty seconds, and loses 3 % of its first health each.
    private static Outcome Fight(int heroId, GeneData.Type gene)
    {
        using var duel = new Duel(heroId);
        var hero = duel.HeroAt(0, -4);
        // Fixed before the gene is taken, so both fights cost the same health. A gene that raises
        // the maximum would otherwise raise the wounds too.
        var wound = 0.03f * hero.Damageable.HealthMax;
        if (gene != NoSet)
            duel.Take(gene, 3);

        // Shots leave the hero's weapon, not its feet.
        var muzzle = hero.Attackable.GetAttackPoint(0) - Duel.Center;
        HitLog Foe(float x, float y) => duel.FoeOf(hero, muzzle.X + x, muzzle.Y + y);
        // The second dummy stands aside for shots that spread or bounce, and the third almost
        // straight behind the target for those that pierce.
        var (target, neighbour, behind) = (Foe(0.1f, 7), Foe(-3, 6), Foe(0, 13));
        var (side, back, diagonal) = (Foe(-7, -1), Foe(0, -8), Foe(5.2f, 8.5f));
        // Far out in a corner, about 16.4 from the muzzle, for the measure of sight after the
        // loop.
        var far = Foe(-10, 13);
        var post = target.Unit.Position;
        var outcome = new Outcome();
        for (var frame = 1; frame <= 1200; frame++)
        {
            duel.Attack(hero, target);
            duel.Game.Step();
            // Twenty wounds of 3 % take 60 % of the first health in a full fight, which leaves
            // room for healing and shielding to show.
            if (frame % 60 == 0)
                hero.Damageable.TakeDamage(wound);
            // The dummy has 100,000 health, so its death points to a killing effect. The fight
            // ends here, which means Kills is 0 or 1.
            if (target.Unit.HasDied)
            {
                outcome.Kills++;
                break;
            }

            // The push is added up before the target is set back on its post. Without the reset it
            // would drift out of the line of fire and spoil the damage figures.
            outcome.Pushed += target.Unit.Position.Y - post.Y;
            target.Unit.Transform.Position = post;
            // A frame counts as held only if the status is present and the movement is really
            // switched off.
            if (target.Unit.CharacterStatus.Has(CEffect.Type.Stun) && !target.Unit.Movable.Enabled)
                outcome.SecondsHeld += TestGame.FrameSeconds;
            outcome.TopSpeed = MathF.Max(outcome.TopSpeed, hero.Movable.MoveSpeed.Value);
        }

        // Asks the detector for the known target nearest to the far dummy, not to the hero. With a
        // longer range that is the far dummy itself, and FarthestSeen grows.
        var farthest = hero.Attackable.TargetDetector!.GetNearestTarget(far.Unit.Position)!;
        // The purse is read before the award of 20, so Vitamins is the gain alone. Experience is
        // the level's total after the award of 4.
        var vitamins = hero.Vitamin.Amount;
        hero.AcquireVitamin(20);
        hero.AcquireExperience(4);
        return outcome with
        {
            OnTarget = target.Total,
            OnNeighbour = neighbour.Total,
            OnBehind = behind.Total,
            OnSide = side.Total,
            OnBack = back.Total,
            OnDiagonal = diagonal.Total,
            HealthLeft = hero.Damageable.Health,
            FarthestSeen = Vector2.Distance(hero.Position, farthest.Transform.Position),
            Vitamins = hero.Vitamin.Amount - vitamins,
            Experience = hero.GeneLevel.Exp,
        };
    }

    /// <summary>
    /// A mutable value type: the loop adds to its own copy, and the final "with" keeps Kills,
    /// Pushed, SecondsHeld and TopSpeed while it fills in the rest.
    /// </summary>
    private record struct Outcome(
        float OnTarget, float OnNeighbour, float OnBehind, float OnSide, float OnBack, float OnDiagonal,
        float HealthLeft, float TopSpeed, float FarthestSeen, float Pushed, float SecondsHeld,
        int Kills, int Vitamins, int Experience);
}
