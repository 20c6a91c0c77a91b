/*
 * Poses a rig's bones and draws their sprites back to front. Posing is put off until Draw or a
 * bone's world position calls UpdatePose, which does nothing while the animator's Version equals
 * the one last posed. Otherwise it matches bones to the controller's targets if the controller
 * changed, evaluates the animator and lets each bone take its pose. The Animator sets itself here
 * when it is created; without one the bones rest.
 */
namespace Morrowkettle.Engine.Animation;

/// <summary>Shows a rig with its feet at the object's position. Mirror the object to face left.</summary>
public sealed class Skeleton : Renderer
{
    internal static readonly Matrix3x2 FromPixels = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit);

    private readonly List<(Material Original, Material Replacement)> overrides = [];
    private Bone[] bones = [];
    private AnimatorController? boundTo;
    private int? posedVersion;

    /// <summary>Changing it makes new bones.</summary>
    [Authored]
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            bones = new Bone[value?.Parts.Count ?? 0];
            // The rig lists parents before children, so bones[Parent] already exists here; bone 0
            // is the root and has no parent.
            for (var i = 0; i < bones.Length; i++)
                bones[i] = new Bone(this, value!.Parts[i], i == 0 ? null : bones[value.Parts[i].Parent]);
            // New bones start with Target -1, so they must be bound again even if the controller
            // stays the same.
            boundTo = null;
            InvalidatePose();
        }
    }

    /// <summary>What it is drawn with, overrides included.</summary>
    public Material ShownMaterial
    {
        get
        {
            var own = Material ?? Material.Normal;
            return IndexOfOverride(own) is >= 0 and var index ? overrides[index].Replacement : own;
        }
    }

    // The margin is for leaps and stretches.
    public override Rect? Bounds =>
        Rig is null ? default(Rect) : Geometry.BoxAround(Rig.Bounds.Grown(Rig.Bounds.Height / 2), FromPixels);

    internal Animator? Animator { get; set; }

    public Bone? FindBone(string name) => Rig?.IndexOf(name) is >= 0 and var index ? bones[index] : null;

    /// <summary>
    /// Draws with the replacement wherever the original would be used; null stands for the skeleton's own.
    /// </summary>
    public void SetMaterialOverride(Material? original, Material? replacement)
    {
        // Null is resolved now: the entry stays tied to the material the skeleton has at this
        // call.
        original ??= Material ?? Material.Normal;
        if (IndexOfOverride(original) is >= 0 and var index)
            overrides.RemoveAt(index);
        if (replacement is not null)
            overrides.Add((original, replacement));
    }

    public void RemoveMaterialOverride(Material? original) => SetMaterialOverride(original, null);

    public override void Draw(DrawList list) => Draw(list, Color.White);

    /// <summary>Draws in world units round the feet, through the list's transform, wherever that puts it.</summary>
    public void Draw(DrawList list, Color tint, Material? material = null)
    {
        if (Rig is null)
            return;
        UpdatePose();
        var outer = list.Transform;
        var toCanvas = list.Transform = FromPixels * outer;
        var scale = list.Scale;
        tint *= ShownColor;
        material ??= ShownMaterial;
        foreach (var index in Rig.DrawOrder)
        {
            var bone = bones[index];
            // The leftmost matrix applies first: the bone moves in rig pixels, then those become
            // units, then the list's outer transform places them.
            list.Transform = bone.Matrix * toCanvas;
            list.SpriteInPlace(bone.Part.Sprite!, scale, tint * bone.Tint, material);
        }

        list.Transform = outer;
    }

    /// <summary>
    /// Null equals no version, so the next UpdatePose works even if the animator has not moved, as
    /// after a RotationOverride.
    /// </summary>
    internal void InvalidatePose() => posedVersion = null;

    internal void UpdatePose()
    {
        var version = Animator?.Version ?? 0;
        if (posedVersion == version || Rig is null)
            return;
        posedVersion = version;
        if (boundTo != Animator?.Controller)
            BindTo(Animator?.Controller);
        var poses = Animator is null ? [] : Animator.Evaluate();
        // In list order, since a child multiplies by the matrix its parent has just taken. Offsets
        // are shares of the rig's height: 0.1 on a 200-pixel rig moves 20 pixels.
        foreach (var bone in bones)
            bone.Take(bone.Target < 0 ? Pose.Rest : poses[bone.Target], Rig.Bounds.Height);
    }

    private void BindTo(AnimatorController? controller)
    {
        boundTo = controller;
        // Bones that no clip moves get -1 and rest. Without a controller all do, so the empty
        // result of Evaluate is not indexed.
        foreach (var bone in bones)
            bone.Target = controller?.Targets.IndexOf(bone.Name) ?? -1;
    }

    private int IndexOfOverride(Material original)
    {
        for (var i = 0; i < overrides.Count; i++)
        {
            if (overrides[i].Original.LooksLike(original))
                return i;
        }

        return -1;
    }
}
