namespace Morrowkettle.Game.Tutorial;

/// <summary>Met after some seconds of game time. Arming it again does not start it over.</summary>
public sealed class TutorialClearTimer : TutorialClearCondition
{
    [Authored] public float Timer { get; private set; }

    public float ElapsedTime { get; private set; }

    protected override bool Check() => (ElapsedTime += GameTime.Delta) > Timer;
}
