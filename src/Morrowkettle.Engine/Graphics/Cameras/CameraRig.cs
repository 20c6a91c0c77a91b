namespace Morrowkettle.Engine.Graphics;

/// <summary>
/// Steers the main camera: follows a target or stays where it is put, within its confiners, and shakes.
/// </summary>
public sealed class CameraRig : Component
{
    private const float UnitsPerAmplitude = 0.1f;
    private const float RadiansPerFrequency = 12;

    private float noisePhase;
    private Vector2? lastShown;

    [Authored] public Transform? Follow { get; set; }

    [Authored] public Vector2 FollowOffset { get; set; }

    /// <summary>Seconds in which it closes nearly all of the gap to its target; 0 sticks to it.</summary>
    [Authored] public float Damping { get; set; } = 0.6f;

    /// <summary>Half the view's height in world units.</summary>
    [Authored] public float LensSize { get; set; } = Camera.NaturalSize;

    [Authored] public float NoiseAmplitude { get; set; }

    [Authored] public float NoiseFrequency { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        if (Follow is { SceneObject.IsDestroyed: false })
        {
            // Being put somewhere counts only while nothing is followed.
            position = lastShown ?? position;
            var target = Follow.Position + Follow.TotalDrawOffset + FollowOffset;
            position = Vector2.Lerp(target, position, Damping > 0 ? MathF.Pow(0.01f, GameTime.Delta / Damping) : 0);
        }

        foreach (var component in SceneObject.Components)
        {
            if (component.IsActiveAndEnabled && component is ICameraConfiner confiner)
                position = confiner.Confine(position);
        }

        lastShown = Transform.Position = position;
        if (Camera.Main is not { } camera)
            return;
        camera.Transform.Position = position;
        camera.Size = LensSize;

        // Two waves that never fall into step pass for noise.
        noisePhase = NoiseAmplitude > 0 ? noisePhase + GameTime.Delta * NoiseFrequency * RadiansPerFrequency : 0;
        var noise = new Vector2(MathF.Sin(noisePhase), MathF.Sin(noisePhase * 1.37f + 1));
        camera.Shake = noise * (NoiseAmplitude * UnitsPerAmplitude);
    }
}
