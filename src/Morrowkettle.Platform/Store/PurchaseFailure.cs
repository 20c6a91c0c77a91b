namespace Morrowkettle.Platform;

/// <summary>Why a purchase did not happen.</summary>
public enum PurchaseFailure
{
    UserCancelled,
    StoreUnavailable,
}
