/*
 * Tests two views without a battle, each built from a line of YAML and fed its data by hand. The
 * countdown view follows a timer on a step of the game, and the disease view is told to update
 * after its status changes.
 */
namespace Morrowkettle.Game.Tests;

/// <summary>The status views that the shipped HUD does not hold.</summary>
public sealed class StatusViewTests
{
    /// <summary>
    /// Seconds are cut, not rounded: 9.99 reads 0:09 and 75.4 reads 1:15. Red starts strictly below
    /// 10, so 10 itself is not red.
    /// </summary>
    [Theory]
    [InlineData(9.99f, "0:09", true)]
    [InlineData(10, "0:10", false)]
    [InlineData(75.4f, "1:15", false)]
    [InlineData(600, "10:00", false)]
    public void ACountdownReadsInMinutesAndSeconds(float seconds, string text, bool red)
    {
        using var game = new TestGame();
        var view = game.ShowYaml("{ BattleTimerUI: { timeTxt: Time }, children: { Time: { Label: {} } } }");
        // The timer is disabled so that it does not count down during the step, which would push
        // 10 over the edge into red.
        var timer = new SceneObject("Timer").AddComponent(new Battle.Timer { Enabled = false });
        view.Require<BattleTimerUI>().SetTimer(timer);
        timer.StartCountdown(seconds);
        game.Step();
        Assert.Equal((text, red), (game.Text("Time"), game.Widget<Label>("Time").Color == Color.Red));

        timer.FinishCountdown();
        Assert.False(game.Shows("Time"));
    }

    [Fact]
    public void DiseasesFillTheSlotsThatThereAre()
    {
        using var game = new TestGame();
        var view = game
            .ShowYaml("{ BattleDiseaseUI: { container: . }, children: { Slot: { children: [{ Image: {} }] } } }")
            .Require<BattleDiseaseUI>();
        var status = new DiseaseStatus();
        view.Setup(status);
        Assert.False(view.IsShown);

        // There is one disease of each type but a single slot in the container, so the update must
        // stop at the slots it has.
        foreach (var type in Enum.GetValues<DiseaseData.DiseaseType>())
            status.CurrentDiseaseDict[type] = new Disease();
        view.UpdateUI();
        Assert.True(view.Transform.GetChild(0).SceneObject.IsActive);
    }
}
