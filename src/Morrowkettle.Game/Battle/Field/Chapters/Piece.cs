namespace Morrowkettle.Game.Battle;

/// <summary>
/// All the cells of a map that show one symbol of the legend: viruses, obstacles or organs of one kind.
/// </summary>
internal sealed class Piece
{
    private readonly IGrouping<char, FieldMap.Cell> cells;
    private readonly string template;
    private readonly (string, object?) preset = ("", null);

    /// <param name="chapter">Knows the templates and the virus kinds.</param>
    /// <param name="cells">Where the symbol stands.</param>
    /// <param name="entry">What the legend says of it.</param>
    /// <param name="stageNumber">The stage that it goes away with, or null when it stays to the round's end.</param>
    public Piece(ChapterReader chapter, IGrouping<char, FieldMap.Cell> cells, ContentNode entry, int? stageNumber)
    {
        this.cells = cells;
        var phrase = new Phrase(entry, entry.Text);
        template = phrase.Next("a template");
        var model = chapter.Model(entry, template);
        if (model.GetComponent<Virus>() is not null)
        {
            chapter.VirusId(cells.First().Row, template);
        }
        else
        {
            Kind = model.GetComponent<Obstacle>() is not null ? Kinds.Obstacle
                : model.GetComponent<Organ>() is not (null or BossTumor) ? Kinds.Organ
                : throw entry.Error($"'{template}' is not a virus, an obstacle or an organ");
            IsTumor = model.GetComponent<Tumor>() is not null;
            preset = ReadPreset(chapter, model, phrase, stageNumber);
        }

        phrase.End();
    }

    public enum Kinds
    {
        Virus,
        Obstacle,
        Organ,
    }

    public Kinds Kind { get; }

    public bool IsTumor { get; }

    /// <summary>It must be destroyed for the stage to clear.</summary>
    public bool IsEnemy { get => field || Kind == Kinds.Virus; private set; }

    /// <summary>The script brings it in; otherwise it is there from the start.</summary>
    public bool IsHeldBack { get; set; }

    public string Name => $"Piece{(int)cells.Key}";

    /// <summary>The names of its placements.</summary>
    public IEnumerable<string> Targets => cells.Select((_, index) => $"{Name}_{index}");

    /// <summary>An object that holds its placements.</summary>
    public (string, object?) Group()
    {
        var at = cells.First().Row;
        var placements = Targets.Zip(cells, (name, cell) => (name, (object?)cell.Row.Map(
            ("position", cell.Position), (nameof(Placement), cell.Row.Map(("template", template))), preset)));
        return (Name, Kind switch
        {
            Kinds.Virus => at.Holder<StageSpawns>(placements),
            Kinds.Obstacle => at.Holder<StageObstacles>(placements),
            _ => at.Holder<StageOrgans>(placements),
        });
    }

    private (string, object?) ReadPreset(ChapterReader chapter, SceneObject model, Phrase phrase, int? stageNumber)
    {
        var timer = phrase.CountOption("timer");
        var goneBefore = timer is null ? stageNumber + (phrase.CountOption("lasts") ?? 1) : null;
        List<(string, object?)> fields =
            [("toDestroy", goneBefore is not null), ("stageToDestroy", goneBefore), ("timerToDestroy", timer)];

        var type = Kind == Kinds.Organ ? nameof(OrganPreset) : nameof(ObstaclePreset);
        if (model.GetComponent<Magma>() is not null)
        {
            type = nameof(MagmaPreset);
            fields.AddRange(
                ("startDelay", phrase.NumberOption("after") ?? 2), ("interval", phrase.NumberOption("every") ?? 1.5f));
        }
        else if ((IsTumor || model.GetComponent<CellWall>() is not null) && phrase.Option("infected") is { } captor)
        {
            IsEnemy = true;
            type = IsTumor ? nameof(TumorPreset) : nameof(CellWallPreset);
            fields.AddRange(("isInfected", true), ("infectorId", chapter.VirusId(phrase.At, captor)));
        }

        return (type, phrase.At.Map(fields));
    }
}
