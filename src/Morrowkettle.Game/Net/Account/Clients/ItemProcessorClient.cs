/*
 * Sends deck changes and level-ups that pass the inherited checks, and alters the account only
 * from the server's granted answers. Each handler copies the answer into the deck, or into the
 * wallet and inventory, before it raises its event, so listeners see the new state.
 */
using Serializable;
using DeckItem = Morrowkettle.Shared.Account.DeckItem;

namespace Morrowkettle.Game.Net;

/// <summary>Levels cards and places them in the deck.</summary>
public sealed class ItemProcessorClient(AccountLink link) : ItemProcessor
{
    public event EventHandler? OnDeckChanged;

    public event EventHandler? OnLevelUp;

    public bool RequestChangeDeck(UserSerializable? user, ItemData? data, int slot) =>
        CanChangeDeck(user, data, slot) && link.Send(Requests.ChangeDeck(data.Id, slot));

    /// <summary>
    /// Both events are posted once the check passes, whether or not the level is later granted.
    /// </summary>
    public bool RequestLevelUp(UserSerializable? user, ItemData? data) =>
        CanLevelUp(user, data)
        && link.Send(Requests.LevelUp(data.Id), StandardEvents.LevelUp, StandardEvents.SpendVirtualCurrency);

    public void HandleChangeDeck(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, DeckResponse.GetRootAsDeckResponse, answer =>
        {
            if (answer.ResDeck is { } entry)
                link.User.Deck.Add(new DeckItem(entry.ItemId, entry.Slot));
            OnDeckChanged?.Invoke(this, EventArgs.Empty);
        });

    public void HandleLevelUp(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, LevelUpResponse.GetRootAsLevelUpResponse, answer =>
        {
            link.User.Wallet.Read(answer.ResWallet);
            if (answer.ResItem is { } item)
            {
                // For a card the account does not own, the wallet is still updated but OnLevelUp
                // is not raised.
                if (link.User.Inventory.Get(item.Id) is not { } owned)
                    return;
                owned.Read(item);
            }

            OnLevelUp?.Invoke(this, EventArgs.Empty);
        });
}
