namespace Morrowkettle.Platform;

/// <summary>The in-app store. A purchase stays pending, also across restarts, until it is finished.</summary>
public interface IStore
{
    /// <summary>Oldest first. Any thread may ask.</summary>
    IReadOnlyList<StorePurchase> Pending { get; }

    /// <summary>Calls exactly one of the two callbacks, on the main thread.</summary>
    void Purchase(
        string storeId, IPlatformDialogs dialogs, Action<StorePurchase> completed, Action<PurchaseFailure> failed);

    /// <summary>Forgets a purchase whose goods have been delivered. Any thread may call it.</summary>
    void Finish(string purchaseToken);
}
