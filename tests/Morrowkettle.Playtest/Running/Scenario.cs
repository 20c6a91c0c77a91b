using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Morrowkettle.Playtest;

/// <summary>One thing that the playtest can do. Every subclass becomes a command.</summary>
internal abstract class Scenario(string name, string description)
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed gives the same run.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<string?> shots = new("--shots") { Description = "Saves pictures there.", HelpName = "DIR" };
    private readonly Option<bool> window = new("--window") { Description = "Shows the run, at the game's own speed." };

    private readonly List<string> errors = [];
    private ParseResult arguments = null!;
    private PlaytestGame? game;
    private DirectoryInfo? scratch;

    /// <summary>The scenario's own options.</summary>
    protected virtual IEnumerable<Option> Options => [];

    /// <summary>What the last line prints, besides the fields that every scenario has.</summary>
    protected JsonObject Report { get; } = [];

    protected int Seed => Value(seed);

    /// <summary>A folder that lasts as long as the run.</summary>
    protected string Scratch => (scratch ??= Directory.CreateTempSubdirectory("morrowkettle-")).FullName;

    public static IEnumerable<Scenario> All() => typeof(Scenario).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (Scenario)Activator.CreateInstance(type)!);

    public Command CreateCommand()
    {
        var command = new Command(name, description);
        foreach (var option in Options.Concat([seed, shots, window]))
            command.Add(option);
        command.SetAction(Execute);
        return command;
    }

    protected T Value<T>(Option<T> option) => arguments.GetValue(option)!;

    /// <summary>Chooses the account and whatever else the game starts with.</summary>
    protected virtual HeadlessOptions Prepare(HeadlessOptions options) => options;

    /// <summary>Plays from before the game's first frame, and fills in <see cref="Report"/>.</summary>
    /// <exception cref="TimeoutException">The run is stuck.</exception>
    protected abstract void Play(PlaytestGame game);

    /// <summary>Fails the run, which goes on.</summary>
    protected void AddErrors(IEnumerable<string> problems) => errors.AddRange(problems);

    /// <summary>Closes the running game, if there is one, and starts another.</summary>
    protected PlaytestGame Start(HeadlessOptions options)
    {
        CloseGame();
        return game = new PlaytestGame(options with { Seed = Seed }, Value(shots), Value(window));
    }

    protected void CloseGame()
    {
        game?.Dispose();
        errors.AddRange(game?.Errors ?? []);
        game = null;
    }

    private int Execute(ParseResult parsed)
    {
        arguments = parsed;
        (Report["scenario"], Report["seed"]) = (name, Value(seed));
        var began = Stopwatch.GetTimestamp();
        try
        {
            PlayToTheEnd();
        }
        catch (Exception failure)
        {
            errors.Add(failure.ToString());
        }

        foreach (var (error, count) in errors.CountBy(error => error))
            Console.Error.WriteLine($"Error ({count} times): {error}");
        Report.TryAdd("wallSeconds", Math.Round(Stopwatch.GetElapsedTime(began).TotalSeconds, 2));
        Report["errors"] = errors.Count;
        Console.WriteLine(Report.ToJsonString());
        return errors.Count > 0 || Report.ContainsKey("stuck") ? 1 : 0;
    }

    private void PlayToTheEnd()
    {
        try
        {
            Play(Start(Prepare(new() { Seed = Seed })));
        }
        catch (TimeoutException stuck)
        {
            (Report["outcome"], Report["stuck"]) = ("stuck", stuck.Message);
            game?.Shot("stuck");
        }
        catch (OperationCanceledException)
        {
            Report["outcome"] = "closed";
        }
        finally
        {
            CloseGame();
            scratch?.Delete(recursive: true);
        }
    }
}
