namespace Morrowkettle.Engine.Animation;

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them. The first state is where it starts.
/// </summary>
public sealed class AnimatorController : IAsset<AnimatorController>
{
    /// <summary>Another controller to take the states, transitions and ambient clip from.</summary>
    [Authored] private AnimatorController? like = null;

    /// <summary>By state, the clips to play in place of those taken over.</summary>
    [Authored] private Dictionary<string, AnimationClip> clips = [];

    /// <summary>Plays all the time, on top of every state.</summary>
    [Authored] private AnimationClip? ambient = null;

    [Authored] private State[] states = [];
    [Authored] private Transition[] transitions = [];

    internal State[] States => states;

    internal Motion? Ambient { get; private set; }

    /// <summary>Everything that any of its clips moves.</summary>
    internal List<string> Targets { get; } = [];

    public static AnimatorController? Load(ContentLibrary library, string name)
    {
        if (library.Definitions(AnimationClip.Folder).Find(name) is not { Tag: nameof(AnimatorController) } node)
            return null;
        var controller = library.Read<AnimatorController>(node);
        controller.Link(node);
        return controller;
    }

    private void Link(ContentNode where)
    {
        states = [.. (like?.states ?? []).Select(state => state with { }), .. states];
        transitions = [.. like?.transitions ?? [], .. transitions];
        ambient ??= like?.ambient;
        if (states.Length == 0)
            throw where.Error("a controller needs a state");
        foreach (var (name, clip) in clips)
            Find(name).Clip = clip;

        Ambient = ambient is null ? null : Bind(ambient);
        var exits = transitions.ToLookup(transition => Find(transition.From).Name);
        foreach (var state in states)
        {
            state.Motion = Bind(state.Clip);
            state.TriggerId = state.Trigger is null ? null : Animator.Id(state.Trigger);
            state.AllowedTriggers = state.LeftOnlyBy?.Select(Animator.Id).ToArray();
            state.NextState = state.Next is null ? null : Find(state.Next);
            state.Exits = [.. exits[state.Name].Select(exit => (Animator.Id(exit.Parameter), exit, Find(exit.To)))];
        }

        State Find(string name) =>
            states.FirstOrDefault(state => state.Name == name) ?? throw where.Error($"there is no state '{name}'");
    }

    private Motion Bind(AnimationClip clip)
    {
        Targets.AddRange([.. clip.Tracks.Select(track => track.Target).Except(Targets)]);
        return new Motion(clip, [.. clip.Tracks.Select(track => Targets.IndexOf(track.Target))]);
    }

    /// <summary>A clip with, for each of its tracks, the index of its target.</summary>
    internal sealed record Motion(AnimationClip Clip, int[] Targets);

    internal sealed record State
    {
        [Authored] public string Name { get; private set; } = null!;
        [Authored] public AnimationClip Clip { get; set; } = null!;

        /// <summary>Enters this state from any other.</summary>
        [Authored] public string? Trigger { get; private set; }

        /// <summary>The state that follows when the clip ends; with none, its last pose stays.</summary>
        [Authored] public string? Next { get; private set; }

        /// <summary>Seconds over which the state before gives way to this one.</summary>
        [Authored] public float Blend { get; private set; } = 0.1f;

        /// <summary>Plays once on top of the current state, which goes on: an attack while walking.</summary>
        [Authored] public bool Overlay { get; private set; }

        /// <summary>When given, every other trigger is ignored in this state.</summary>
        [Authored] public string[]? LeftOnlyBy { get; private set; }

        public Motion Motion { get; set; } = null!;
        public int? TriggerId { get; set; }
        public int[]? AllowedTriggers { get; set; }
        public State? NextState { get; set; }
        public (int Parameter, Transition When, State To)[] Exits { get; set; } = [];
    }

    /// <summary>Taken while a parameter is in a range. A bool counts as 0 or 1.</summary>
    internal sealed class Transition
    {
        [Authored] public string From { get; private set; } = null!;
        [Authored] public string To { get; private set; } = null!;
        [Authored] public string Parameter { get; private set; } = null!;
        [Authored] public float Above { get; private set; } = float.NegativeInfinity;
        [Authored] public float Below { get; private set; } = float.PositiveInfinity;
    }
}
