using System.Numerics;
using Morrowkettle.Engine.Input;
using Morrowkettle.Engine.Scenes;
using Morrowkettle.Engine.UI;
using Morrowkettle.Game.Tutorial;

namespace Morrowkettle.Harness;

/// <summary>Does what the tutorial asks, with the pointer alone. It knows the kinds of step, not the script.</summary>
public sealed class TutorialPupil(HeadlessGame game)
{
    private const float StepLimit = 60;
    private const float StickPull = 100;

    private static readonly Vector2 Thumb = new(540, 700);

    /// <summary>The running step; null between two and after the last.</summary>
    public static TutorialStep? Step => TutorialManager.Instance?.CurrentStep;

    /// <summary>The tutorial is on its way to the lobby, or gone.</summary>
    public static bool IsOver => TutorialManager.Instance is not { IsLoading: false };

    private InputState Input => game.Host.Input;

    /// <summary>Runs until a step shows its message; null when none is left.</summary>
    public TutorialStep? AwaitStep()
    {
        game.RunUntil(() => IsOver || Step is { TutorialClearCondition.IsChecking: true });
        return IsOver ? null : Step;
    }

    /// <exception cref="TimeoutException">The step would not clear.</exception>
    public void Complete(TutorialStep step)
    {
        game.RunUntil(IsDone, StepLimit, $"the step {step.Name} clears");
        Steer(null);

        bool IsDone()
        {
            if (Step != step)
                return true;
            Act(step);
            return false;
        }
    }

    /// <summary>Completes every step before the one of that name, and returns as that shows.</summary>
    public void PlayUpTo(string? stepName)
    {
        while (AwaitStep() is { } step && step.Name != stepName)
            Complete(step);
    }

    private static Vector2? FindGoal(TutorialStep step)
    {
        if (step.EventsToTrigger.OfType<TutorialEventTriggerArea>().FirstOrDefault(IsInField) is { } area)
            return area.Transform.Position;

        var hasTarget = TutorialManager.Instance.Player is TutorialPlayer { Target: not null };
        return step.TutorialClearCondition is TutorialClearOnDestroy foes && !hasTarget
            ? foes.Targets.FirstOrDefault(foe => foe.IsActive)?.Transform.Position
            : null;

        static bool IsInField(Component area) => area.SceneObject.IsActive;
    }

    private void Act(TutorialStep step)
    {
        if (!Input.IsIdle)
            return;

        if (step.EventsToTrigger.OfType<TutorialEventClick>().FirstOrDefault() is not { } click)
            Steer(FindGoal(step) - TutorialManager.Instance.Player.Position);
        else if (UIInspector.PressPoint(click.Button.SceneObject) is { } pixel)
            Input.Click(pixel);
    }

    private void Steer(Vector2? direction)
    {
        if (direction is not { } way)
            Input.ReleasePointer(Input.PointerPosition);
        else if (Input.PointerIsDown)
            Input.MovePointer(Thumb + way.Normalized() * StickPull);
        else
            Input.PressPointer(Thumb);
    }
}
