/*
 * Spawns units from the character table in an arena and checks what they do to foes, friends and
 * organs, and what their pools give back. Several tests loop over Roster, so a new record is
 * covered without a new test. Time passes through Game.Run, RunUntil and Step. Where one arena
 * serves a whole loop of fights, a pass clears its units away before the next begins.
 */
namespace Morrowkettle.Game.Tests;

public sealed class RosterTests : ArenaTest
{
    private static IEnumerable<ICharacterData> Roster =>
        DataManager.Instance.GetAll<ICharacterData>().OrderBy(record => record.Id);

    /// <summary>
    /// Describes a fresh unit, spoils it in a fight, kills it and compares the next spawn with that
    /// description; a leftover modifier, pose or disabled component shows up as a differing line.
    /// </summary>
    [Fact]
    public void EveryUnitThatDiesInAFightComesOutOfItsPoolAsNew()
    {
        foreach (var record in Roster)
        {
            var unit = Spawn<Character>(record.Id, 0, 4);
            var asNew = Describe(unit);
            // The foe comes from the other side, which is also why the cast to Virus below holds
            // for an antibody cell.
            var foe = Dummy(unit is Virus ? Neutrophil : Sniffle, -3, 4);
            (unit as AntibodyWbc)?.AddTargetAntigen(((Virus)foe).AntigenType);
            // The raised level and the flat 3 damage are traces that must be gone in the next
            // life; dying in mid-attack adds a half-played animation.
            unit.SynthesisLevel.SetLevel(5);
            unit.Attackable.AttackDamage.AddModifier(new(3, StatModifierType.Flat));
            Game.RunUntil(() => unit.Attackable.IsAttacking, what: $"{record.Name} attacks");
            Game.Step(3);

            // A hero's own death leaves it lying in the field.
            if (unit is Virus or Cell)
            {
                // The first point of damage and the spawn effect leave visuals under way, so the
                // killing blow catches the unit with them unfinished.
                unit.Damageable.TakeDamage(1);
                unit.CreateSpawnEffect();
                unit.Damageable.TakeDamage(1e6f);
            }
            else
            {
                unit.Die(instantly: true);
            }

            Game.RunUntil(() => unit.SceneObject.IsInPool, 0.6f);
            Remove(foe);

            var again = Spawn<Character>(record.Id, 0, 4);
            // The comparison only means something if the pool hands back the very object that
            // died.
            Assert.Same(unit, again);
            var now = Describe(again);
            Assert.True(now.SequenceEqual(asNew), string.Join('\n', now.Except(asNew).Concat(asNew.Except(now))));
            Remove(again);
        }
    }

    [Fact]
    public void EveryVirusAndCellHurtsAFoeAndSparesItsOwnSide()
    {
        Hero.Damageable.Disable();
        foreach (var record in Roster.Where(record => record is VirusData or CellData))
        {
            var isVirus = record is VirusData;
            var foe = Dummy(isVirus ? Neutrophil : Sniffle, 0, 12);
            // The friend stands 1.8 beside the foe, where an attack that spreads can reach it too.
            var friend = Dummy(isVirus ? Sniffle : Neutrophil, 1.8f, 12);
            var unit = Spawn<Character>(record.Id, -1, 5);

            Game.RunUntil(() => IsHurt(foe), 8, $"{record.Name} hurts its foe");

            Assert.False(IsHurt(friend), $"{record.Name} hurt its own side");
            Remove(unit, foe, friend);
        }
    }

    [Fact]
    public void EveryVirusSentRushingRunsIntoTheInfectZoneAndFeedsTheGauge()
    {
        Hero.Damageable.Disable();
        var zone = StageManager.Instance.InfectZone!.Transform.Position;
        var gauge = StageManager.Instance.BossTumor.InfectSystem.InfectStat;
        foreach (var record in Roster.OfType<VirusData>())
        {
            // The gauge keeps what earlier viruses fed it, so the goal is 10 above its present
            // value: from 20 it has to reach 30.
            var fed = gauge.BaseValue + 10;
            var virus = Battle.SpawnVirus(record.Id, zone.X, zone.Y + 14, rush: true);
            Game.RunUntil(() => virus.HasDied, 12, $"{record.Name} reaches the infect zone");
            Assert.True(fed == gauge.BaseValue, $"{record.Name} left the gauge at {gauge.BaseValue}");
        }
    }

    [Fact]
    public void EveryVirusReachesEveryOrgan()
    {
        Hero.Damageable.Disable();
        foreach (var kind in DataManager.Instance.GetAll<IOrganData>().Where(record => record is not BossTumorData))
        {
            var organ = Battle.Build(kind.Id, Origin.X, Origin.Y + 12);
            foreach (var record in Roster.OfType<VirusData>().Where(record => record.Id != record.Stats.VarietyId))
            {
                // Refilled for each virus, since IsFull turning false is the sign of a hit and the
                // last virus has already done damage. The same 50,000 on the virus helps it live
                // long enough to strike.
                organ.Damageable.HealthSys.SetMaxAndBaseValue(50_000);
                var virus = Spawn<Virus>(record.Id, 1, 19);
                virus.Damageable.HealthSys.SetMaxAndBaseValue(50_000);
                Game.RunUntil(() => !organ.Damageable.HealthSys.IsFull, 8, $"{record.Name} hurts the {kind.Name}");
                Remove(virus);
            }

            organ.SceneObject.SetActive(false);
        }
    }

    [Fact]
    public void AHeavyAttackWarnsFirstAndMissesWhoeverLeavesTheMark()
    {
        foreach (var id in new[] { Burr, Popper, Lobber, Slammer, Gazer, Hisser })
        {
            var foe = Dummy(Neutrophil, 0, 8);
            var virus = Spawn<Virus>(id, 0, 11);
            // The order matters: the mark shows, 0.45 seconds later the foe is still unhurt, and
            // after it moves 7 to the side the rest of the attack has to miss.
            Game.RunUntil(() => IsWarning(), 5, $"{virus.Name} warns");
            Game.Run(0.45f);
            Assert.False(IsHurt(foe), $"{virus.Name} gave no time to leave");

            foe.Transform.Position += new Vector2(7, 0);
            Game.RunUntil(() => !virus.Attackable.IsAttacking);

            Assert.False(IsHurt(foe), $"{virus.Name} struck outside its mark");
            Remove(virus, foe);
            // The mark has to go with its virus, or the next pass would take it for a new warning.
            Assert.False(IsWarning());
        }

        bool IsWarning() => Game.World.Find<AlarmGauge>() is not null || Game.World.Find<LineIndicator>() is not null;
    }

    [Theory]
    [InlineData(Medic, "near")]
    [InlineData(Ranger, "near behind")]
    [InlineData(Bubbler, "near beside")]
    public void EachHeroShootsInItsOwnWay(int heroId, string struck)
    {
        // The hero shoots from x -11 at near, on x -2. Behind stands 5 further on and 2 lower,
        // beside stands 3.2 below the target. A shot that carries on past its target thus gives
        // "near behind", in the order the keys were added.
        var foes = new Dictionary<string, Character>
        {
            ["near"] = Dummy(Sniffle, -2, 12),
            ["behind"] = Dummy(Sniffle, 3, 10),
            ["beside"] = Dummy(Sniffle, -2, 8.8f),
        };
        var hero = Spawn<Player>(heroId, -11, 12);
        hero.CharacterController!.Disable();

        hero.Attackable.ChangeTarget(foes["near"].Damageable);
        hero.Attackable.Attack();
        Game.Run(1);

        Assert.Equal(struck, string.Join(' ', foes.Where(foe => IsHurt(foe.Value)).Select(foe => foe.Key)));
    }

    [Fact]
    public void AnAntibodyCellShootsOnlyItsAntigenAndEndsWithItsLifetime()
    {
        var (known, unknown) = (Dummy(Sniffle, -6, 9), Dummy(Spitter, 6, 6));
        var antibody = Spawn<AntibodyWbc>(AntibodyCell, 0, 0);
        antibody.SetFollow(Hero.GetAntibodyPoint(0));
        antibody.AddTargetAntigen(((Virus)known).AntigenType);
        antibody.SetLifetime(2);

        // The 2 seconds of life are followed by about half a second before the pool has the cell
        // back.
        Assert.Equal(2.5f, Game.RunUntil(() => antibody.SceneObject.IsInPool), 0.1f);
        Assert.Equal((true, false), (IsHurt(known), IsHurt(unknown)));
    }

    /// <summary>Leaves roster.png beside the tests, to be judged by eye.</summary>
    [Fact]
    public void TheWholeRosterCanBeDrawnSideBySide()
    {
        const int Columns = 5;
        Hero.Transform.Position += new Vector2(0, 16);
        Game.Run(3);
        // Spawn takes offsets from Origin, so Origin is subtracted from the camera's position,
        // read after 3 seconds in which it can follow the hero.
        var corner = Camera.Main!.Transform.Position - Origin + new Vector2(-10, 15);
        foreach (var (index, record) in Roster.Index())
        {
            // Fills rows of five from the top left: index 7 is column 2, row 1, so it lands 10 to
            // the right and 5.6 down. The integer division has to come before the product.
            var at = corner + new Vector2(index % Columns * 5, index / Columns * -5.6f);
            var unit = Spawn<Character>(record.Id, at.X, at.Y);
            unit.CharacterController?.Disable();
        }

        Hero.SceneObject.SetActive(false);
        Game.Run(1);
        Game.Host.SavePng(Path.Combine(AppContext.BaseDirectory, "roster.png"));
        Game.Step();
    }

    /// <summary>
    /// All that a last life could have left behind: the stats, and the switches and poses of the whole tree.
    /// </summary>
    private static List<string> Describe(Character unit)
    {
        var stats = Enum.GetValues<CharacterStatType>()
            .Where(type => unit is not AntibodyWbc || type >= CharacterStatType.Damage);
        return
        [
            $"{unit.Name}: level {unit.SynthesisLevel.Level}, target {unit.Attackable.Target}, {unit.Rb?.Velocity}",
            $"attacking {unit.Attackable.IsAttacking}, playing {unit.Animator?.StateName}",
            $"flashing {unit.GfxMesh?.ShownMaterial == Material.Flash}",
            .. stats.Select(type => $"{type} {unit.GetStat(type).Value}/{unit.GetStat(type).MaxValue}"),
            .. Tree(unit.Transform).Order(),
        ];

        // Goes through switched-off nodes as well, but notes only that they are inactive, so a
        // stale pose there doesn't count. Describe sorts the lines, so sibling order doesn't count
        // either.
        static IEnumerable<string> Tree(Transform node) => node.Children.ToArray().SelectMany(Tree).Append(
            $"{node.SceneObject}: {(node.SceneObject.IsActive ? Pose(node) : "inactive")}");

        static string Pose(Transform node) => $"scale {node.LocalScale}, layer {node.SceneObject.Layer}, off: "
            + string.Join(' ', node.SceneObject.Components.ToArray().Where(part => !part.Enabled));
    }
}
