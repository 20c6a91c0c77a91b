/*
 * Tests the organs a hero builds: buying, levelling, capture by viruses, destruction and respawn,
 * and then what the different kinds do. Most tests start from InBase, where the first stage is
 * already cleared, or from HeldOpen, where a stage stays in progress. Prices are tested by setting
 * the purse to an exact amount, and combat by calling Kill or Capture and letting game time pass.
 * Many effects depend on whether a stage is running, so the order of StartNextStage, FinishStage
 * and the assertions matters.
 */
namespace Morrowkettle.Game.Tests;

public sealed class OrganTests : OrganTest
{
    [Theory]
    [InlineData(HeartId)]
    [InlineData(LaboratoryId)]
    [InlineData(GeneratorId)]
    [InlineData(DividerId)]
    [InlineData(SynthesizerId)]
    [InlineData(CellWallId)]
    public void AnOrganIsBuiltLevelledCapturedDestroyedAndComesBackAsItWas(int id)
    {
        using var battle = InBase();
        var (game, purse) = (battle.Game, battle.Hero.Vitamin);
        var site = game.World.FindAll<BuildZone>().First(zone => zone.BuildId == id);
        // One vitamin short must be refused. One more makes the price exact, so the purse ends at
        // 0 and the level-up after it fails for want of vitamins.
        purse.SetAmount(site.GetBuildCost() - 1);
        Assert.Null(BuildManager.Instance.Build(site));
        purse.AddAmount(1);
        var organ = BuildManager.Instance.Build(site)!;
        Assert.Equal(0, purse.Amount);
        Assert.False(organ.LevelUp());

        var firstHealth = organ.Damageable.HealthMax;
        while (!organ.IsLevelMax)
            LevelUp(battle, organ);
        // The purse is filled so that the maximum level and the occupied site, not a lack of
        // vitamins, cause the refusals. The amount must still be 150 afterwards.
        purse.SetAmount(150);
        Assert.False(organ.LevelUp());
        Assert.Null(BuildManager.Instance.Build(site));
        Assert.Equal((5, 150), (organ.Level, purse.Amount));
        var health = organ.Damageable.HealthMax;
        Assert.True(health > firstHealth);

        battle.StartNextStage();
        battle.SidelineHero();
        Capture(battle, organ.Damageable);
        // A captured organ leaves the hero's list, and an infected form with its own health takes
        // its place in the field.
        var form = Assert.Single(battle.Entities.InfectableInField);
        Assert.Equal(organ.GetStatsBase().InfectedHealth, form.Damageable.Health);
        Assert.Empty(battle.Hero.ControlledOrgans.Organs);
        // Capture has already killed the captor, so a Spitter seen now was bred by the infected
        // form, which follows the kind that took the organ.
        game.RunUntil(() => battle.Entities.GetAllVirus().Any(virus => virus.CharacterId == Spitter), limit: 7.1f);

        Kill(form.Damageable);
        game.Run(0.6f);
        Assert.False(organ.SceneObject.IsActive);
        battle.FinishStage();
        // An organ comes back either after a time or after a number of cleared stages. With a
        // RespawnStage of 2, the loop finds it inactive before the first and the second stage, and
        // the assertions below need it back after the second. With 0 the loop is skipped.
        if (organ.RespawnType == RespawnType.Time)
            game.RunUntil(() => organ.SceneObject.IsActive, organ.RespawnTime);
        for (var stage = 0; stage < organ.RespawnStage; stage++)
        {
            Assert.False(organ.SceneObject.IsActive);
            battle.StartNextStage();
            battle.FinishStage();
        }

        // The same object must return at level 5 with full health, not a new organ at level 1.
        Assert.Equal((5, health), (organ.Level, organ.Damageable.Health));
        Assert.Same(organ, Assert.Single(battle.Hero.ControlledOrgans.Organs));

        battle.StartNextStage();
        Capture(battle, organ.Damageable);
        // A second capture reuses the first infected form, so its health has to be restored
        // although it was killed before.
        Assert.Same(form, Assert.Single(battle.Entities.InfectableInField));
        Assert.Equal(organ.GetStatsBase().InfectedHealth, form.Damageable.Health);
    }

    [Fact]
    public void WalkingUpOpensASitesOrAnOrgansPanelButNotDuringAStage()
    {
        using var battle = InBase();
        var site = battle.Game.World.FindAll<BuildZone>().First(zone => zone.BuildId == HeartId);
        var (doorstep, away) = (site.Transform.Position + new Vector2(2.5f, 0), new Vector2(0, 30));
        (bool Site, bool Organ) OpenAt(Vector2 point)
        {
            Put(battle, point);
            battle.Game.Run(0.5f);
            return (battle.Hud.BuildZoneUI!.SceneObject.IsActive, battle.Hud.HeartUI!.SceneObject.IsActive);
        }

        Assert.Equal((true, false), OpenAt(doorstep));
        battle.Hero.Vitamin.SetAmount(150);
        BuildManager.Instance.Build(site);
        Assert.Equal((false, true), OpenAt(doorstep));
        // Leaving has to close the panel before the stage begins; otherwise the checks that follow
        // could see one left open from earlier.
        Assert.Equal((false, false), OpenAt(away));

        battle.StartNextStage();
        Assert.Equal((false, false), OpenAt(doorstep));
        Assert.Equal((false, false), OpenAt(new Vector2(-8.5f, 18)));
    }

    [Fact]
    public void RushingVirusesTakeAnOrganInTheirWayAndTheHeroCanShootItFree()
    {
        // The hero is sidelined at first so that his shots cannot stop the viruses before they
        // take the organ.
        using var battle = HeldOpen().SidelineHero();
        var organ = battle.Build(SynthesizerId, 0, 30);
        for (var x = -2; x <= 2; x += 2)
            battle.SpawnVirus(Sniffle, x, 36, rush: true);
        battle.Game.RunUntil(() => organ.Infectable!.IsInfected);

        // With the controller enabled again the hero shoots, and the organ turning inactive shows
        // that its infected form was destroyed.
        battle.Hero.CharacterController!.Enable();
        battle.Game.RunUntil(() => !organ.SceneObject.IsActive);
    }

    /// <summary>
    /// Kill is called without a dealer and no virus is in the field, so neither target is captured.
    /// The purse limit falls back to the plain maximum because the synthesizer's extra room goes
    /// with it.
    /// </summary>
    [Fact]
    public void AnOrganOrTumourThatFallsWithNoVirusAboutDies()
    {
        using var battle = TestBattle.Quiet();
        var organ = battle.Build(SynthesizerId, 0, 30);
        var tumor = battle.Spawn<Obstacle>(1005, 0, 60).Require<Tumor>();
        Kill(organ.Damageable);
        Kill(tumor.Damageable);
        battle.Game.Run(0.6f);

        Assert.False(organ.SceneObject.IsActive);
        Assert.True(tumor.SceneObject.IsInPool);
        Assert.Empty(battle.Hero.ControlledOrgans.Organs);
        Assert.Equal(battle.Stages.Settings.MaxVitamin, battle.Hero.Vitamin.MaxAmount);
    }

    [Fact]
    public void TheHeartHealsOnlyDuringStagesAndShootsUntilItIsCaptured()
    {
        using var battle = InBase().SidelineHero();
        var (game, hero) = (battle.Game, battle.Hero.Damageable);
        var heart = (Heart)battle.Build(HeartId, 0, 21);
        hero.TakeDamage(300);
        var hurt = hero.Health;
        // In the base, two seconds beside the heart must leave his health unchanged.
        Put(battle, new Vector2(3, 21));
        game.Run(2);
        Assert.Equal(hurt, hero.Health);

        battle.StartNextStage();
        battle.SidelineHero();
        Put(battle, new Vector2(3, 21));
        // Health is read after Put, because the tenth of a second that Put runs may already heal.
        // The three seconds that follow then hold exactly three heals.
        hurt = hero.Health;
        game.Run(3);
        Assert.Equal(hurt + 3 * heart.GetStats().Heal, hero.Health);
        // The hero is sidelined, so the heart's own shots must be what kills this virus.
        var virus = battle.SpawnVirus(Sniffle, 0, 33);
        game.RunUntil(() => virus.HasDied, limit: 5);

        // Once captured, the heart neither heals the hero nor harms a virus placed even closer
        // than the last.
        Capture(battle, heart.Damageable);
        hurt = hero.Health;
        virus = battle.SpawnVirus(Sniffle, 0, 30);
        game.Run(3);
        Assert.Equal((hurt, true), (hero.Health, virus.Damageable.HealthSys.IsFull));
    }

    [Fact]
    public void TheSynthesizerPaysAndWidensThePurseOnlyWhileItStands()
    {
        using var battle = HeldOpen();
        var (purse, plainMax) = (battle.Hero.Vitamin, battle.Stages.Settings.MaxVitamin);
        var organ = (VitaminSynthesizer)battle.Build(SynthesizerId, 8, 18);
        Assert.Equal(plainMax + organ.GetStats().VitaminSave, purse.MaxAmount);
        // Starting from an empty purse makes the amount after the stage equal to the payment: the
        // stage's own reward plus the organ's share.
        purse.SetAmount(0);
        battle.FinishStage();
        Assert.Equal(battle.Stages.CurrentStage!.VitaminOnClear + organ.GetStats().VitaminSynthesis, purse.Amount);

        battle.StartNextStage();
        // After the capture only the stage's reward is paid, and the limit is back at its plain
        // value.
        Capture(battle, organ.Damageable);
        purse.SetAmount(0);
        battle.FinishStage();
        Assert.Equal((battle.Stages.CurrentStage!.VitaminOnClear, plainMax), (purse.Amount, purse.MaxAmount));
    }

    [Fact]
    public void TheGeneratorsLevelBoundsItsCellsAndARefusalCostsNothing()
    {
        using var battle = InBase(TestBattle.OwnEveryCell);
        var (purse, cells) = (battle.Hero.Vitamin, battle.Hero.ControlledCells);
        var generator = (Generator)battle.Build(GeneratorId, -8, 26);
        purse.SetAmount(150);
        // The calls run in array order on one generator. At level 1 it accepts 1101 once and
        // refuses the repeat and the other two ids; the purse shows that a single price was taken.
        Assert.Equal([true, false, false, false], new[] { 1101, 1101, 1102, 1001 }.Select(generator.Spawn).ToArray());
        Assert.Equal(150 - generator.GetSpawnCost(1), purse.Amount);

        generator.SetLevel(2);
        purse.SetAmount(generator.GetSpawnCost(2));
        // Spawning the same id at level 2 raises the existing cell to level 2 instead of adding
        // another, so the list still holds one cell.
        Assert.True(generator.Spawn(1101));
        Assert.False(generator.Spawn(1102));
        Assert.Equal((2, 0), (Assert.Single(cells.Cells).SynthesisLevel.Level, purse.Amount));

        generator.SetLevel(5);
        purse.SetAmount(150);
        Assert.Equal([true, true, true, false], Enumerable.Range(1102, 4).Select(generator.Spawn).ToArray());
    }

    [Fact]
    public void TheDividersButtonMakesFrailCopiesThatLastTheStage()
    {
        using var battle = InBase(TestBattle.OwnEveryCell);
        var generator = (Generator)battle.Build(GeneratorId, -8, 26);
        var divider = (Divider)battle.Build(DividerId, 8, 26);
        generator.SetLevel(2);
        battle.Hero.Vitamin.SetAmount(150);
        // The repeated 1101 yields a level 2 cell next to a new 1102, so the copies below have two
        // different levels to match.
        Assert.True(generator.Spawn(1101) && generator.Spawn(1101) && generator.Spawn(1102));
        battle.StartNextStage();
        var button = battle.Hud.DivisionCooldownUI!.Btn.SceneObject;
        // The cooldown has not filled yet, so this click must do nothing.
        battle.Game.Click(button);
        Assert.Empty(battle.Hero.DividedCells.Cells);

        battle.Game.RunUntil(() => divider.DivisionCooldown.IsFull);
        battle.Game.Click(button);
        // Zip stops at the shorter list, so the count has to be checked before the pairs are
        // compared.
        Assert.Equal(2, battle.Hero.DividedCells.Cells.Count);
        foreach (var (source, copy) in battle.Hero.ControlledCells.Cells.Zip(battle.Hero.DividedCells.Cells))
        {
            // A copy's maximum is the reduced value too, so it counts as being at full health and
            // cannot be healed up to its source's.
            var health = source.Damageable.HealthMax * divider.GetStats().StartHealthPct;
            Assert.Equal(
                (source.SynthesisLevel.Level, health, health),
                (copy.SynthesisLevel.Level, copy.Damageable.Health, copy.Damageable.HealthMax));
        }

        Assert.False(divider.DivisionCooldown.IsFull);
        battle.FinishStage();
        // Finishing the stage removes the copies and leaves the two cells they were made from.
        Assert.Equal(2, battle.Game.World.FindAll<Cell>().Count());
    }

    [Fact]
    public void AKindThatMutatesNeedsASecondResearchAtTheMutantsPrice()
    {
        using var battle = InBase();
        var lab = (Laboratory)battle.Build(LaboratoryId, -8, 18);
        var (early, late) = (lab.Researches[0], lab.Researches[1]);
        var purse = battle.Hero.Vitamin;
        purse.SetAmount(lab.GetVitaminCost(early));
        // The purse covers one purchase of index 0. The repeat, the second kind and the indices
        // outside the list are refused, and nothing is thrown.
        int[] tried = [-1, 0, 0, 1, 99];
        Assert.Equal([false, true, false, false, false], tried.Select(lab.ResearchAntibody).ToArray());
        Assert.Equal(0, purse.Amount);

        var basePrice = lab.GetVitaminCost(late);
        // Three points of infect experience make both kinds mutate. The first already has its base
        // research, so only the mutant's price is due; the second owes base and mutant price
        // together.
        early.VirusStats.AddInfectExp(3);
        late.VirusStats.AddInfectExp(3);
        Assert.False(early.IsResearchCompleted());
        Assert.Equal(early.VirusStats.VarietyData!.Stats.VitaminCost, lab.GetVitaminCost(early));
        Assert.Equal(late.VirusStats.VarietyData!.Stats.VitaminCost + basePrice, lab.GetVitaminCost(late));
    }

    [Fact]
    public void TheLaboratorysButtonCallsTwoCellsThatShootTheResearchedKindAndEndOnce()
    {
        using var battle = InBase();
        var game = battle.Game;
        var lab = (Laboratory)battle.Build(LaboratoryId, -8, 18);
        battle.Hero.Vitamin.SetAmount(150);
        lab.ResearchAntibody(0);
        battle.StartNextStage();
        battle.SidelineHero();
        game.RunUntil(() => lab.AntibodyCooldown.IsFull);
        game.Click(battle.Hud.AntibodyCooldownUI!.Btn.SceneObject);

        var deaths = 0;
        // The counter is attached while the called cells are alive. Running another full
        // Persistency outlasts their life, so a total of 2 means that two cells ended and neither
        // raised Dead twice.
        foreach (var cell in game.World.FindAll<AntibodyWbc>())
            cell.Dead += (_, _) => deaths++;
        var (known, unknown) = (battle.SpawnVirus(Sniffle, -3, 50), battle.SpawnVirus(Spitter, 3, 50));
        game.RunUntil(() => known.HasDied, lab.Persistency);
        game.Run(lab.Persistency);
        // The Spitter was not researched, so the cells must have left it unharmed.
        Assert.True(unknown.Damageable.HealthSys.IsFull);
        Assert.Equal(2, deaths);
        Assert.True(lab.GetProgress() > 0);

        Assert.True(battle.Hero.AntigenDropProp > 0);
        // Capture takes away both the antigen drop bonus and the laboratory's progress.
        Capture(battle, lab.Damageable);
        Assert.Equal((0, 0), (battle.Hero.AntigenDropProp, lab.GetProgress()));
    }

    [Fact]
    public void AVaccineTakesBothItsPricesOrNeither()
    {
        using var battle = TestBattle.Quiet();
        var (hero, vaccine) = (battle.Hero, FactoryManager.Instance.CreateInstance<Vaccine>(1001)!);
        // The vitamins are exact and the antigens one short. Success after adding that one antigen
        // also proves that the refused attempt took no vitamins.
        hero.Vitamin.SetAmount(vaccine.GetVitaminCost());
        hero.AntigenInventory.AddAntigenAmount(vaccine.TargetAntigen, vaccine.GetAntigenCost() - 1);
        Assert.False(vaccine.Research(hero));

        hero.AntigenInventory.AddAntigenAmount(vaccine.TargetAntigen, 1);
        Assert.True(vaccine.Research(hero));
        Assert.Equal((1, 0), (vaccine.Level, hero.Vitamin.Amount));
        Assert.Equal(0, hero.AntigenInventory.GetAntigenAmount(vaccine.TargetAntigen));
    }
}
