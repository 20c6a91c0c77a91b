/*
 * Drives the hero through keys, damage, experience and cells, and checks what follows in the
 * running arena. ArenaTest provides Game, Hero, Spawn and Dummy. Many effects appear only after
 * frames have passed, so tests act first, then wait with Run or RunUntil and read the state
 * afterwards.
 */
namespace Morrowkettle.Game.Tests;

public sealed class HeroTests : ArenaTest
{
    [Fact]
    public void TheHeroHoldsFireWhileItRunsAndShootsOnceItStands()
    {
        var foe = Dummy(Sniffle, 4, 9);
        // The controller must be on before the key goes down, or the hero would not run.
        Hero.CharacterController!.Enable();

        Game.Host.Input.PressKey(Key.A);
        Game.Run(0.6f);
        // The model faces left through a negative x scale; it turns positive again when the hero
        // shoots at the foe on its right.
        Assert.True(Hero.Position.X < -4 && Hero.GfxMesh!.Transform.LocalScale.X < 0);
        Assert.False(IsHurt(foe));

        Game.Host.Input.ReleaseKey(Key.A);
        Game.RunUntil(() => IsHurt(foe), 1);
        Assert.True(Hero.GfxMesh!.Transform.LocalScale.X > 0);
    }

    [Fact]
    public void TheHeroGetsUpOnceOutOfReachAndItsSecondDeathEndsTheGame()
    {
        var deaths = 0;
        Hero.Dead += (_, _) => deaths++;
        Hero.Damageable.TakeDamage(1e6f);
        Assert.Equal(1.5f, Game.RunUntil(() => PopupManager.Instance.OpenPopupCount == 1), 0.05f);
        Assert.False(GameManager.Instance.HasEnded);

        Hero.Respawn();
        // The respawn popup pauses the game, so without this the two seconds below would not pass.
        GameManager.Instance.Resume();
        Assert.True(Hero.Damageable.HealthSys.IsFull);
        Assert.NotEqual("Dead", Hero.Animator!.StateName);
        Assert.Equal(2, Game.RunUntil(() => Hero.Damageable.HitBox!.SceneObject.IsActive), 0.05f);

        Hero.Damageable.TakeDamage(1e6f);
        // The one revival is used up, so this call leaves the hero dead and the game over.
        Hero.Respawn();
        Assert.True(Hero.Damageable.IsDead && GameManager.Instance.IsGameOver);
        Assert.Equal(2, deaths);
    }

    [Fact]
    public void ExperienceWithItsBonusOpensTheGenePickAndReachesTheCells()
    {
        var cell = Spawn<Cell>(Neutrophil, 3, 0);
        Hero.ControlledCells.Add(cell);
        Hero.AdditionalExperiencePct = 0.5f;

        Hero.AcquireExperience(10);
        // 10 points with a bonus of one half make 15, and the cell receives the raised amount too.
        Assert.Equal((15, 15), (Hero.GeneLevel.Exp, cell.SynthesisLevel.Exp));

        // Without a generator the cell cannot level, and keeps only what its next level takes.
        Hero.AcquireExperience(1000);
        Game.RunUntil(() => Game.World.Find<BattleGeneSelectionUI>() is not null, 0.2f);
        Assert.Equal((2, 1), (Hero.GeneLevel.Level, cell.SynthesisLevel.Level));
        Assert.Equal(1, cell.SynthesisLevel.GetNormalizedExp());

        cell.Die();
        Assert.Empty(Hero.ControlledCells.Cells);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void GeneLevelsGainedInOnePauseRaiseTheSynthesisLevelAsIfGainedApart(int gains)
    {
        // Guards the assumption behind the cases: with a step of 3, both three and four gains
        // cover one step, so both must end at synthesis level 2. Four gains run past the step,
        // which a look at the final level alone would miss.
        Assert.Equal(3, Hero.PlayerData!.Stats.SynthesisLevelUpStep);
        for (var i = 0; i < gains; i++)
            Hero.GeneLevel.LevelUp();

        Game.RunUntil(() => Game.World.Find<BattleGeneSelectionUI>() is not null, 0.2f);

        Assert.Equal(2, Hero.SynthesisLevel.Level);
    }

    [Fact]
    public void TheHeroAimsWhereItLastRanRatherThanAtTheNearest()
    {
        // Nearer than the foe at 9, but on the side the hero did not run to.
        Dummy(Sniffle, -4, 0);
        var ahead = Dummy(Sniffle, 9, 0);
        Hero.CharacterController!.Enable();

        Game.Host.Input.TapKey(Key.D);
        Game.Run(0.4f);

        Assert.Same(ahead.Damageable, Hero.Attackable.Target);
    }

    [Fact]
    public void EqualCellsMergeInAChain()
    {
        Cell[] cells = [Spawn<Cell>(Neutrophil, 3, 0), Spawn<Cell>(Neutrophil, 6, 0), Spawn<Cell>(Neutrophil, 9, 0)];
        var baseHealth = cells[2].Damageable.HealthMax;
        cells[2].SynthesisLevel.SetLevel(2);
        var bonus = cells[2].Damageable.HealthMax - baseHealth;

        // The incoming level 1 cell is not in the array. It raises cells[0] to 2, which then
        // merges into the level 2 cells[2] and makes it 3. cells[0] dies on the way and cells[1]
        // is never needed.
        Assert.True(Synthesizer.ProcessSynthesis(cells, Neutrophil, 1));

        Assert.Equal([true, false, false], cells.Select(cell => cell.HasDied));
        Assert.Equal([2, 1, 3], cells.Select(cell => cell.SynthesisLevel.Level));
        // The survivor gained two levels over its base, each worth one bonus, and ends with full
        // health.
        Assert.Equal(baseHealth + 2 * bonus, cells[2].Damageable.Health);
    }
}
