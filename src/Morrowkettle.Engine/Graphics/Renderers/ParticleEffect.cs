namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// Throws out small sprites, in a burst or a stream. A pair such as <c>speed: [2, 5]</c> is a range to pick from.
/// A particle's flight follows from its age alone, so it costs nothing while it is not drawn.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    private const int MaxParticles = 256;

    private readonly Queue<Particle> particles = new();

    [Authored] private Sprite? sprite = null;
    [Authored] private bool loop = false;
    [Authored] private bool unscaledTime = false;

    /// <summary>Particles at the start of each round.</summary>
    [Authored] private int burst = 0;

    /// <summary>Particles a second.</summary>
    [Authored] private float rate = 0;

    [Authored] private Vector2 lifetime = new(0.5f);
    [Authored] private Vector2 speed = new(3);

    /// <summary>Width in world units.</summary>
    [Authored] private Vector2 size = new(0.5f);

    /// <summary>Degrees a second.</summary>
    [Authored] private Vector2 spin = Vector2.Zero;

    /// <summary>The middle of the fan in degrees from the object's right, and the fan's whole width.</summary>
    [Authored] private float direction = 0, spread = 360;

    /// <summary>Of the disc that particles start in.</summary>
    [Authored] private float radius = 0;

    /// <summary>Downwards, in units a second squared; negative rises.</summary>
    [Authored] private float gravity = 0;

    /// <summary>The rate, per second, at which the starting speed dies away.</summary>
    [Authored] private float drag = 0;

    [Authored] private float endScale = 1;
    [Authored] private Color endTint = Color.White.WithAlpha(0);

    /// <summary>Turns each sprite's right to where it was thrown.</summary>
    [Authored] private bool alignToDirection = false;

    /// <summary>Particles move with the object instead of staying behind in the world.</summary>
    [Authored] private bool followObject = false;

    private float clock;
    private float roundStart;
    private float owed;

    /// <summary>Seconds that one round of emitting lasts.</summary>
    [Authored] public float Duration { get; private set; } = 0.5f;

    public bool IsPlaying { get; private set; }

    /// <summary>Scaling the object scales the whole effect.</summary>
    private float Reach => MathF.Abs(Transform.Scale.X);

    /// <summary>Starts a round, unless one is running. The first particles leave in the frame's late update.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        roundStart = clock;
        owed = burst;
    }

    /// <summary>Ends the emitting; particles in flight live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public override void Draw(DrawList list)
    {
        var space = list.WorldToCanvas;
        var sharpness = MathF.Sqrt(space.GetDeterminant()) * size.Y * MathF.Max(endScale, 1) * Reach;
        if (followObject)
            space = Matrix3x2.CreateTranslation(Transform.Position + Transform.TotalDrawOffset) * space;
        var region = sprite is null ? list.White : list.Resolve(sprite, Material, sharpness / sprite.Size.X);
        var shape = sprite is null
            ? Rect.Around(Vector2.Zero, Vector2.One)
            : new Rect(sprite.Rect.Min / sprite.Size.X, sprite.Rect.Max / sprite.Size.X);
        foreach (var particle in particles)
        {
            var age = clock - particle.Birth;
            var share = age / particle.Lifetime;
            if (share >= 1)
                continue;
            var coasted = drag > 0 ? (1 - MathF.Exp(-drag * age)) / drag : age;
            var position = particle.Origin + particle.Velocity * coasted - new Vector2(0, gravity * age * age / 2);
            var width = particle.Size * float.Lerp(1, endScale, share);
            list.Transform = Geometry.Compose(position, particle.Rotation + particle.Spin * age, new(width)) * space;
            list.Quad(region, shape, ShownColor * Color.Lerp(Color.White, endTint, share * share), Material);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
        clock = 0;
    }

    // Late, so that a pooled effect has been moved to its place before its burst.
    protected override void OnLateUpdate()
    {
        var delta = unscaledTime ? GameTime.UnscaledDelta : GameTime.Delta;
        clock += delta;
        while (particles.TryPeek(out var oldest) && clock - oldest.Birth >= oldest.Lifetime)
            particles.Dequeue();
        if (!IsPlaying)
            return;
        for (owed += rate * delta; owed >= 1; owed--)
            Emit();
        if (clock - roundStart < Duration)
            return;
        IsPlaying = loop;
        roundStart = clock;
        owed += burst;
    }

    private static float Pick(Vector2 range) => Chance.Looks.Range(range.X, range.Y);

    private void Emit()
    {
        if (particles.Count == MaxParticles)
            return;
        var angle = direction + Pick(new(-spread / 2, spread / 2));
        var heading = Vector2.TransformNormal(Vector2.UnitX.Rotated(angle), Transform.Matrix);
        var start = Transform.ToWorld(Chance.Looks.InsideUnitCircle() * radius);
        particles.Enqueue(new Particle(
            Birth: clock,
            Lifetime: Pick(lifetime),
            Origin: followObject ? start - Transform.Position : start,
            Velocity: heading * Pick(speed),
            Size: Pick(size) * Reach,
            Rotation: alignToDirection ? heading.Angle() : spin == Vector2.Zero ? 0 : Pick(new(0, 360)),
            Spin: Pick(spin)));
    }

    private readonly record struct Particle(
        float Birth, float Lifetime, Vector2 Origin, Vector2 Velocity, float Size, float Rotation, float Spin);
}
