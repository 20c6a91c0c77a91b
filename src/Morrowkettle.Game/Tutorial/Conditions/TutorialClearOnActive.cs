namespace Morrowkettle.Game.Tutorial;

/// <summary>Met when every target's own switch is on.</summary>
public sealed class TutorialClearOnActive : TutorialClearCondition
{
    [Authored] public SceneObject[] Targets { get; private set; } = [];

    protected override bool Check() => Array.TrueForAll(Targets, static target => target.ActiveSelf);
}
