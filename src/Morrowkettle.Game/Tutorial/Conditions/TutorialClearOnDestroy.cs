namespace Morrowkettle.Game.Tutorial;

/// <summary>Met when every target's own switch is off, which is how the tutorial's actors die.</summary>
public sealed class TutorialClearOnDestroy : TutorialClearCondition
{
    [Authored] public SceneObject[] Targets { get; private set; } = [];

    protected override bool Check() => !Array.Exists(Targets, static target => target.ActiveSelf);
}
