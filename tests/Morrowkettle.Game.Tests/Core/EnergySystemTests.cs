/*
 * Checks how much energy returns after time away: the due time and the energy go in before the
 * component is made, because it reads them as it starts.
 */
namespace Morrowkettle.Game.Tests;

public sealed class EnergySystemTests
{
    // The clock starts at 12:00 UTC, and a point takes five minutes.
    [Theory]
    [InlineData(null, 10, 11, 300)]
    [InlineData("half past never", 10, 11, 300)]
    [InlineData("2030-01-15T20:42:30.0000000+09:00", 10, 14, 150)]
    [InlineData("2030-01-15T11:42:30.0000000+00:00", 19, 20, -750)]
    public void DuePointsAreAddedOnThePeriodsGrid(string? stored, int energy, int refilled, int secondsToNext)
    {
        using var content = new SmallContent();
        using var game = content.Boot();
        var preferences = GameApp.Services.Preferences;
        foreach (var key in stored is null ? [] : new[] { "nextEnergyTime", "lastEnergyTime" })
            preferences.SetString(key, stored!);
        GamerServices.Instance.User.Wallet.Energy = energy;

        var system = new SceneObject("Energy").AddComponent<EnergySystem>();
        game.Step(3);

        // With 11:42:30 stored, points fall due at 11:42:30, 11:47:30, 11:52:30 and 11:57:30, so
        // 10 becomes 14 and the next is 150 seconds off. From 19 only one point fits, and the due
        // time stays at 11:47:30, which is 750 seconds ago.
        Assert.Equal(refilled, system.CurrentEnergy);
        var wait = preferences.GetTime("nextEnergyTime")!.Value - game.Wall.GetUtcNow();
        Assert.Equal(secondsToNext, wait.TotalSeconds, tolerance: 0.1);
        Assert.Equal(Math.Max(secondsToNext, 0), system.TimeLeft.TotalSeconds, tolerance: 0.1);
    }
}
