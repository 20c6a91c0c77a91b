/*
 * Steps through three authored lists for trying out effects. Projectiles are handed to the caller,
 * which Select picks by an index that stops at both ends. Hits and flashes are shown here by
 * Preview, whose returned index wraps round, so repeated calls cycle through the list.
 */
namespace Morrowkettle.Game.DevTools;

/// <summary>Leafs through projectiles, and previews hits and muzzle flashes over the hero's head.</summary>
public sealed class ProjectileTest : Component
{
    private const float ScaleStep = 0.1f;
    private const float PreviewSeconds = 1;

    private static readonly Vector2 PreviewOffset = new(0, 8);

    [Authored] public SceneObject[] Projectiles { get; private set; } = [];

    [Authored] public SceneObject[] Hits { get; private set; } = [];

    [Authored] public SceneObject[] Flashes { get; private set; } = [];

    [Authored] public int Index { get; private set; }

    [Authored] public float Scale { get; private set; } = 3;

    [Authored] public int HitIndex { get; private set; }

    [Authored] public float HitScale { get; private set; } = 2;

    [Authored] public int FlashIndex { get; private set; }

    [Authored] public float FlashScale { get; private set; } = 2;

    public SceneObject Get() => Projectiles[Index];

    public SceneObject GetNext() => Select(Index + 1);

    public SceneObject GetPrev() => Select(Index - 1);

    public void ScaleUp() => Scale += ScaleStep;

    public void ScaleDown() => Scale -= ScaleStep;

    public void Hit() => HitIndex = Preview(Hits, HitIndex, HitScale);

    public void Flash() => FlashIndex = Preview(Flashes, FlashIndex, FlashScale);

    protected override void OnCreate() => Scale = 4;

    private SceneObject Select(int index)
    {
        // Stops at the ends: with 3 projectiles, GetNext at 2 stays at 2 and GetPrev at 0 stays at
        // 0. At least one projectile is needed, since Math.Clamp throws when the upper bound is
        // -1.
        Index = Math.Clamp(index, 0, Projectiles.Length - 1);
        return Get();
    }

    /// <returns>The index of the effect to show next.</returns>
    private int Preview(SceneObject[] effects, int index, float scale)
    {
        var effect = effects[index];
        effect.SetActive(true);
        effect.Transform.LocalScale = new Vector2(scale);
        // Without a local player, the effect appears over this object instead.
        effect.Transform.Position = (GameManager.Instance?.LocalPlayer?.Position ?? Transform.Position) + PreviewOffset;
        StartRoutine(EngineHelper.WaitForSeconds(PreviewSeconds, () => effect.SetActive(false)));
        // Wraps to the start: with 3 effects, 2 is followed by 0.
        return (index + 1) % effects.Length;
    }
}
