namespace Morrowkettle.Platform;

/// <summary>How a load has ended, if it has.</summary>
public enum AssetStatus
{
    None,
    Succeeded,
    Failed,
}
