/*
 * Prepares a saved account so that a run can begin with a new, middling or fully advanced player.
 * Prepare opens the account through SignInDesk, applies the preset with Advance, lets the caller's
 * edit change the result, and then writes it with Save. The order matters: an edit overrides the
 * preset, and only what is in memory when Save runs is stored.
 */
using Morrowkettle.Server;
using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Data;

namespace Morrowkettle.Harness;

/// <summary>Writes an account straight into the database of a server that is not running.</summary>
internal static class AccountPreparer
{
    public static void Prepare(ServerOptions server, string key, PreparedAccount kind, Action<UserSerializable>? edit)
    {
        var rules = new GameRules(server);
        // Closed when the method returns, so the caller can then start the server on the same
        // folder.
        using var database = Database.Open(server.DataFolder);
        var store = new AccountStore(database, rules.Time);
        database.InTransaction(() =>
        {
            var account = new SignInDesk(store, rules).Open(Secret.Hash(key));
            var user = account.User;
            // The flag survives only for a New account; the other kinds count as having finished
            // the tutorial.
            user.Tutorial &= kind == PreparedAccount.New;
            if (kind == PreparedAccount.Mid)
                Advance(user, rules, level: 5, researchLevel: 2, cleared: 3, wealth: 2_000);
            else if (kind == PreparedAccount.Max)
                Advance(user, rules, ItemData.MaxLevel, ResearchData.MaxLevel, cleared: int.MaxValue, wealth: 100_000);
            edit?.Invoke(user);
            // Uses the clock of the rules, not the machine's, as the harness may run on a
            // simulated date.
            account.RefillStart = rules.Time.GetUtcNow();
            Save(store, account);
            return account;
        });
    }

    private static void Advance(
        UserSerializable user, GameRules rules, int level, int researchLevel, int cleared, int wealth)
    {
        user.Level.Level = level;
        (user.Wallet.Gold, user.Wallet.Gem, user.Wallet.Protein) = (wealth, wealth / 10, wealth / 10);
        foreach (var id in rules.Items.GetAll().Keys)
            user.Inventory.OnChanged(new ItemSerializable(id, amount: 10, level));
        user.Researches.Replace(
            rules.Researches.GetAll().Keys.Select(id => new ResearchSerializable(id, researchLevel)));
        // With cleared = 3, chapters 0 to 2 are clear at their last stage, chapter 3 is unlocked
        // at stage 0 and later ones stay locked. int.MaxValue clears them all.
        user.Chapters.Replace(rules.Chapters.GetAll().Values.Select((chapter, order) => new ChapterSerializable(
            chapter.Id, clear: order < cleared, unlocked: order <= cleared, order < cleared ? chapter.Stage : 0)));
    }

    private static void Save(AccountStore store, Account account)
    {
        var user = account.User;
        store.SaveRewarded(account, new RewardsSerializable(
            [new GeneralRewardSerializable(Serializable.RewardType.UserExp)]));
        store.SaveWallet(account);
        store.SaveDeck(account);
        store.SaveSelectedChapter(account);
        if (!user.Tutorial)
            store.SaveTutorialFinished(account);
        // The loops visit entries that are present, so an item that an edit removes gets no save
        // call.
        foreach (var id in user.Inventory.GetAll().Keys)
            store.SaveItem(account, id);
        foreach (var research in user.Researches.GetAll().Values)
            store.SaveResearch(account, research);
        foreach (var chapter in user.Chapters.GetAll().Values)
            store.SaveChapter(account, chapter);
        foreach (var setting in user.Settings.GetAll().Values)
            store.SaveSetting(account, setting);
    }
}
