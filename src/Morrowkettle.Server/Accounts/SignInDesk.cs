/*
 * Opens the account that belongs to a token's hash, creating one with starting goods if the hash
 * is unknown. Open then fills in the chapters and settings that the account lacks, which for a new
 * account means all of them. AccountService runs it in a transaction, so a failure halfway leaves
 * no partial account behind.
 */
using Serializable;
using DeckItem = Morrowkettle.Shared.Account.DeckItem;

namespace Morrowkettle.Server;

/// <summary>Finds the account of a token, or makes it.</summary>
internal sealed class SignInDesk(AccountStore store, GameRules rules)
{
    private const int StartingGold = 300;
    private const int StartingGems = 30;
    private const int StartingHero = 1001;
    private const int StartingCells = 2;

    public Account Open(string tokenHash)
    {
        var account = store.Find(tokenHash) is { } id ? store.Load(id) : Create(tokenHash);
        AddMissingChapters(account);
        AddMissingSettings(account);
        return account;
    }

    private Account Create(string tokenHash)
    {
        var account = store.Load(store.Create(tokenHash));
        var user = account.User;
        user.Wallet.AddGold(StartingGold);
        user.Wallet.AddGem(StartingGems);
        // Starting at full energy means that RefillStart needs no value yet; the first battle sets
        // it.
        user.Wallet.AddEnergy(EnergyProcessor.MAX_ENERGY);
        store.SaveWallet(account);

        // A table without such items gives none, and the account then starts with the hero alone.
        var cells = (rules.Items.GetItems(ItemType.WhiteBloodCell) ?? []).Take(StartingCells);
        foreach (var id in cells.Select(cell => cell.Id).Prepend(StartingHero))
        {
            user.Inventory.Add(new ItemSerializable(id, amount: 1, level: 1));
            store.SaveItem(account, id);
        }

        user.Deck.Add(new DeckItem(StartingHero, DeckSerializable.PlayerSlot));
        store.SaveDeck(account);
        // The lowest id is also the chapter that AddMissingChapters unlocks first; its entry is
        // added once Create has returned.
        user.Chapters.SelectedChapterId = rules.Chapters.GetAll().Keys.Min();
        store.SaveSelectedChapter(account);
        return account;
    }

    // This and the next run at every sign-in, so that an old account gains what a newer game has added.
    private void AddMissingChapters(Account account)
    {
        var chapters = account.User.Chapters;
        // The first chapter is open, and each later one only if the chapter before it is cleared.
        // A new account gets 1 open and 2 locked; an account that has cleared 1 and 2 gets an
        // added chapter 3 open. This needs ascending ids.
        var reachable = true;
        foreach (var id in rules.Chapters.GetAll().Keys.Order())
        {
            if (chapters.Get(id) is not { } chapter)
            {
                chapters.Add(chapter = new ChapterSerializable(id, clear: false, reachable, recordStage: 0));
                store.SaveChapter(account, chapter);
            }

            reachable = chapter.IsClear;
        }
    }

    private void AddMissingSettings(Account account)
    {
        var settings = account.User.Settings;
        foreach (var data in rules.Settings.GetAll().Values.Where(data => settings.Get(data.Id) is null))
        {
            // Toggles start switched on, other settings at 0.
            var setting = new SettingSerializable(data.Id, data.IsToggle ? 1 : 0);
            settings.Add(setting);
            store.SaveSetting(account, setting);
        }
    }
}
