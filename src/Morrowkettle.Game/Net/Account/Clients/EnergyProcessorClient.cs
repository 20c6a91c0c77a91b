namespace Morrowkettle.Game.Net;

/// <summary>Counts the energy refill, adds the points that are due and tells the server how many they were.</summary>
public sealed class EnergyProcessorClient : EnergyProcessor
{
    public const string NextEnergyTimeKey = "nextEnergyTime";
    public const string LastEnergyTimeKey = "lastEnergyTime";

    private readonly AccountLink link;
    private readonly IPreferences preferences;
    private readonly TimeProvider time;

    // Of the latest request. No other is made until it has been answered or its connection is gone.
    private (DateTimeOffset Next, DateTimeOffset Last) timesBeforeRequest;
    private volatile int requestedPoints;
    private volatile bool requestWasDropped;

    public EnergyProcessorClient(AccountLink link, IPreferences preferences, TimeProvider time)
    {
        (this.link, this.preferences, this.time) = (link, preferences, time);
        Load();
        timesBeforeRequest = (NextEnergyTime, LastEnergyTime);
    }

    /// <summary>Raised on the main thread when the refill starts, stops or adds points.</summary>
    public event EventHandler? OnEnergyChanged;

    public bool IsRestoring { get; private set; }

    /// <summary>When the next point is due.</summary>
    public DateTimeOffset NextEnergyTime { get; private set; }

    /// <summary>When points were last added.</summary>
    public DateTimeOffset LastEnergyTime { get; private set; }

    private DateTimeOffset Now => time.GetLocalNow();

    public static DateTimeOffset AddDuration(DateTimeOffset from, int seconds) => from.AddSeconds(seconds);

    /// <summary>A time that is missing or cannot be read counts as the present moment.</summary>
    public DateTimeOffset StringToDate(string? text) => PreferenceTimes.Parse(text) ?? Now;

    /// <summary>
    /// Without a readable time a period begins now: the server may not yet grant a point that came any sooner.
    /// </summary>
    public void Load()
    {
        NextEnergyTime = preferences.GetTime(NextEnergyTimeKey) ?? AddDuration(Now, RestoreDurationSec);
        LastEnergyTime = StringToDate(preferences.GetString(LastEnergyTimeKey));
    }

    public void Save()
    {
        preferences.SetTime(NextEnergyTimeKey, NextEnergyTime);
        preferences.SetTime(LastEnergyTimeKey, LastEnergyTime);
    }

    public bool IsEnergyMax(UserSerializable user) => user.Wallet.Energy >= MAX_ENERGY;

    /// <summary>Nobody listens for the answer.</summary>
    public bool RequestEnergy(UserSerializable? user, int restored)
    {
        requestedPoints = restored;
        return link.Send(new SendPacket(Requests.Energy(restored)) { Dropped = _ => requestWasDropped = true });
    }

    /// <summary>Looks at the energy every <paramref name="interval"/> seconds of game time, for ever.</summary>
    public IEnumerator<Wait> DoRestoreEnergy(UserSerializable user, float interval)
    {
        var wasFull = false;
        while (true)
        {
            var isFull = IsEnergyMax(user);
            if (isFull || wasFull)
                NextEnergyTime = AddDuration(Now, RestoreDurationSec);

            // Saving flushes a file, so the time that slides along while full is stored only once it matters.
            if (!isFull && !IsRestoring)
                Save();
            KeepWithinOnePeriod();
            if (IsRestoring == isFull)
            {
                IsRestoring = !isFull;
                OnEnergyChanged?.Invoke(this, EventArgs.Empty);
            }

            if (link.IsIdle)
            {
                RewindIfDropped();
                AddDuePoints(user);
            }

            wasFull = IsEnergyMax(user);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>The account that midnight brings unasked may be older than a request still on its way.</summary>
    internal void HandleUserReceived()
    {
        if (link.IsAwaiting(PacketType.EnergyRequest))
            link.User.Wallet.AddEnergy(requestedPoints);
    }

    // The next sign-in takes away the points that the server never heard of, so they fall due again.
    private void RewindIfDropped()
    {
        if (!requestWasDropped)
            return;
        requestWasDropped = false;
        (NextEnergyTime, LastEnergyTime) = timesBeforeRequest;
    }

    // The clock may have been set back.
    private void KeepWithinOnePeriod()
    {
        var now = Now;
        if (LastEnergyTime > now)
            LastEnergyTime = now;
        if (NextEnergyTime > AddDuration(now, RestoreDurationSec))
            NextEnergyTime = AddDuration(now, RestoreDurationSec);
    }

    private void AddDuePoints(UserSerializable user)
    {
        var now = Now;
        var before = (NextEnergyTime, LastEnergyTime);
        var restored = 0;
        for (; now > NextEnergyTime && !IsEnergyMax(user); restored++)
        {
            user.Wallet.AddEnergy(1);
            var from = LastEnergyTime > NextEnergyTime ? LastEnergyTime : NextEnergyTime;
            NextEnergyTime = AddDuration(from, RestoreDurationSec);
        }

        if (restored == 0)
            return;
        timesBeforeRequest = before;
        LastEnergyTime = now;
        RequestEnergy(user, restored);
        OnEnergyChanged?.Invoke(this, EventArgs.Empty);
        Save();
    }
}
