/*
 * Asks for a research level when the inherited check passes, and takes the wallet and the research
 * from the granted answer before it raises its event.
 */
using Serializable;

namespace Morrowkettle.Game.Net;

/// <summary>Buys the next level of a research.</summary>
public sealed class ResearchProcessorClient(AccountLink link) : ResearchProcessor
{
    public event EventHandler? OnResearchChanged;

    public bool RequestResearch(UserSerializable? user, ResearchData? data) =>
        CanResearch(user, data)
        && link.Send(Requests.Research(data.Id), CloudServicesApi.EventResearch, StandardEvents.SpendVirtualCurrency);

    public void HandleResearch(Packet packet, IChannel? channel) =>
        Answer.Apply(packet, ResearchResponse.GetRootAsResearchResponse, answer =>
        {
            var user = link.User;
            user.Wallet.Read(answer.ResultWallet);
            if (answer.ResultResearch is { } research)
            {
                // A research the account has no entry for starts as a blank one, filled from the
                // answer; an existing entry is updated in place and goes through Add as well.
                var entry = user.Researches.GetResearch(research.Id) ?? new ResearchSerializable();
                entry.Read(research);
                user.Researches.Add(entry);
            }

            OnResearchChanged?.Invoke(this, EventArgs.Empty);
        });
}
