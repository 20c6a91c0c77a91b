namespace Morrowkettle.Engine.Animation;

/// <summary>
/// One movement, from a file under animations/. Any rig or object that has some of its targets can play it.
/// </summary>
public sealed class AnimationClip : IAsset<AnimationClip>
{
    public const string Folder = "animations";

    /// <summary>In seconds.</summary>
    [Authored] public float Length { get; private set; } = 1;

    [Authored] public bool Loop { get; private set; }

    [Authored] internal Track[] Tracks { get; private set; } = null!;

    public static AnimationClip? Load(ContentLibrary library, string name)
    {
        if (library.Definitions(Folder).Find(name) is not { Tag: nameof(AnimationClip) } node)
            return null;
        var clip = library.Read<AnimationClip>(node);
        if (clip.Length <= 0)
            throw node.Error($"'{name}' needs a length above 0");
        foreach (var (track, written) in clip.Tracks.Zip(node["tracks"]!.Items))
            track.Prepare(clip.Loop, written);
        return clip;
    }

    /// <summary>How much of the clip has played after that many seconds; one that does not loop stays at 1.</summary>
    internal float ShareAt(float seconds) => Loop ? seconds / Length % 1 : MathF.Min(seconds / Length, 1);
}
