namespace Morrowkettle.Playtest;

/// <summary>The game that a scenario plays, with the hands that play it and the means to watch.</summary>
internal sealed class PlaytestGame : HeadlessGame
{
    private const int ShotWidth = 540;
    private const int ShotHeight = ShotWidth * Display.Height / Display.Width;

    private readonly string? shotFolder;
    private readonly WindowHost? window;

    public PlaytestGame(HeadlessOptions options, string? shotFolder, bool showWindow) : base(options)
    {
        this.shotFolder = shotFolder;
        Whim = new Chance(~options.Seed);
        Hands = new Hands(this);
        try
        {
            window = showWindow ? new WindowHost(World, "Morrowkettle playtest") : null;
        }
        catch
        {
            base.Dispose();
            throw;
        }
    }

    public event Action? FrameEnded;

    public Hands Hands { get; }

    /// <summary>The player's own chance. Drawing from the game's would change the game.</summary>
    public Chance Whim { get; }

    /// <summary>Saves the screen as NAME.png, if the run was given a folder for pictures.</summary>
    public void Shot(string name)
    {
        if (shotFolder is not null)
            Host.SavePng(Path.Combine(shotFolder, $"{name}.png"), ShotWidth, ShotHeight);
    }

    public override void Dispose()
    {
        window?.Dispose();
        base.Dispose();
    }

    protected override void OnFrameEnded()
    {
        FrameEnded?.Invoke();
        window?.ShowFrame();
        if (window is not null && World.QuitRequested)
            throw new OperationCanceledException("The window was closed.");
    }
}
