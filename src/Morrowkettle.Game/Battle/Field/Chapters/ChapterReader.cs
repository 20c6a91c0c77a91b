/*
 * Rewrites a chapter's YAML as the nested maps that Template takes, then builds the StagePreset
 * from them. The constructor loads the common file and merges legend and points, which must be
 * there before Expand writes out settings, terrain, points and stages. Where both files name the
 * same entry, the chapter's wins. New nodes are made from the node they stem from, so errors point
 * at the right place. CheckRounds comes last because it inspects the finished preset.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>
/// Expands a file under chapters/ into a <see cref="StagePreset"/> tree; docs/chapters.md describes the format.
/// </summary>
public sealed class ChapterReader
{
    public const string Folder = "chapters";

    private const string CommonFile = $"{Folder}/common.yaml";
    private const string ZonesFile = "tables/zones.json";

    private readonly ContentLibrary library;
    private readonly ContentNode file;
    private readonly ContentNode common;

    private ChapterReader(ContentLibrary library, ContentNode file)
    {
        this.library = library;
        this.file = file;
        common = library.ReadYaml(CommonFile);
        // A misspelled key in the chapter stops the reading here instead of being silently passed
        // over.
        file.AllowOnly(
            "boss", "bossPoint", "viruses", "settings", "zones", "points", "legend", "reward", "terrain", "stages");
        Legend = Merged("legend");
        Points = Merged("points");
    }

    internal OrderedDictionary<string, ContentNode> Legend { get; }

    internal OrderedDictionary<string, ContentNode> Points { get; }

    internal ContentNode Reward => Given("reward");

    /// <summary>Null when there is no such chapter.</summary>
    public static StagePreset? Read(ContentLibrary library, string name) =>
        library.Has($"{Folder}/{name}.yaml") ? Read(library, name, library.ReadYaml($"{Folder}/{name}.yaml")) : null;

    /// <exception cref="ContentException">The chapter is malformed or could not be played to its end.</exception>
    public static StagePreset Read(ContentLibrary library, string name, ContentNode file)
    {
        var preset = new Template(library, name, new ChapterReader(library, file).Expand())
            .Prototype.Require<StagePreset>();
        CheckRounds(preset, file.Required("stages"));
        return preset;
    }

    internal static string PointName(string name) => $"Point_{name}";

    internal SceneObject Model(ContentNode at, string template) =>
        library.Find<Template>(template)?.Prototype ?? throw at.Error($"there is no template '{template}'");

    /// <summary>The record id of one of the chapter's virus kinds, or of its mutated form.</summary>
    internal int VirusId(ContentNode at, string name)
    {
        var virus = Model(at, name).GetComponent<Virus>() ?? throw at.Error($"'{name}' is not a virus");
        // With a kind A in the list, both A and AMutant are accepted, and each gives the id of its
        // own template.
        return file.Required("viruses").Entries.Keys.Any(kind => name == kind || name == kind + "Mutant")
            ? virus.CharacterId
            : throw at.Error($"'{name}' is not among the chapter's viruses");
    }

    /// <summary>
    /// The index counts in merged order, the order in which Expand writes the children of Terrain.
    /// With a and b in the common file and b and c in the chapter, a is 0, b stays 1 and c is 2.
    /// </summary>
    internal int TerrainIndex(ContentNode name) => Merged("terrain").IndexOf(name.Text) is >= 0 and var index
        ? index
        : throw name.Error($"the chapter has no terrain '{name.Text}'");

    internal Piece NewPiece(IGrouping<char, FieldMap.Cell> cells, ContentNode? ownLegend, int? stageNumber)
    {
        var symbol = cells.Key.ToString();
        // The piece's own legend, if any, comes before the merged one. An unknown symbol is
        // reported at the row where it first appears.
        var entry = ownLegend?[symbol] ?? Legend.GetValueOrDefault(symbol)
            ?? throw cells.First().Row.Error($"'{symbol}' is in no legend");
        return new Piece(this, cells, entry, stageNumber);
    }

    private static void CheckRounds(StagePreset preset, ContentNode at)
    {
        var settings = preset.StageSettingsGlobal;
        var stages = preset.StageContainer.SceneObject.GetComponentsInChildren<Stage>();
        var bigWaves = stages.Count(stage => stage.IsBigWave);
        // Three rounds, for example, need exactly three big waves, and the last stage must be one
        // of them.
        if (bigWaves != settings.Round || !stages[^1].IsBigWave)
            throw at.Error(
                $"{settings.Round} rounds need as many big waves, the last of them at the end; there are {bigWaves}");

        // The last round is left out, as its end needs no trade offers: with three rounds, only 1
        // and 2 are checked.
        for (var round = 1; round < settings.Round; round++)
        {
            if (settings.StageClearRewards?.GetTumorClearSelectRewards(round) is not { Rewards.Length: > 0 })
                throw at.Error($"there are no trade offers for round {round}");
        }
    }

    /// <summary>
    /// The chapter's value replaces the common one whole, unlike in Merged. When both lack the key,
    /// the error points at the common file.
    /// </summary>
    private ContentNode Given(string key) => file[key] ?? common.Required(key);

    private OrderedDictionary<string, ContentNode> Merged(string key)
    {
        var entries = new OrderedDictionary<string, ContentNode>();
        // Common entries come first, so that the chapter's overwrite them. A key absent from
        // either file counts as an empty map.
        foreach (var (name, node) in (common[key] ?? common.Map()).Entries.Concat((file[key] ?? file.Map()).Entries))
            entries[name] = node;
        return entries;
    }

    private ContentNode Expand()
    {
        // Stage numbers start at 1, both in the object's name and for the StageReader.
        var stages = file.Required("stages").Entries.Select(
            (stage, i) => ($"{i + 1} {stage.Key}", (object?)new StageReader(this, stage.Value, i + 1).Expand()));
        var points =
            Points.Select(point => (PointName(point.Key), (object?)point.Value.Map(("position", point.Value))));
        var terrain = Merged("terrain").Select(set => (set.Key, (object?)ExpandTerrain(set.Value)));
        var settings = Merged("settings").Select(setting => (setting.Key, (object?)setting.Value));
        // The container fields refer to the children by name, so "Terrain", "Points" and "Stages"
        // must read the same in both places.
        return file.Map(
            (nameof(StageSettingsGlobal), file.Map(settings.Append(("zoneSpawns", ExpandZones())))),
            (nameof(StageSettings), file.Map(("organSpawns", new[] { ExpandBoss() }), ("virusInfo", ExpandViruses()))),
            (nameof(StagePreset), file.Map(
                ("stageSettingsGlobal", "."), ("stageSettings", "."),
                ("obstacleContainer", "Terrain"), ("pointContainer", "Points"), ("stageContainer", "Stages"))),
            ("children", file.Map(
                ("Terrain", file.Map(("children", file.Map(terrain)))),
                ("Points", file.Map(("children", file.Map(points)))),
                ("Stages", file.Map(("children", file.Map(stages)))))));
    }

    private ContentNode ExpandBoss()
    {
        var name = file.Required("boss");
        var boss = Model(name, name.Text).GetComponent<BossTumor>() ?? throw name.Error($"'{name.Text}' is not a boss");
        return name.Map(("id", boss.OrganId), ("point", Given("bossPoint")));
    }

    /// <summary>
    /// The key of each entry names the virus, and its value is the lab level that research
    /// requires.
    /// </summary>
    private IEnumerable<ContentNode> ExpandViruses() => file.Required("viruses").Entries.Select(
        kind =>
            kind.Value.Map(("virusId", VirusId(kind.Value, kind.Key)), ("requiredLabLevelForResearch", kind.Value)));

    private IEnumerable<ContentNode> ExpandZones()
    {
        // The zone table is JSON, which the YAML reader can take as it is.
        var records = library.ReadYaml(ZonesFile).Entries.Values.SelectMany(array => array.Items);
        foreach (var (name, points) in Merged("zones"))
        {
            var record = records.FirstOrDefault(zone => zone["name"]?.Text == name)
                ?? throw points.Error($"there is no zone '{name}' in {ZonesFile}");
            // Each point gives a spawn of its own, so a zone with three points yields three
            // entries with the same id.
            foreach (var point in points.Items)
                yield return point.Map(("id", record["id"]), ("point", point));
        }
    }

    private ContentNode ExpandTerrain(ContentNode set)
    {
        set.AllowOnly("map", "bottom", "legend");
        // The list is needed because the pieces are gone through twice, first to check their kind
        // and then to build the groups. The null says that terrain belongs to no stage.
        var pieces = FieldMap.Read(set.Required("map"), set["bottom"])
            .Select(cells => NewPiece(cells, set["legend"], null)).ToList();
        return pieces.TrueForAll(piece => piece.Kind == Piece.Kinds.Obstacle)
            ? set.Map(("children", set.Map(pieces.Select(piece => piece.Group()))))
            : throw set.Error("terrain holds obstacles only");
    }
}
