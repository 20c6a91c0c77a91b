/*
 * Builds the layout node of one stage from its map, legend and script. The constructor reads the
 * map and makes a Piece for each symbol that needs one; Expand then reads the script, checks the
 * result and assembles the Stage node with its children. The script changes the pieces and fills
 * lists that both halves share, so the assembly has to come last. Call Expand once: a second call
 * would read the script again and add to the same lists.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>Expands one stage of a chapter file: its map here, its script in the other half.</summary>
internal sealed partial class StageReader
{
    private const char Hero = '@';

    /// <summary>A stage whose field is still empty after this many seconds clears at its first check.</summary>
    private const float FirstClearCheck = 2;

    private readonly ChapterReader chapter;
    private readonly ContentNode stage;
    /// <summary>
    /// Gives an empty sequence for a symbol that is not on the map, which Start relies on.
    /// </summary>
    private readonly ILookup<char, FieldMap.Cell> cells;
    /// <summary>
    /// Keyed by the symbol as a string, so that words of the script can be looked up directly.
    /// </summary>
    private readonly Dictionary<string, Piece> pieces;

    public StageReader(ChapterReader chapter, ContentNode stage, int number)
    {
        this.chapter = chapter;
        this.stage = stage;
        stage.AllowOnly("bigWave", "reward", "terrain", "legend", "bottom", "map", "script");
        cells = FieldMap.Read(stage["map"], stage["bottom"]);
        // The hero and the digits become no pieces; a digit only marks a place, for waves and
        // zones.
        pieces = cells.Where(group => group.Key != Hero && !char.IsAsciiDigit(group.Key))
            .ToDictionary(group => group.Key.ToString(), group => chapter.NewPiece(group, stage["legend"], number));
        // Checks the other direction: a legend entry whose symbol has no piece is an error, and
        // that includes entries for the hero or a digit.
        foreach (var (symbol, entry) in (stage["legend"] ?? stage.Map()).Entries)
            PieceAt(entry, symbol);
    }

    public ContentNode Expand()
    {
        // Comes before everything else, because it decides which pieces and waves are held back,
        // and the check and the node below depend on that.
        foreach (var line in stage["script"].Lines())
            ReadLine(line);
        CheckWaveNames();

        var isBigWave = stage["bigWave"]?.AsBool() ?? false;
        if (!isBigWave && !HasEarlyEnemy())
            throw stage.Error(
                $"the stage would clear at once: place an enemy, or begin a wave within {FirstClearCheck} s");

        var reward = (stage["reward"] ?? chapter.Reward).AsFloats(2);
        var terrain = stage["terrain"] is { } name ? chapter.TerrainIndex(name) : (int?)null;
        // The strings in the Stage fields are the names of the children further down, so the two
        // must change together. No field names HeldBack; spawn and start actions name the groups
        // in it.
        return stage.Map(
            (nameof(Stage), stage.Map(
                ("stageSpawns", "Spawns"), ("stageOrgans", "Organs"), ("stageObstacles", "Obstacles"),
                ("stagePendingSpawns", "Pending"), ("stageWaves", "Waves"), ("stageEvents", "Events"),
                ("playerSpawnPoint", cells.Contains(Hero) ? "Start" : ChapterReader.PointName("start")),
                ("isBigWave", isBigWave), ("vitaminOnClear", reward[0]), ("expOnClear", reward[1]))),
            ("children", stage.Map(
                ("Start", Start()),
                ("Spawns", stage.Holder<StageSpawns>(FromTheStart(Piece.Kinds.Virus))),
                ("Organs", stage.Holder<StageOrgans>(FromTheStart(Piece.Kinds.Organ))),
                ("Obstacles", stage.Map(
                    (nameof(StageObstacles),
                        stage.Map(("fromObstacle", terrain is not null), ("obstacleRefIndex", terrain))),
                    ("children", stage.Map(FromTheStart(Piece.Kinds.Obstacle))))),
                ("Pending", stage.Holder<StagePendingSpawns>(Numbered(pending))),
                ("Waves", stage.Holder<StageWaves>(WaveGroups(heldBack: false))),
                ("Events", stage.Holder<StageEvents>(Numbered(events))),
                ("HeldBack", stage.Map(("children", stage.Map(
                    pieces.Values.Where(piece => piece.IsHeldBack).Select(piece => piece.Group())
                        .Concat(WaveGroups(heldBack: true)))))))));
    }

    private static IEnumerable<(string, object?)> Numbered(IEnumerable<ContentNode> objects) =>
        objects.Select((node, index) => ($"Line{index + 1}", (object?)node));

    /// <summary>
    /// Filters when enumerated, so it must not be used before the script is read.
    /// </summary>
    private IEnumerable<(string, object?)> FromTheStart(Piece.Kinds kind) =>
        pieces.Values.Where(piece => piece.Kind == kind && !piece.IsHeldBack).Select(piece => piece.Group());

    /// <summary>
    /// Pieces held back and waves started by an event don't count, since they depend on something
    /// happening first. The limit itself is excluded: a wave after 1.9 s counts, one after 2 s does
    /// not.
    /// </summary>
    private bool HasEarlyEnemy() => pieces.Values.Any(piece => piece is { IsEnemy: true, IsHeldBack: false })
        || waves.Exists(wave => wave.Delay < FirstClearCheck && !started.Contains(wave.Name));

    /// <summary>
    /// Null without a hero on the map; Expand then points to the chapter's own start.
    /// </summary>
    private ContentNode? Start() => cells[Hero].ToArray() switch
    {
        [] => null,
        [var only] => only.Row.Map(("position", only.Position)),
        [_, var second, ..] => throw second.Row.Error("the hero can start in one place only"),
    };

    /// <summary>
    /// Keys are single characters and case matters, so 'A' does not find 'a', and a longer word
    /// finds nothing.
    /// </summary>
    private Piece PieceAt(ContentNode at, string symbol) =>
        pieces.GetValueOrDefault(symbol) ?? throw at.Error($"there is no '{symbol}' on this stage's map");

    /// <summary>Every cell of the map with that symbol, or the chapter's point of that name.</summary>
    private IEnumerable<Vector2> Places(ContentNode at, string name) =>
        name is [var symbol] && cells.Contains(symbol) ? cells[symbol].Select(cell => cell.Position)
        : chapter.Points.TryGetValue(name, out var point) ? [point.AsVector()]
        : throw at.Error($"'{name}' is neither on the map nor one of {string.Join(", ", chapter.Points.Keys)}");
}
