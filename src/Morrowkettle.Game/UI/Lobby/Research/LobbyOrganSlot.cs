/*
 * Draws a research's icon and name with its level, which is null when the account has no record of
 * it.
 */
namespace Morrowkettle.Game.UI;

/// <summary>A research's card.</summary>
public sealed class LobbyOrganSlot : CardView<LobbyOrganUI.SlotItem>
{
    [Authored] private Label nameTxt = null!;

    protected override void Draw(LobbyOrganUI.SlotItem value)
    {
        DrawCard(Icons.Research(value.Data), value.Item?.Level);
        nameTxt.Key = value.Data.NameKr;
    }
}
