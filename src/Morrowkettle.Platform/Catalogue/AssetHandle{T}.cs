namespace Morrowkettle.Platform;

/// <summary>A load of assets of one type.</summary>
public sealed class AssetHandle<T> : AssetHandle
{
    /// <summary>Empty unless the load has succeeded and the handle is still valid.</summary>
    public IReadOnlyList<T> Result { get; internal set; } = [];

    public override void Release()
    {
        base.Release();
        Result = [];
    }
}
