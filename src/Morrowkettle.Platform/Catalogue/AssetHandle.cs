namespace Morrowkettle.Platform;

/// <summary>One load from the catalogue. It may end on any thread, so the game polls it.</summary>
public abstract class AssetHandle
{
    private volatile AssetStatus status;

    public AssetStatus Status => status;

    /// <summary>Why the load failed, if it did.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    /// <summary>A released handle counts as done.</summary>
    public bool IsDone => status != AssetStatus.None || !IsValid;

    /// <summary>From 0 to 1.</summary>
    public float PercentComplete => IsDone ? 1 : ((Download?.Progress ?? 0) + ReadShare) / 2;

    internal Download? Download { get; set; }

    internal float ReadShare { get; set; }

    /// <summary>The mean progress of some loads; 1 when there are none.</summary>
    public static float MeanProgress(IReadOnlyList<AssetHandle> handles)
    {
        var sum = 0f;
        for (var i = 0; i < handles.Count; i++)
            sum += handles[i].PercentComplete;
        return handles.Count == 0 ? 1 : sum / handles.Count;
    }

    /// <summary>Gives the result up. A load that is still running stops at its next asset.</summary>
    public virtual void Release() => IsValid = false;

    internal void End(Exception? failure)
    {
        Failure = failure;
        status = failure is null ? AssetStatus.Succeeded : AssetStatus.Failed;
    }
}
