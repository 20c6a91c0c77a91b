namespace Morrowkettle.Game.Battle;

// What is seen of an attack: its animation, the bones it starts from and its warning on the ground.
public abstract partial class AttackBase
{
    public static readonly int AttackAnim = Animator.Id("Attack");
    public static readonly int AttackAngleAnim = Animator.Id("AttackAngle");

    /// <summary>0 for no bone, 1 for the bone "ap", more for "ap1", "ap2" and so on.</summary>
    [Authored] private int attackPointCount = 1;

    /// <summary>A child, one unit across, that the heavy kinds lay where they are about to strike.</summary>
    [Authored] private SceneObject? alarmGo = null;

    /// <summary>The visual effect where a melee strike lands; 0 for none.</summary>
    [Authored] private int strikeEffectId = 0;

    private readonly List<Bone> bones = [];
    private LoosePart? alarm;

    protected Animator? Animator { get; private set; }

    /// <summary>Where attacks start on a unit without attack-point bones.</summary>
    protected virtual Transform BonelessAttackPoint => Weapon?.Transform ?? Transform;

    /// <summary>The world position of an attack point; an index past the last bone gives the last.</summary>
    public Vector2 GetAttackPoint(int index) => BoneAt(index)?.WorldPosition ?? BonelessAttackPoint.Position;

    public float GetRotation(int index) => BoneAt(index)?.WorldRotation ?? Weapon?.Transform.Rotation ?? 0;

    public virtual void PlayAttackAnim() => Animator?.SetTrigger(AttackAnim);

    /// <summary>Marks an area until <see cref="HideAlarm"/> or the end of the attack.</summary>
    protected void ShowAlarm(Vector2 center, Vector2 size, float secondsToStrike, float rotation = 0)
    {
        alarm?.ShowAt(center, size, rotation);
        alarmGo?.GetComponent<AlarmGauge>()?.Run(secondsToStrike);
    }

    protected void MoveAlarm(Vector2 center) => alarm?.Transform.Position = center;

    protected void HideAlarm() => alarm?.HideAndReturn();

    /// <summary>Shows the strike effect, its right side turned away from the unit.</summary>
    protected Effect? CreateStrikeEffect(Vector2 point)
    {
        var effect = Effect.Create(strikeEffectId, point);
        effect?.Transform.Rotation = (point - Transform.Position).Angle();
        return effect;
    }

    /// <summary>Shows the strike effect, which is drawn one unit across, over a whole circle.</summary>
    protected void CreateStrikeEffect(Vector2 center, float radius) =>
        CreateStrikeEffect(center)?.Transform.LocalScale = new Vector2(2 * radius);

    protected virtual void FindBones()
    {
        if (GetComponentInChildren<Skeleton>() is not { } skeleton)
            return;

        for (var number = 1; number <= attackPointCount; number++)
        {
            var boneName = attackPointCount == 1 ? "ap" : $"ap{number}";
            if (skeleton.FindBone(boneName) is not { } bone)
            {
                Debug.LogWarning($"Bone is NULL! name: {Name}, currentAp: {boneName}");
                return;
            }

            bones.Add(bone);
        }
    }

    private Bone? BoneAt(int index) => bones.Count > 0 ? bones[Math.Clamp(index, 0, bones.Count - 1)] : null;

    private void FindLooks()
    {
        Animator = GetComponentInChildren<Animator>();
        alarm = alarmGo is null ? null : new LoosePart(alarmGo);
    }
}
