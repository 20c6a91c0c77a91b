using State = Morrowkettle.Engine.Animation.AnimatorController.State;

namespace Morrowkettle.Engine.Animation;

/// <summary>
/// Plays a controller on the skeleton on or under its object, and on child objects that clips name. A frame only moves
/// its clocks: bones are posed when they are drawn or asked for. Switching it off returns it to its first state.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> parameters = [];
    private readonly List<Puppet> puppets = [];
    private Pose[] poses = [];
    private Skeleton? skeleton;
    private AnimatorController? bound;
    private Playing current;
    private Playing fading;
    private Playing overlay;
    private float ambientTime;
    private float? loopOffset;

    [Authored]
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    [Authored] public float Speed { get; set; } = 1;

    /// <summary>Goes on while the game is paused.</summary>
    [Authored] public bool UnscaledTime { get; set; }

    public string StateName => current.State?.Name ?? "";

    /// <summary>Changes whenever the pose may have.</summary>
    internal int Version { get; private set; }

    /// <summary>The id of a trigger or parameter: the same in every run, and cheaper to use than its name.</summary>
    public static int Id(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>
    /// Takes effect at once. A trigger that the controller or the current state has no use for is dropped.
    /// </summary>
    public void SetTrigger(int id)
    {
        if (current.State?.AllowedTriggers is { } allowed && !allowed.AsSpan().Contains(id))
            return;
        foreach (var state in Controller?.States ?? [])
        {
            if (state.TriggerId == id)
                Enter(state);
        }
    }

    public void SetTrigger(string name) => SetTrigger(Id(name));

    public void SetFloat(int id, float value) => parameters[id] = value;

    public void SetFloat(string name, float value) => SetFloat(Id(name), value);

    public float GetFloat(int id) => parameters.GetValueOrDefault(id);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    /// <summary>Forgets all parameters and starts again in the first state.</summary>
    public void Rebind()
    {
        parameters.Clear();
        current = new Playing(Controller?.States[0], 0);
        fading = overlay = default;
        ambientTime = 0;
        loopOffset = null;
        Version++;
    }

    /// <summary>Moves on by that many seconds, as each frame does.</summary>
    public void Advance(float seconds)
    {
        if (current.State is not { } state)
            return;

        // Characters that appear together would otherwise breathe and step in unison.
        loopOffset ??= skeleton is null ? 0 : MathF.Abs(Vector2.Dot(Transform.Position, new(0.73f, 0.41f))) % 4;
        current.Time += seconds;
        fading.Time += seconds;
        overlay.Time += seconds;
        ambientTime += seconds;
        Version++;
        if (current.Time >= state.Blend)
            fading = default;
        if (overlay.Time >= overlay.State?.Clip.Length)
            overlay = default;
        if (FindExit(state) is { } next)
            Enter(next);
        MovePuppets();
    }

    /// <summary>The pose of each of the controller's targets. The same moment always gives the same poses.</summary>
    internal ReadOnlySpan<Pose> Evaluate()
    {
        if (Controller is null || current.State is null)
            return [];
        if (poses.Length != Controller.Targets.Count)
            poses = new Pose[Controller.Targets.Count];
        Array.Fill(poses, Pose.Rest);
        var weight = fading.State is null ? 1 : MathF.Min(current.Time / current.State.Blend, 1);
        Mix(fading.State?.Motion, fading.Time, 1 - weight);
        Mix(current.State.Motion, current.Time, weight);
        Mix(overlay.State?.Motion, overlay.Time, 1);
        Mix(Controller.Ambient, ambientTime, 1);
        return poses;
    }

    protected override void OnCreate()
    {
        skeleton = GetComponentInChildren<Skeleton>(includeInactive: true);
        skeleton?.Animator = this;
    }

    // Late, so that what the game set anywhere in this frame is what gets drawn.
    protected override void OnLateUpdate() => Advance((UnscaledTime ? GameTime.UnscaledDelta : GameTime.Delta) * Speed);

    protected override void OnDisable()
    {
        Rebind();
        foreach (var puppet in puppets)
            puppet.Show(Pose.Rest);
    }

    private State? FindExit(State state)
    {
        foreach (var (parameter, when, to) in state.Exits)
        {
            var value = GetFloat(parameter);
            if (value > when.Above && value < when.Below)
                return to;
        }

        return current.Time >= state.Clip.Length ? state.NextState : null;
    }

    private void Enter(State state)
    {
        Version++;
        if (state.Overlay)
        {
            overlay = new Playing(state, 0);
            return;
        }

        if (state.LeftOnlyBy is not null)
            overlay = default;
        fading = state.Blend > 0 ? current : default;
        current = new Playing(state, 0);
    }

    private void Mix(AnimatorController.Motion? motion, float seconds, float weight)
    {
        if (motion is not var (clip, targets))
            return;
        var share = clip.ShareAt(clip.Loop ? seconds + loopOffset.GetValueOrDefault() : seconds);
        for (var i = 0; i < targets.Length; i++)
            poses[targets[i]].Add(clip.Tracks[i].At(share, parameters), weight);
    }

    private void MovePuppets()
    {
        if (bound != Controller)
            FindPuppets();
        if (puppets.Count == 0)
            return;
        var now = Evaluate();
        foreach (var puppet in puppets)
            puppet.Show(now[puppet.Target]);
    }

    private void FindPuppets()
    {
        foreach (var puppet in puppets)
            puppet.Show(Pose.Rest);
        puppets.Clear();
        bound = Controller;
        for (var i = 0; i < bound!.Targets.Count; i++)
        {
            var name = bound.Targets[i];
            var found = name != Rig.RootBone ? Transform.Find(name) : skeleton is null ? Transform : null;
            if (found is not null)
                puppets.Add(new Puppet(i, found));
        }
    }

    private record struct Playing(State? State, float Time);
}
