/*
 * Sends the enter, stay and exit callbacks through one filter, Report, which raises the matching
 * event only for a collider that passes. The filter is chosen by triggerCondition. Enable and
 * Disable switch the component and its collider together, and Reset leaves both on.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>A sensor that reports only the colliders of one tag, or of some layers.</summary>
public sealed class TriggerArea : Component, IReset, ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener
{
    [Authored] private TriggerCondition triggerCondition = TriggerCondition.Tag;
    [Authored] private string targetTag = "";
    [Authored] private LayerMask targetMask = LayerMask.None;

    public event EventHandler<TriggerAreaEventArgs>? TriggerEnter;

    public event EventHandler<TriggerAreaEventArgs>? TriggerStay;

    public event EventHandler<TriggerAreaEventArgs>? TriggerExit;

    public enum TriggerCondition
    {
        Tag = 0,
        Layer = 1,
        NoSet = 2,
    }

    /// <summary>
    /// Looked up on first use and then kept, so Enable and Disable need no earlier setup call.
    /// </summary>
    public Collider Col => field ??= Require<Collider>();

    public void Initialize() { }

    public void Enable() => Enabled = Col.Enabled = true;

    public void Disable() => Enabled = Col.Enabled = false;

    public void Reset() => Enable();

    public void OnTriggerEntered(Collider other) => Report(TriggerEnter, other);

    public void OnTriggerStayed(Collider other) => Report(TriggerStay, other);

    public void OnTriggerExited(Collider other) => Report(TriggerExit, other);

    private void Report(EventHandler<TriggerAreaEventArgs>? listeners, Collider other)
    {
        // Reads only the setting that the condition selects: under Layer the tag is ignored, and
        // under Tag the mask is. NoSet falls to the last arm, so nothing is reported.
        var passes = triggerCondition switch
        {
            TriggerCondition.Tag => other.SceneObject.Tag == targetTag,
            TriggerCondition.Layer => targetMask.Contains(other.SceneObject.Layer),
            _ => false,
        };
        if (passes)
            listeners?.Invoke(this, new TriggerAreaEventArgs(other));
    }
}
