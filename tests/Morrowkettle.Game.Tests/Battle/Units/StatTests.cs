/*
 * Pins the arithmetic and limits of stats, gauges, levels and cooldowns with worked numbers; only
 * the cooldown test needs a TestGame, because a cooldown fills as game time passes.
 */
namespace Morrowkettle.Game.Tests;

public sealed class StatTests
{
    [Fact]
    public void ModifiersApplyByKindWhateverOrderTheyCameIn()
    {
        var source = new object();
        var stat = new CharacterStat(10, 10);
        stat.AddModifier(new(0.5f, StatModifierType.PercentMult, source));
        stat.AddModifier(new(0.1f, StatModifierType.PercentAdd));
        stat.AddModifier(new(2, StatModifierType.Flat, source));
        stat.AddModifier(new(0.2f, StatModifierType.PercentAdd));
        stat.AddModifier(new(99, StatModifierType.NoSet));
        // The flat 2 comes first, then the added percents together, then the multiplier: (10 + 2)
        // * 1.3 * 1.5 = 23.4. The NoSet modifier leaves the value alone.
        Assert.Equal(23.4f, stat.Value);

        Assert.True(stat.RemoveAllModifiersFromSource(source));
        Assert.Equal(13, stat.Value);
        Assert.False(stat.RemoveModifier(new(0.1f, StatModifierType.PercentAdd)));

        stat.AddValue(-50);
        Assert.Equal(0, stat.BaseValue);
        // Reset also drops the remaining percents: 10 + 5 is 15, where a factor of 1.3 would make
        // it 19.5.
        stat.Reset();
        stat.AddMaxAndBaseValue(5);
        Assert.Equal((15, true), (stat.Value, stat.IsFull));
    }

    [Theory]
    [InlineData(199, 1)]
    [InlineData(200, 2)]
    [InlineData(600, 4)]
    [InlineData(999, 5)]
    [InlineData(5000, 5)]
    public void AGaugeKnowsItsLevelBeforeItAnnouncesAChange(float value, int level)
    {
        var gauge = new GlobalStat(0, 0, 1000);
        var seen = 0;
        // The handler reads Level during the announcement, so Level must be up to date by then. A
        // level spans 200, and 5000 still gives level 5.
        gauge.ValueChanged += (_, _) => seen = gauge.Level;

        gauge.AddValue(value);

        Assert.Equal(level, seen);
    }

    [Fact]
    public void OneGainOfExperienceIsOneLevelAtMost()
    {
        var level = new LevelSystem(3, 1, hasExp: true);
        level.SetMaxExpForLevel([100, 200]);

        level.AddExp(350);
        // 350 pays the 100 for level 2 and leaves 250. That would pay for level 3 too, but it
        // waits for the next call; at the top level the rest is set to 0.
        Assert.Equal((2, 250), (level.Level, level.Exp));
        level.AddExp(0);
        Assert.Equal((3, 0), (level.Level, level.Exp));
        level.AddExp(500);
        Assert.Equal((3, 0), (level.Level, level.Exp));
    }

    [Fact]
    public void ACooldownFillsOnceHoweverOftenItIsStartedAndHoldsWhenStopped()
    {
        using var game = new TestGame();
        var cooldown = new CooldownSystem(new SceneObject("owner").AddComponent<GlobalStatus>());
        cooldown.SetCooldownTime(10);
        cooldown.AddCooldownTime(-0.5f, StatModifierType.PercentAdd);
        cooldown.AddCooldownTime(0.8f, StatModifierType.PercentMult);

        cooldown.StartCooldown();
        cooldown.StartCooldown();
        game.Run(2);
        cooldown.StopCooldown();
        game.Run(2);
        // The time is 10 * 0.5 * 0.8 = 4 seconds, with 0.8 as a plain factor here, so 2 seconds
        // make half. A second start that doubled the pace would give 1.
        Assert.Equal(0.5f, cooldown.GetProgress(), 0.01f);

        cooldown.StartCooldown();
        game.Run(3);
        Assert.Equal((true, 0), (cooldown.IsFull, cooldown.GetTimeToLeftSec()));
    }
}
