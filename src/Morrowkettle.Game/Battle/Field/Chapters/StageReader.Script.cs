/*
 * Turns each script line into layout nodes and keeps them in the waves, pending and events lists,
 * which Expand puts into the stage once every line is read. Each line is taken apart through
 * Phrase objects that lose a word with each read, so options come out first and the words that go
 * by position afterwards. Reading also leaves marks: HoldBack flags pieces and a start action adds
 * to started, and both decide what is there from the start and what waits under HeldBack. Nothing
 * may therefore be emitted before the last line is read.
 */
using Action = Morrowkettle.Game.Battle.StageEvent.GameEvent.GameEventType;
using Condition = Morrowkettle.Game.Battle.StageEvent.TriggerCondition;

namespace Morrowkettle.Game.Battle;

// The script: one line for each wave, pending spawn or event.
internal sealed partial class StageReader
{
    private const float DefaultWaveInterval = 1.5f;
    private const float DefaultZoneRadius = 3;

    /// <summary>
    /// One entry for each place a wave comes from. The delay is kept beside the node because
    /// HasEarlyEnemy compares it.
    /// </summary>
    private readonly List<(string Name, float Delay, ContentNode Node)> waves = [];
    /// <summary>
    /// Kept with their lines until CheckWaveNames, since an event may name a wave that is written
    /// further down.
    /// </summary>
    private readonly List<(string Name, ContentNode Line)> waveMentions = [];
    /// <summary>
    /// Waves that some event starts; WaveGroups leaves them out of the running ones.
    /// </summary>
    private readonly HashSet<string> started = [];
    private readonly List<ContentNode> pending = [];
    private readonly List<ContentNode> events = [];

    /// <summary>
    /// Names the holder of a wave group as well as the target of start and stop actions, so both
    /// must go through here.
    /// </summary>
    private static string WavesName(string name) => $"Waves_{name}";

    /// <summary>
    /// Next takes the first word off the head, so the handlers see only what follows it. The number
    /// of halves is checked too: a wave with a colon fails, and so does a pending or when line
    /// without one.
    /// </summary>
    private void ReadLine(ContentNode line)
    {
        var halves = line.Text.Split(':', 2);
        var head = new Phrase(line, halves[0]);
        switch (head.Next("wave, pending or when"), halves)
        {
            case ("wave", [_]): ReadWave(head); break;
            case ("pending", [_, var symbols]): ReadPending(head, new Phrase(line, symbols)); break;
            case ("when", [_, var actions]): ReadEvent(head, actions); break;
            default: throw line.Error("expected 'wave …', 'pending N: …' or 'when …: …'");
        }
    }

    /// <summary>
    /// 'wave as left after 2 by 3 12 Flu from a b' gives the name left, a delay of 2 and bursts of
    /// 3; what is left reads in order as 12 viruses, Flu, from and the places a and b. If a stands
    /// on three cells and b on one, four entries are added, all with the same settings.
    /// </summary>
    private void ReadWave(Phrase phrase)
    {
        var at = phrase.At;
        var name = phrase.Option("as") ?? "";
        var delay = phrase.NumberOption("after") ?? 0;
        var burst = phrase.CountOption("by") ?? 1;
        var interval = phrase.NumberOption("every") ?? DefaultWaveInterval;
        // Flag comes before Next, so 'endless' may stand anywhere and is not mistaken for the
        // virus. Without it the next word must be a whole number of 1 or more.
        var total = phrase.Flag("endless") ? (int?)null : phrase.Count(phrase.Next("a number or 'endless'"));
        var virus = phrase.Next("a virus");
        chapter.VirusId(at, virus);
        if (phrase.Next("'from'") != "from")
            throw at.Error($"expected 'from' after '{virus}'");

        var wave = at.Map(
            ("character", "$" + virus), ("point", "."), ("startingDelay", delay), ("spawnAtOnce", burst),
            ("interval", interval), ("infinite", total is null), ("totalSpawn", total));
        foreach (var place in phrase.Rest("a place").SelectMany(word => Places(at, word)))
            waves.Add((name, delay, at.Map(("position", place), (nameof(StageWave), wave))));
    }

    /// <summary>
    /// The head holds just the threshold, and the symbols follow the colon. HoldBack marks the
    /// pieces, so FromTheStart skips them and they don't count as early enemies.
    /// </summary>
    private void ReadPending(Phrase head, Phrase symbols)
    {
        var at = head.At;
        var threshold = head.Count(head.Next("a number of viruses"));
        head.End();
        var held = HoldBack(symbols);
        if (held.Exists(piece => piece.Kind != Piece.Kinds.Virus))
            throw at.Error("only viruses can be pending");

        pending.Add(at.Map(
            (nameof(StagePendingSpawn), at.Map(("virusCount", threshold))),
            ("children", at.Map(held.Select(piece => piece.Group())))));
    }

    private void ReadEvent(Phrase head, string actionText)
    {
        var at = head.At;
        // ToList runs the actions now, so a faulty one fails while its line is being read. Each
        // part between commas is a phrase of its own; an empty part, as after a trailing comma,
        // fails for want of an action.
        var actions = actionText.Split(',').SelectMany(text => ReadAction(new Phrase(at, text))).ToList();
        List<(string, object?)> fields = [("eventStartDelay", head.NumberOption("after")), ("gameEvents", actions)];
        var place = Vector2.Zero;
        switch (head.Next("a condition"))
        {
            case "entered":
                // The repeat time also makes the zone persistent: 'entered a every 5' gives a
                // delay of 5 and persistent true, and without 'every' it is false. Both options
                // are taken out before the place is read, wherever they stand.
                var repeat = head.NumberOption("every");
                fields.AddRange(
                    ("condition", Condition.EventZone), ("targetPoint", "."), ("persistent", repeat is not null),
                    ("delay", repeat), ("radius", head.NumberOption("radius") ?? DefaultZoneRadius));
                // A symbol that stands on several cells gives several places and is refused.
                place = Places(at, head.Next("a place")).ToArray() is [var only]
                    ? only
                    : throw at.Error("a zone has one place");
                break;
            case "under":
                fields.AddRange(
                    ("condition", Condition.UnderVirusCount), ("targetCount", head.Count(head.Next("a number"))));
                break;
            case "gone": fields.AddRange(ReadTargets(head, infected: false)); break;
            case "infected": fields.AddRange(ReadTargets(head, infected: true)); break;
            case "rage": fields.Add(("condition", Condition.OnBossTumorRage)); break;
            case "extreme-rage": fields.Add(("condition", Condition.OnBossTumorExtremeRage)); break;
            case var other:
                throw at.Error($"'{other}' is not one of entered, under, gone, infected, rage, extreme-rage");
        }

        // Words that the condition did not take are an error, as the 5 in 'when rage 5: …'.
        head.End();
        events.Add(at.Map(("position", place), (nameof(StageEvent), at.Map(fields))));
    }

    /// <summary>
    /// 'gone any a b', with obstacle a on two cells and obstacle b on one, watches Piece97_0,
    /// Piece97_1 and Piece98_0 with Or; without 'any' it is And. The flag must be taken first, or
    /// Named would look it up as a symbol. Named yields at least one piece, so TrueForAll never
    /// passes on an empty list, and a mix of obstacles and organs falls through to the error.
    /// </summary>
    private (string, object?)[] ReadTargets(Phrase phrase, bool infected)
    {
        var logic = phrase.Flag("any") ? StageEvent.LogicalCondition.Or : StageEvent.LogicalCondition.And;
        var watched = Named(phrase);
        var targets = watched.SelectMany(piece => piece.Targets);
        return infected switch
        {
            true when watched.TrueForAll(piece => piece.IsTumor) =>
                [("condition", Condition.OnTumorInfected), ("targetTumors", targets), ("tumorLogicalCond", logic)],
            true => throw phrase.At.Error("only tumours can be watched for infection"),
            _ when watched.TrueForAll(piece => piece.Kind == Piece.Kinds.Obstacle) =>
                [("condition", Condition.OnDestroyObstacle), ("targetOnDestroyObstacles", targets),
                    ("obstacleLogicalCond", logic)],
            _ when watched.TrueForAll(piece => piece.Kind == Piece.Kinds.Organ) =>
                [("condition", Condition.OnDestroyOrgan), ("targetOnDestroyOrgans", targets),
                    ("organLogicalCond", logic)],
            _ => throw phrase.At.Error("watch either obstacles or organs; for viruses there is 'under'"),
        };
    }

    /// <summary>
    /// Gives one node for each piece or wave named, so 'spawn a b' makes two. The kind of the piece
    /// decides both the event type and the field that holds the target.
    /// </summary>
    private IEnumerable<ContentNode> ReadAction(Phrase phrase)
    {
        var at = phrase.At;
        switch (phrase.Next("an action"))
        {
            case "spawn":
                // The node refers to the piece by the name that Group gives its holder.
                return HoldBack(phrase).Select(piece => piece.Kind switch
                {
                    Piece.Kinds.Virus =>
                        at.Map(("type", Action.SpawnCharacter), ("stageSpawns", piece.Name)),
                    Piece.Kinds.Obstacle => at.Map(("type", Action.SpawnObstacle), ("stageObstacles", piece.Name)),
                    _ => at.Map(("type", Action.SpawnOrgan), ("stageOrgans", piece.Name)),
                });
            case "remove":
                // Taken before Named, which uses up all the words left.
                var timer = phrase.NumberOption("in");
                return Named(phrase).Select(piece => piece.Kind switch
                {
                    Piece.Kinds.Obstacle =>
                        at.Map(("type", Action.DestroyObstacle), ("targetDestroyObstacles", piece.Targets),
                            ("destroyTimer", timer)),
                    Piece.Kinds.Organ =>
                        at.Map(("type", Action.DestroyOrgan), ("targetDestroyOrgans", piece.Targets),
                            ("destroyOrganTimer", timer)),
                    _ => throw at.Error("viruses cannot be removed"),
                });
            case "start":
                var starting = NamedWaves(phrase);
                // Only start holds a wave back; one that is merely stopped runs from the
                // beginning.
                started.UnionWith(starting);
                return starting.Select(name => at.Map(("type", Action.StartWave), ("startWaves", WavesName(name))));
            case "stop":
                return NamedWaves(phrase)
                    .Select(name => at.Map(("type", Action.StopWave), ("stopWaves", WavesName(name))));
            case var other:
                throw at.Error($"'{other}' is not one of spawn, remove, start, stop");
        }
    }

    private List<Piece> Named(Phrase phrase) =>
        [.. phrase.Rest("a symbol of the map").Select(symbol => PieceAt(phrase.At, symbol))];

    /// <summary>
    /// The mark is never taken back: one mention in any line keeps the piece out of the start for
    /// the whole stage.
    /// </summary>
    private List<Piece> HoldBack(Phrase phrase)
    {
        var named = Named(phrase);
        named.ForEach(piece => piece.IsHeldBack = true);
        return named;
    }

    private string[] NamedWaves(Phrase phrase)
    {
        var names = phrase.Rest("a wave's name");
        waveMentions.AddRange(names.Select(name => (name, phrase.At)));
        return names;
    }

    /// <summary>
    /// Must run after the last script line, when all waves are known.
    /// </summary>
    private void CheckWaveNames()
    {
        foreach (var (name, line) in waveMentions)
        {
            if (!waves.Exists(wave => wave.Name == name))
                throw line.Error($"no wave is written 'as {name}'");
        }
    }

    /// <summary>
    /// Waves of one name share a holder, so one action reaches them all: three entries named left
    /// become Line1 to Line3 under Waves_left. Waves without 'as' share a default name and form one
    /// group. The answer is right only once started is complete.
    /// </summary>
    private IEnumerable<(string, object?)> WaveGroups(bool heldBack) => waves
        .Where(wave => started.Contains(wave.Name) == heldBack)
        .GroupBy(wave => wave.Name, wave => wave.Node)
        .Select(group => (WavesName(group.Key), (object?)stage.Holder<StageWaves>(Numbered(group))));
}
