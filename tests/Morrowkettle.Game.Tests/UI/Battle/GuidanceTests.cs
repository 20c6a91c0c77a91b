/*
 * Checks two aids to the player's eye: the HUD's advice with its pointers during a big wave, and
 * organs that fade in front of the hero. The first test is one running story in which each change
 * to the boss, the heart or the gauge builds on the last, so its steps cannot be reordered.
 */
namespace Morrowkettle.Game.Tests;

public sealed class GuidanceTests
{
    [Fact]
    public void TheHudNamesAndPointsAtWhatKeepsABigWaveFromEnding()
    {
        using var battle = TestBattle.Staged("Boss: { bigWave: true }");
        var advice = battle.Hud.GetComponentInChildren<BattleAdviceUI>()!;
        var pointers = battle.Hud.GetComponentsInChildren<BattlePointerSlot>();

        // Runs 1.5 seconds before looking, so the advice can catch up with the change just made.
        // With no names given, no pointer may be pointing.
        void Expect(string? key, params string[] pointing)
        {
            battle.Game.Run(1.5f);
            Assert.Equal(key, advice.Advice);
            Assert.Equal(pointing, pointers.Where(slot => slot.IsPointing).Select(slot => slot.SceneObject.Name));
        }

        battle.StartNextStage();
        battle.Hero.Transform.Position = new Vector2(0, 42);
        battle.Game.Run(3);
        Expect(BattleAdviceUI.AttackBossKey, "Boss");

        // A single point of damage ends the advice to attack, while the pointer to the boss stays.
        battle.Boss.Damageable.TakeDamage(1);
        Expect(null, "Boss");

        battle.Hero.Transform.Position = new Vector2(0, 68);
        var heart = battle.Build(HeartId, 0, 21);
        battle.Game.Step();
        heart.OnInfect(Sniffle);
        Expect(BattleAdviceUI.CapturedKey, "Captured");

        heart.Infectable!.Die();
        var gauge = battle.Boss.InfectSystem;
        // The gauge goes to 86% of its maximum, then a fifth more makes 106%, which carries it
        // past full.
        gauge.AddInfect(0.86f * battle.Boss.GetStats().InfectMax);
        Expect(BattleAdviceUI.GaugeHighKey);
        gauge.AddInfect(battle.Boss.GetStats().InfectMax / 5);
        Expect(BattleAdviceUI.GaugeFullKey);
    }

    [Fact]
    public void AnOrganIsSeeThroughOnlyWhileTheHeroIsBehindIt()
    {
        using var battle = TestBattle.Quiet();
        var model = battle.Build(HeartId, 0, 50).GetComponentInChildren<Skeleton>()!;
        // The organ stands at (0, 50). Only 3 units above it is the hero hidden; below it, 5 to
        // the side or 8 above, the organ stays opaque.
        foreach (var (x, y, hides) in new[] { (0, 53, true), (0, 47, false), (5, 53, false), (0, 58, false) })
        {
            battle.Hero.Transform.Position = new Vector2(x, y);
            battle.Game.Run(0.5f);
            Assert.Equal(hides, model.Alpha < 1);
        }
    }
}
