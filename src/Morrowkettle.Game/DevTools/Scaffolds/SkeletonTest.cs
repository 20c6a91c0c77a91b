namespace Morrowkettle.Game.DevTools;

/// <summary>Plays a model's animations from the keys: P shows, O hides, D dies and A attacks.</summary>
public sealed class SkeletonTest : Component
{
    /// <summary>Of the attack, in degrees from straight up.</summary>
    [Authored] private float angle = 30;

    private Skeleton? skeleton;
    private Animator? animator;

    [Authored] public Material? Mat1 { get; private set; }

    [Authored] public Material? Oldmat { get; private set; }

    public void FindBone() => Debug.Log(skeleton?.FindBone("eye1")?.WorldPosition);

    /// <summary>Does nothing: the place to try out <see cref="Mat1"/>.</summary>
    public void ChangeMaterial() { }

    protected override void OnCreate()
    {
        skeleton = GetComponentInChildren<Skeleton>();
        animator = GetComponentInChildren<Animator>();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.P))
            animator?.SetTrigger("Show");
        if (Keyboard.WasPressed(Key.O))
            animator?.SetTrigger("Hide");
        if (Keyboard.WasPressed(Key.D))
            animator?.SetTrigger("Dead");
        if (Keyboard.WasPressed(Key.A))
        {
            animator?.SetFloat(AttackBase.AttackAngleAnim, angle);
            animator?.SetTrigger("Attack");
        }
    }
}
