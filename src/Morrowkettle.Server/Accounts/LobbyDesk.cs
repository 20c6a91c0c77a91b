/*
 * Applies the choices and upgrades a player makes outside battle. Each method checks the request
 * first and returns null before touching the account; it then changes the account, saves the parts
 * it touched and builds the answer from the new state. The client sends ids and choices only:
 * costs are read from the server's own tables.
 */
namespace Morrowkettle.Server;

/// <summary>Cards, researches and the player's choices. Each request gets its answer, or null for a refusal.</summary>
internal sealed class LobbyDesk(AccountStore store, GameRules rules)
{
    public Packet? FinishTutorial(Account account, Request.Tutorial request)
    {
        if (!request.Finished)
            return null;
        account.User.Tutorial = false;
        store.SaveTutorialFinished(account);
        return Answers.Plain(PacketType.TutorialResponse, true);
    }

    public Packet? ChangeDeck(Account account, Request.ChangeDeck request)
    {
        var data = rules.Items.Get(request.ItemId);
        // The order matters: CanChangeDeck has to turn away an unknown item before data.Type is
        // read.
        if (request.Slot != DeckSerializable.PlayerSlot || !rules.Items.CanChangeDeck(account.User, data, request.Slot)
            || data.Type != Serializable.ItemType.Player)
            return null;
        var entry = new DeckItem(data.Id, request.Slot);
        account.User.Deck.Add(entry);
        store.SaveDeck(account);
        return Answers.ChangeDeck(entry);
    }

    public Packet? LevelUp(Account account, Request.LevelUp request)
    {
        var user = account.User;
        var data = rules.Items.Get(request.ItemId);
        if (!rules.Items.CanLevelUp(user, data))
            return null;
        var item = user.Inventory.Get(data.Id)!;
        // Both costs belong to the level being left, so they are taken before Level goes up: going
        // from 3 to 4 pays the costs listed for 3.
        user.Wallet.AddGold(-data.GetLevelUpGoldCost(item.Level));
        item.AddAmount(-data.GetLevelUpAmountCost(item.Level));
        item.Level++;
        store.SaveWallet(account);
        store.SaveItem(account, item.Id);
        return Answers.LevelUp(user.Wallet, item);
    }

    public Packet? Research(Account account, Request.Research request)
    {
        var user = account.User;
        var data = rules.Researches.Get(request.ResearchId);
        if (!rules.Researches.CanResearch(user, data))
            return null;
        // A research not yet begun counts as level 0. This new entry joins the account only
        // through the Add below, after its level has been raised to 1.
        var research = user.Researches.Get(data.Id) ?? new ResearchSerializable(data.Id, 0);
        user.Wallet.AddGold(-data.GetGoldCost(research.Level));
        user.Wallet.AddProtein(-data.GetProteinCost(research.Level));
        research.AddLevel();
        user.Researches.Add(research);
        store.SaveWallet(account);
        store.SaveResearch(account, research);
        return Answers.Research(user.Wallet, research);
    }

    public Packet? ChangeChapter(Account account, Request.ChangeChapter request)
    {
        if (!rules.Chapters.CanChangeChapter(account.User, rules.Chapters.Get(request.ChapterId)))
            return null;
        account.User.Chapters.SelectedChapterId = request.ChapterId;
        store.SaveSelectedChapter(account);
        return Answers.ChangeChapter(request.ChapterId);
    }

    public Packet? ChangeSetting(Account account, Request.ChangeSetting request)
    {
        // A value that the rule would alter is refused, not adjusted. An unknown setting gives
        // null here, which differs from any requested value and so is refused too.
        if (rules.Settings.Get(request.SettingId)?.GetSettableValue(request.Value) != request.Value
            || account.User.Settings.Get(request.SettingId) is not { } setting)
            return null;
        setting.Value = request.Value;
        store.SaveSetting(account, setting);
        return Answers.Plain(PacketType.ChangeSettingResponse, true);
    }
}
