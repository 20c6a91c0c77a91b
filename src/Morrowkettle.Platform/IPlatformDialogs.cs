namespace Morrowkettle.Platform;

/// <summary>The windows that a phone would draw for its services, and the game draws for their stand-ins.</summary>
public interface IPlatformDialogs
{
    /// <summary>Asks whether to take the product, and answers once, with true for yes.</summary>
    void ConfirmPurchase(string storeId, Action<bool> answered);

    /// <summary>Shows an advert, and answers once it is closed, with true when it ran its full length.</summary>
    void ShowAdvert(float seconds, Action<bool> closed);
}
