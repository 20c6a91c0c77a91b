namespace Morrowkettle.Game.Core;

/// <summary>
/// A battle's camera: it follows the hero, shakes, and runs the opening and big-wave moves on game time.
/// </summary>
public sealed class CameraRigHelper : Singleton<CameraRigHelper>
{
    private const float ShakeFrequency = 5;

    [Authored] private float widthUnitMin = 27;
    [Authored] private float heightUnitMin = 48;

    // The shake's noise amplitude, and its length in seconds.
    [Authored] private float intensity = 4;
    [Authored] private float duration = 0.1f;

    [Authored] private Vector2 gameStartFrom = new(0, 42.8f);
    [Authored] private Vector2 gameStartTarget = new(0, 76);
    [Authored] private float gameStartMoveDuration = 0;
    [Authored] private float gameStartStayDuration = 1;
    [Authored] private float gameStartRevertDuration = 1;

    /// <summary>Added to the lens size while a scripted move runs.</summary>
    [Authored] private float gameStartZoom = 5;
    [Authored] private float gameStartZoomDuration = 0.5f;

    public CameraRig VirtualCam { get; private set; } = null!;

    public CameraRigBound? Bound { get; private set; }

    /// <summary>Follows a unit, or nothing.</summary>
    public void SetFollow(Component? player) => VirtualCam.Follow = player?.Transform;

    public void MoveToStartPosition() => Transform.Position = gameStartTarget;

    /// <summary>Zooms out, rests on the field, comes back and zooms in again.</summary>
    /// <param name="onStay">Called as the rest begins.</param>
    /// <param name="onRevert">Called when the camera is back, before it zooms in.</param>
    public void OnGameStarted(Action? onStay, Action? onRevert) => PlayMove(onStay, onRevert);

    /// <summary>
    /// Like <see cref="OnGameStarted"/>, but cuts to the field first and follows nobody until it is back.
    /// </summary>
    public void OnBigWaveStarted(Action? onStay, Action? onRevert)
    {
        MoveToStartPosition();
        var followed = VirtualCam.Follow;
        VirtualCam.Follow = null;
        PlayMove(onStay, onRevert + (() => VirtualCam.Follow = followed));
    }

    public void Shake() => StartRoutine(StartShake());

    public void ZoomIn(int size) => VirtualCam.LensSize -= size;

    public void ZoomOut(int size) => VirtualCam.LensSize += size;

    /// <summary>Fits the lens so that the view shows at least the minimum width and height.</summary>
    public void UpdateRes() => VirtualCam.LensSize = CameraMath.LensToFit(widthUnitMin, heightUnitMin, Display.Size);

    public void Initialize() => UpdateRes();

    public void UpdateOrthographicSize() => UpdateRes();

    /// <summary>Calls back one frame after the lens has reached its new size.</summary>
    public IEnumerator<Wait> ZoomRoutine(float from, float to, float duration, Action? callback)
    {
        yield return Wait.For(Sweep(duration, t => VirtualCam.LensSize = float.Lerp(from, to, t)));
        callback?.Invoke();
    }

    /// <summary>
    /// Goes to the target, rests and comes back, following nobody meanwhile. A leg of no duration is skipped.
    /// </summary>
    public IEnumerator<Wait> MoveToward(
        Action? onStay,
        Action? onRevert,
        Vector2 from,
        Vector2 target,
        float moveDuration,
        float stayDuration,
        float revertDuration)
    {
        var followed = VirtualCam.Follow;
        VirtualCam.Follow = null;
        if (moveDuration > 0)
            yield return Wait.For(Sweep(moveDuration, t => Transform.Position = Vector2.Lerp(from, target, t)));
        onStay?.Invoke();
        yield return Wait.Seconds(stayDuration);
        if (revertDuration > 0)
            yield return Wait.For(Sweep(revertDuration, t => Transform.Position = Vector2.Lerp(target, from, t)));

        // Never seen while somebody is followed: the rig then goes on from where it last was.
        VirtualCam.Follow = followed;
        Transform.Position = target;
        onRevert?.Invoke();
    }

    protected override void OnRegistered()
    {
        VirtualCam = Require<CameraRig>();
        Bound = GetComponent<CameraRigBound>();
        UpdateRes();
    }

    /// <summary>Applies the share of the time that has passed in every frame, the last time 1.</summary>
    private static IEnumerator<Wait> Sweep(float seconds, Action<float> apply)
    {
        for (var elapsed = 0f; elapsed <= seconds;)
        {
            elapsed += GameTime.Delta;
            apply(elapsed < seconds ? elapsed / seconds : 1);
            yield return Wait.Frame;
        }
    }

    private void PlayMove(Action? onStay, Action? onRevert)
    {
        var near = VirtualCam.LensSize;
        var far = near + gameStartZoom;
        var onBack = onRevert + (() => StartRoutine(ZoomRoutine(far, near, gameStartZoomDuration, null)));
        var move = MoveToward(
            onStay, onBack, gameStartFrom, gameStartTarget,
            gameStartMoveDuration, gameStartStayDuration, gameStartRevertDuration);
        StartRoutine(ZoomRoutine(near, far, gameStartZoomDuration, () => StartRoutine(move)));
    }

    private IEnumerator<Wait> StartShake()
    {
        VirtualCam.NoiseFrequency = ShakeFrequency;
        return Sweep(duration, t => VirtualCam.NoiseAmplitude = float.Lerp(intensity, 0, t));
    }
}
