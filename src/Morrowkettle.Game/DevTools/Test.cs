namespace Morrowkettle.Game.DevTools;

/// <summary>
/// The hidden test mode. It is on from the first time this object is switched on until the run ends, and cannot be
/// entered at all unless the build has an access phrase.
/// </summary>
public sealed partial class Test : Singleton<Test>
{
    [Authored] private string? uid;
    [Authored] private bool connectLocal = false;

    /// <summary>The sign-in code in test mode.</summary>
    public static string Uid
    {
        get => Instance.uid ?? GameApp.Settings.TestUserId;
        set => Instance.uid = value;
    }

    /// <summary>Whether test mode connects to the loopback address instead of the game server.</summary>
    public static bool ConnectLocal => Instance.connectLocal;

    [Authored] public Camera? MainCam { get; set; }
    [Authored] public bool GameTest { get; set; }
    [Authored] public bool CanAcquireAllGene { get; set; }
    [Authored] public bool NoStageStart { get; set; }

    // What the keyboard shortcuts grant, spawn or jump to.
    [Authored] public GeneData.Type GeneType { get; set; }
    [Authored] public float Immunity { get; set; } = 10;
    [Authored] public int Vitamin { get; set; } = 300;
    [Authored] public int TargetStage { get; set; }
    [Authored] public float TargetTimeScale { get; set; } = 2;
    [Authored] public int Round { get; set; } = 5;
    [Authored] public int Infect { get; set; } = 1;
    [Authored] public int InfectId { get; set; } = 2001;
    [Authored] public int TargetBuildId { get; set; } = 1001;
    [Authored] public int IdToSpawn { get; set; } = 1101;

    public static bool HasPhrase => !string.IsNullOrWhiteSpace(GameApp.Settings.TestPhrase);

    public static bool IsTest() => HasInstance;

    public static bool IsGameTest() => HasInstance && Instance.GameTest;

    /// <summary>Whether a typed text contains the access phrase. Without a phrase no text does.</summary>
    public static bool IsAccessText(string text) =>
        HasPhrase && text.Contains(GameApp.Settings.TestPhrase, StringComparison.Ordinal);

    protected override void OnCreate()
    {
        if (HasPhrase)
            base.OnCreate();
        else
            Enabled = false;
    }
}
