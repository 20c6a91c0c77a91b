namespace Morrowkettle.Game.Core;

/// <summary>
/// A local counterpart of the account's energy refill: it counts up from the stored refill times, one point a period,
/// and never changes the account or talks to the server.
/// </summary>
public sealed class EnergySystem : Component
{
    private const string CurrentEnergyKey = "currentEnergy";
    private const string NextEnergyTimeKey = EnergyProcessorClient.NextEnergyTimeKey;
    private const string LastEnergyTimeKey = EnergyProcessorClient.LastEnergyTimeKey;

    private DateTimeOffset nextEnergyTime;
    private DateTimeOffset lastEnergyTime;

    public int CurrentEnergy { get; private set; }

    /// <summary>Until the next point; zero once the counter is full.</summary>
    public TimeSpan TimeLeft { get; private set; }

    private static IPreferences Preferences => GameApp.Services.Preferences;

    private static DateTimeOffset Now => GameTime.Wall.GetLocalNow();

    /// <summary>A time that is missing or cannot be read counts as the present moment.</summary>
    public static DateTimeOffset StringToDate(string? text) => PreferenceTimes.Parse(text) ?? Now;

    public static DateTimeOffset AddDuration(DateTimeOffset time, int seconds) => time.AddSeconds(seconds);

    public void Load()
    {
        nextEnergyTime = StringToDate(Preferences.GetString(NextEnergyTimeKey));
        lastEnergyTime = StringToDate(Preferences.GetString(LastEnergyTimeKey));
    }

    public void Save()
    {
        Preferences.SetTime(NextEnergyTimeKey, nextEnergyTime);
        Preferences.SetTime(LastEnergyTimeKey, lastEnergyTime);
    }

    public void UpdateEnergyTimer() =>
        TimeLeft = CurrentEnergy < EnergyProcessor.MAX_ENERGY ? nextEnergyTime - Now : TimeSpan.Zero;

    /// <summary>Runs after each point gained. No view shows this counter, so there is nothing to redraw.</summary>
    public void UpdateEnergy()
    {
    }

    /// <summary>Refills from the wallet's energy until the counter is full.</summary>
    protected override void OnStart()
    {
        if (!Preferences.HasKey(CurrentEnergyKey))
            Preferences.SetInt(CurrentEnergyKey, 0);
        Load();
        CurrentEnergy = GamerServices.Instance.User.Wallet.Energy;
        StartRoutine(RestoreEnergy(GamerServices.Instance.EnergyProcessor));
    }

    private IEnumerator<Wait> RestoreEnergy(EnergyProcessor ep)
    {
        while (CurrentEnergy < EnergyProcessor.MAX_ENERGY)
        {
            if (Now > nextEnergyTime)
                AddDuePoints(ep.RestoreDurationSec);
            UpdateEnergyTimer();
            yield return Wait.Frame;
        }
    }

    // The next due time stays on the grid of periods, however long the absence was.
    private void AddDuePoints(int periodSeconds)
    {
        var now = Now;
        while (now > nextEnergyTime && CurrentEnergy < EnergyProcessor.MAX_ENERGY)
        {
            CurrentEnergy++;
            UpdateEnergy();
            var from = lastEnergyTime > nextEnergyTime ? lastEnergyTime : nextEnergyTime;
            nextEnergyTime = AddDuration(from, periodSeconds);
        }

        lastEnergyTime = now;
        Save();
    }
}
