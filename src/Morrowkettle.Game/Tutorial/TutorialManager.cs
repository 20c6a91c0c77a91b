namespace Morrowkettle.Game.Tutorial;

/// <summary>
/// Runs the tutorial's steps one after another, and leaves for the lobby when they end or are skipped. Its public
/// operations are what the steps' call lists invoke.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private const string Music = "BGM_Lobby";
    private const float BreathSeconds = 1;
    private const float LobbyDelay = 1;

    /// <summary>A stop of game time is released once it has lasted more ticks than this.</summary>
    private const int MaxBreathsHeld = 12;

    private static readonly Vector2 StickRest = new(0, 500);

    [Authored] private float startTime = 3;
    [Authored] private float nextStepDelay = 1;
    [Authored] private Transform stepContainer = null!;

    private List<TutorialStep> steps = [];
    private CameraRigHelper cameraRig = null!;
    private int currentStepIndex;
    private bool isFinish;
    private Tween? breath;
    private int breathCnt;
    private int breathOnPaused;

    [Authored] public Transform PlayerStartPoint { get; private set; } = null!;

    /// <summary>Where the camera goes when it stops following.</summary>
    [Authored] public Transform CameraPoint { get; private set; } = null!;

    [Authored] public Player Player { get; private set; } = null!;

    [Authored] public BattleUI BattleUI { get; private set; } = null!;

    public TutorialUI TutorialUI { get; private set; } = null!;

    public bool IsLoading { get; private set; }

    /// <summary>Null before the first step and between two.</summary>
    public TutorialStep? CurrentStep { get; private set; }

    public IReadOnlyList<TutorialStep> Steps => steps;

    private static bool Paused => GameTime.Scale == 0;

    public void Next()
    {
        if (isFinish)
            return;

        if (currentStepIndex == steps.Count)
            Finish();
        else
            this.RunAfter(nextStepDelay, StartStep);
    }

    /// <summary>Ends the tutorial, once. From here on no step starts and nothing stops game time.</summary>
    public void Finish()
    {
        if (isFinish)
            return;

        CloudServicesApi.LogEvent(StandardEvents.TutorialComplete);
        isFinish = true;
        StopAllRoutines();
        Resume(0);
        GamerServices.Instance.UserProcessor.RequestTutorial(GamerServices.Instance.User, success: true);
        StartRoutine(DoLoading());
    }

    /// <summary>Stops game time until <see cref="Resume"/>, or until the breath ticker runs out of patience.</summary>
    public void Slow(float delay) => this.RunAfter(delay, () =>
    {
        if (isFinish)
            return;

        GameTime.Scale = 0;
        breathOnPaused = breathCnt;
    });

    /// <summary>The delay is game time, so during a stop only a delay of 0 has any effect.</summary>
    public void Resume(float delay) => this.RunAfter(delay, static () => GameTime.Scale = 1);

    /// <summary>Starts the ticker, on real time, that keeps a stop of game time from lasting for ever.</summary>
    public void StartBreath(float interval)
    {
        StopBreath();
        breath = Tween.Delay(SceneObject, interval, () => Breathe(interval)).Unscaled();
    }

    public void StopBreath() => breath?.Stop();

    public void SetVirusMoveTargetToHeart()
    {
        var heart = SceneWorld.Current.Find<TutorialHeart>()
            ?? throw new InvalidOperationException("The tutorial's heart is not in the field.");
        foreach (var virus in SceneWorld.Current.FindAll<TutorialVirus>())
            virus.SetMoveTarget(heart.SceneObject);
    }

    public void SetVirusToAttack(bool toAttack)
    {
        foreach (var virus in SceneWorld.Current.FindAll<TutorialVirus>())
            virus.SetToAttack(toAttack);
    }

    public void FollowPlayer() => cameraRig.SetFollow(Player);

    public void StopFollowPlayer()
    {
        cameraRig.SetFollow(null);
        cameraRig.Transform.Position = CameraPoint.Position;
    }

    protected override void OnRegistered()
    {
        FindComponents();
        Initialize();
    }

    protected override void OnEnable() => AudioManager.Instance.Play(Music, loop: true);

    protected override void OnDisable() => AudioManager.Instance?.Stop(Music);

    protected override void OnDestroy()
    {
        if (IsRegistered)
        {
            StopBreath();
            PopupManager.Instance?.CloseAll();
        }

        base.OnDestroy();
    }

    private void FindComponents()
    {
        steps = stepContainer.SceneObject.GetComponentsInChildren<TutorialStep>(includeInactive: true);
        TutorialUI = SceneWorld.Current.Find<TutorialUI>()!;
        cameraRig = SceneWorld.Current.Find<CameraRigHelper>()!;
    }

    private void Initialize()
    {
        CloudServicesApi.LogEvent(StandardEvents.TutorialBegin);
        Player.Transform.Position = PlayerStartPoint.Position;
        if (BattleUI.GetComponentInChildren<FloatingStick>() is { } stick)
        {
            stick.OldBackgroundAnchoredPosition = StickRest;
            stick.ResetPosition();
        }

        StartBreath(BreathSeconds);
        StartRoutine(EngineHelper.WaitForSeconds(startTime, Next));
    }

    private void StartStep()
    {
        Debug.Log($"Next :: currentStepIndex: {currentStepIndex}");
        CurrentStep = steps[currentStepIndex++];
        CurrentStep.Progress(OnClear);
    }

    private void OnClear(TutorialStep step)
    {
        CurrentStep = null;
        Next();
    }

    private void Breathe(float interval)
    {
        breathCnt++;
        if (Paused && AppManager.Instance.Focused && breathCnt - breathOnPaused > MaxBreathsHeld)
            Resume(0);
        StartBreath(interval);
    }

    private IEnumerator<Wait> DoLoading()
    {
        IsLoading = true;
        yield return Wait.Seconds(LobbyDelay);
        LevelLoader.Instance.LoadRemoteLevel(
            nameof(LevelLoader.SceneList.LobbyUI), clearPrevious: true, LoadSceneMode.Additive, activate: true,
            controlLoadingUI: false);
    }
}
