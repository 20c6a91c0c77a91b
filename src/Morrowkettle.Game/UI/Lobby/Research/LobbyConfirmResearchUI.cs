namespace Morrowkettle.Game.UI;

/// <summary>Asks whether to buy a research's next level.</summary>
public sealed class LobbyConfirmResearchUI : ResearchView
{
    protected override void HandleResearchClicked()
    {
        if (Item is null || Services.ResearchProcessor.RequestResearch(User, Item.Data))
            Close();
    }
}
