/*
 * Measures how much time the server adds to what a durable commit costs on the same disk. Each
 * pass times one request and then one update in a separate SQLite database, so that both series
 * meet the same conditions. The first 500 passes are thrown away as warm-up, and the report gives
 * the median and the 99th percentile of each series.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Morrowkettle.Server.Trials;

/// <summary>Times one client's granted requests, turn about with one-row durable commits in the same folder.</summary>
public static class LatencyTrial
{
    private const int WarmUp = 500;
    private const int EnergyPack = 1;

    public static async Task<Report> RunAsync(int samples)
    {
        using var sandbox = new Sandbox();
        using var client = await sandbox.SignInAsync();
        using var bare = new SqliteConnection($"Data Source={Path.Combine(sandbox.Folder, "bare.db")};Pooling=False");
        bare.Open();
        // With synchronous at FULL, each commit in WAL mode waits for the disk. A laxer setting
        // would make the bare figures too good to compare with.
        using var setUp = new SqliteCommand(
            """
            PRAGMA locking_mode = EXCLUSIVE; PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL; PRAGMA fullfsync = ON;
            CREATE TABLE counter (value INTEGER); INSERT INTO counter VALUES (0);
            """,
            bare);
        setUp.ExecuteNonQuery();
        using var commit = new SqliteCommand("UPDATE counter SET value = value + 1", bare);

        List<double> answers = [], commits = [];
        for (var i = 0; i < WarmUp + samples; i++)
        {
            // A round of play that pays for itself, with writes to one, two and four tables.
            var request = (i % 4) switch
            {
                0 => Requests.InAppPurchase(31, "gem500", $"purchase-{i}"),
                1 => Requests.Buy(EnergyPack),
                2 => Requests.PlayGame(),
                _ => Requests.GameResult(7),
            };
            var start = Stopwatch.GetTimestamp();
            var answer = await client.ExchangeAsync(request);
            answers.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Checked after the clock is read, so the check costs the measurement nothing.
            Check.That(WireClient.IsSuccess(answer), $"{request.Type} was refused, so nothing was committed.");

            start = Stopwatch.GetTimestamp();
            commit.ExecuteNonQuery();
            commits.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return new Report(
            samples,
            Percentile(answers, 50), Percentile(answers, 99),
            Percentile(commits, 50), Percentile(commits, 99));
    }

    /// <summary>
    /// The warm-up is skipped before sorting, while the list is still in order of time. For 1000
    /// samples, percent 99 picks index 990 of the sorted rest. With no samples there is nothing to
    /// pick and ElementAt throws.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        Math.Round(times.Skip(WarmUp).Order().ElementAt((times.Count - WarmUp) * percent / 100), 3);

    public sealed record Report(
        int Samples, double AnswerMsP50, double AnswerMsP99, double BareMsP50, double BareMsP99);
}
