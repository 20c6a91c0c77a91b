/*
 * Runs a warning and then a single strike round this object's position. StartImpale starts a
 * routine that detaches the object, shows the warning, swaps it for the tentacle, deals damage and
 * ends in StopImpale. StopImpale can also be called from outside at any moment, and cuts the
 * routine short. OnCreate must have run before the first start, because the routine needs the
 * place it sets.
 */
namespace Morrowkettle.Game.Battle;

/// <summary>One tentacle: it warns, then rises. Its damage has no dealer and carries no effects.</summary>
public sealed class Impale : Component
{
    private const int MaxVictims = 8;

    [Authored] private float radius = 2.5f;
    [Authored] private float alarmDelay = 1;
    [Authored] private float tentacleDelay = 1;
    [Authored] private SceneObject alarmGo = null!;
    [Authored] private SceneObject tentacleGo = null!;
    [Authored] private LayerMask layerMask = LayerMask.None;

    private LoosePart? place;
    private Routine routine;

    [Authored] public float Damage { get; set; } = 80;

    public void StartImpale()
    {
        if (!routine.IsRunning)
            routine = StartRoutine(DoImpale());
    }

    public void StopImpale()
    {
        routine.Stop();
        alarmGo.SetActive(false);
        tentacleGo.SetActive(false);
        place?.Return();
    }

    public void ProcessDamage()
    {
        using var victims = Victims.InCircle(Transform.Position, radius, layerMask, MaxVictims);
        foreach (var victim in victims)
            victim.TakeDamage(Damage);
    }

    protected override void OnCreate() => place = new LoosePart(SceneObject);

    private IEnumerator<Wait> DoImpale()
    {
        place!.Detach();
        Transform.Rotation = 0;
        // Divides out the object's own scale so that the mark spans the struck circle: radius 2.5
        // at scale 2 gives 5 / 2 = 2.5.
        alarmGo.Transform.LocalScale = new Vector2(2 * radius) / Transform.Scale;
        alarmGo.SetActive(true);
        alarmGo.GetComponent<AlarmGauge>()?.Run(alarmDelay);
        yield return Wait.Seconds(alarmDelay);
        alarmGo.SetActive(false);
        tentacleGo.SetActive(true);
        // Victims are sought only at this instant; whoever walks in while the tentacle stands is
        // not hurt.
        ProcessDamage();
        yield return Wait.Seconds(tentacleDelay);
        StopImpale();
    }
}
