/*
 * Replays effects by switching their objects on for Interval seconds and off for PauseSeconds, in
 * a routine that runs while this component is enabled. Each enabling starts again with the objects
 * on.
 */
namespace Morrowkettle.Game.DevTools;

/// <summary>Plays the animated objects under it over and over.</summary>
public sealed class EffectTest : Component
{
    private const float PauseSeconds = 0.1f;

    private List<Animator> animators = [];
    private Routine loop;

    [Authored] public float Interval { get; private set; } = 2;

    /// <summary>
    /// Inactive objects are included, so effects that start switched off are played too.
    /// </summary>
    protected override void OnCreate() => animators = GetComponentsInChildren<Animator>(includeInactive: true);

    protected override void OnEnable() => loop = StartRoutine(Repeat());

    protected override void OnDisable() => loop.Stop();

    private IEnumerator<Wait> Repeat()
    {
        for (var on = true; ; on = !on)
        {
            foreach (var animator in animators)
                animator.SceneObject.SetActive(on);
            yield return Wait.Seconds(on ? Interval : PauseSeconds);
        }
    }
}
