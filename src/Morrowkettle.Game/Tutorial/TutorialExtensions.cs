namespace Morrowkettle.Game.Tutorial;

/// <summary>What the tutorial's steps and actors have in common.</summary>
internal static class TutorialExtensions
{
    private static readonly int SpeedAnim = Animator.Id("Speed");

    /// <summary>Acts at once without a delay; a waiting action is dropped when the owner's object goes off.</summary>
    public static void RunAfter(this Component owner, float delay, Action action)
    {
        if (delay > 0)
            owner.StartRoutine(EngineHelper.WaitForSeconds(delay, action));
        else
            action();
    }

    /// <summary>Turns the model to the right for a positive x, and otherwise to the left.</summary>
    public static void Face(this Skeleton model, Vector2 direction) =>
        model.Transform.LocalScale = new Vector2(direction.X > 0 ? 1 : -1, 1);

    public static void SetSpeed(this Animator animator, float speed) => animator.SetFloat(SpeedAnim, speed);
}
