/*
 * Maps an Account to rows and back. Load assembles the whole account from its tables, and the Save
 * methods copy the current state of one part back, so the account must be changed in memory before
 * they are called. Tables with one row for an account are written with REPLACE, and keyed lists
 * with an insert that turns into an update. The VALUES lists without column names depend on the
 * column order in Schema.
 */
using Microsoft.Data.Sqlite;

namespace Morrowkettle.Server;

/// <summary>Accounts as rows. A Save writes one piece as it now stands, in the caller's transaction.</summary>
internal sealed class AccountStore(Database database, TimeProvider time)
{
    /// <summary>
    /// Unix milliseconds in UTC, the unit of the time columns that the methods here write.
    /// </summary>
    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// Null means that no account has this hash; uid is unique, so there is at most one match.
    /// </summary>
    public int? Find(string tokenHash) => (int?)database.Number("SELECT id FROM user WHERE uid = ?1", tokenHash);

    /// <summary>Adds an account that owns nothing yet and returns its id.</summary>
    public int Create(string tokenHash)
    {
        // The id is left out, so SQLite assigns it. A hash that is already stored breaks the
        // UNIQUE rule and throws, so call Find first.
        database.Execute("INSERT INTO user (uid, creation_date) VALUES (?1, ?2)", tokenHash, Now);
        // This is the rowid of the connection's latest insert, and user.id is that rowid. No other
        // insert may come between the two statements.
        return (int)database.Number("SELECT last_insert_rowid()")!;
    }

    /// <summary>
    /// Does not check that the id exists: missing rows simply leave defaults. A new account gets a
    /// refill start of 1970-01-01, no open chapter and day 0, which is 0001-01-01 and so earlier
    /// than any real day.
    /// </summary>
    public Account Load(int id)
    {
        var account = new Account(id)
        {
            RefillStart = DateTimeOffset.FromUnixTimeMilliseconds(Value("refill_start", "user_wallet") ?? 0),
            OpenChapterId = (int?)Value("chapter_id", "user_game"),
            Day = DateOnly.FromDayNumber((int)(Value("day", "user_shop_refresh") ?? 0)),
        };
        var user = account.User;
        user.Nickname = $"Player {id}";
        // The flag is true while the tutorial is still to be done: a row exists only once it has
        // been finished.
        user.Tutorial = Value("timestamp", "user_tutorial") is null;
        // The reader indexes follow the order of the column list, here and in the calls below, so
        // change both together.
        user.Level.OnLevelReceived(Rows("level, exp", "user_level",
            row => new UserLevelModel(id, row.GetInt32(0), row.GetInt32(1))));
        user.Wallet.OnWalletReceived(Rows("gem, gold, energy, protein", "user_wallet",
            row => new UserWalletModel(id, row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetInt32(3))));
        user.Inventory.OnItemsReceived(Rows("item_id, amount, level", "user_item",
            row => new UserItemModel(id, row.GetInt32(0), row.GetInt32(1), row.GetInt32(2))));
        user.Deck.OnItemsReceived(Rows("item_id, slot", "user_deck",
            row => new UserDeckModel(id, row.GetInt32(0), row.GetInt32(1))));
        user.Researches.OnResearchesReceived(Rows("research_id, level", "user_research",
            row => new UserResearchModel(id, row.GetInt32(0), row.GetInt32(1))));
        // The selection has a table of its own. An account without a row there passes an empty
        // list, which leaves SelectedChapterId as it was.
        user.Chapters.OnChaptersReceived(
            Rows("chapter_id, is_clear, unlocked, record_stage", "user_chapter", row =>
                new UserChapterModel(id, row.GetInt32(0), row.GetBoolean(1), row.GetBoolean(2), row.GetInt32(3))),
            Rows("chapter_id", "user_selected_chapter", row => new UserSelectedChapterModel(id, row.GetInt32(0))));
        user.Settings.OnSettingsReceived(Rows("setting_id, value", "user_setting",
            row => new UserSettingModel(id, row.GetInt32(0), row.GetInt32(1))));
        user.Products.OnProductsReceived(Rows("product_id, reward_item_id, reward_amount, is_purchased", "user_product",
            row => new UserProductModel(id, row.GetInt32(0), row.GetInt32(1), row.GetInt32(2), row.GetBoolean(3))));
        // Views are stored singly and counted by the receiver: three rows with ad_id 2 become one
        // entry with View 3.
        user.Ads.OnAdsReceived(Rows("ad_id", "user_ad", row => new UserAdModel(id, row.GetInt32(0))));
        return account;

        // Column and table names cannot be bound as values, so they are put into the SQL text;
        // pass only literals. The account id is bound.
        long? Value(string column, string table) =>
            database.Number($"SELECT {column} FROM {table} WHERE user_id = ?1", id);

        // The rowid order gives back the order in which rows were first added. A table read
        // through here must therefore have a rowid.
        List<T> Rows<T>(string columns, string table, Func<SqliteDataReader, T> read) =>
            database.Query($"SELECT {columns} FROM {table} WHERE user_id = ?1 ORDER BY rowid", read, id);
    }

    /// <summary>The balances and the start of the refill.</summary>
    public void SaveWallet(Account account)
    {
        var wallet = account.User.Wallet;
        database.Execute(
            "REPLACE INTO user_wallet VALUES (?1, ?2, ?3, ?4, ?5, ?6)",
            account.Id, wallet.Gem, wallet.Gold, wallet.Energy, wallet.Protein,
            account.RefillStart.ToUnixTimeMilliseconds());
    }

    /// <summary>The wallet, and whatever else the rewards have changed.</summary>
    public void SaveRewarded(Account account, RewardsSerializable rewards)
    {
        // The rewards must already have been applied to the account: what is stored is its
        // resulting totals, not the amounts in the rewards. Two rewards of the same card just
        // write the same final row twice.
        SaveWallet(account);
        foreach (var card in rewards.Rewards.OfType<ItemRewardSerializable>())
            SaveItem(account, card.ItemId);
        if (rewards.GetReward(Serializable.RewardType.UserExp) is not null)
        {
            var level = account.User.Level;
            database.Execute("REPLACE INTO user_level VALUES (?1, ?2, ?3)", account.Id, level.Level, level.Experience);
        }
    }

    public void SaveItem(Account account, int itemId)
    {
        // The item must already be in the inventory, even if it was only just gained.
        var item = account.User.Inventory.Get(itemId)!;
        // NULL lets SQLite choose the row id. If the account already has the item, the row is
        // updated in place and keeps its id, and with it its place in Load's order; REPLACE would
        // move it to the end.
        database.Execute(
            "INSERT INTO user_item VALUES (NULL, ?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET amount = ?3, level = ?4",
            account.Id, item.Id, item.Amount, item.Level);
    }

    public void SaveDeck(Account account)
    {
        // The deck must have an entry. The account id is the key, so this entry takes the place of
        // the previous one.
        var entry = account.User.Deck.Player!;
        database.Execute("REPLACE INTO user_deck VALUES (?1, ?2, ?3)", account.Id, entry.ItemId, entry.Slot);
    }

    public void SaveResearch(Account account, ResearchSerializable research) => database.Execute(
        "INSERT INTO user_research VALUES (NULL, ?1, ?2, ?3) ON CONFLICT DO UPDATE SET level = ?3",
        account.Id, research.Id, research.Level);

    /// <summary>
    /// The flags are stored as 0 or 1, which Load reads back with GetBoolean.
    /// </summary>
    public void SaveChapter(Account account, ChapterSerializable chapter) => database.Execute(
        """
        INSERT INTO user_chapter VALUES (NULL, ?1, ?2, ?3, ?4, ?5)
        ON CONFLICT DO UPDATE SET is_clear = ?3, unlocked = ?4, record_stage = ?5
        """,
        account.Id, chapter.Id, chapter.IsClear, chapter.Unlocked, chapter.RecordStage);

    public void SaveSelectedChapter(Account account) => database.Execute(
        "REPLACE INTO user_selected_chapter VALUES (?1, ?2)", account.Id, account.User.Chapters.SelectedChapterId);

    public void SaveOpenGame(Account account)
    {
        // A row exists only while a game is open, so null deletes it. Saving an open game again
        // also resets its start_time to now.
        if (account.OpenChapterId is { } chapterId)
            database.Execute("REPLACE INTO user_game VALUES (?1, ?2, ?3)", account.Id, chapterId, Now);
        else
            database.Execute("DELETE FROM user_game WHERE user_id = ?1", account.Id);
    }

    public void SaveSetting(Account account, SettingSerializable setting) => database.Execute(
        "INSERT INTO user_setting VALUES (NULL, ?1, ?2, ?3) ON CONFLICT DO UPDATE SET value = ?3",
        account.Id, setting.Id, setting.Value);

    /// <summary>
    /// A repeated call is ignored and keeps the first finishing time.
    /// </summary>
    public void SaveTutorialFinished(Account account) =>
        database.Execute("INSERT OR IGNORE INTO user_tutorial VALUES (?1, ?2)", account.Id, Now);

    /// <summary>
    /// On a conflict only is_purchased changes. To give a product id a different reward, its old
    /// row must be deleted first, as SaveNewDay does.
    /// </summary>
    public void SaveOffer(Account account, ProductSerializable offer) => database.Execute(
        "INSERT INTO user_product VALUES (NULL, ?1, ?2, ?3, ?4, ?5) ON CONFLICT DO UPDATE SET is_purchased = ?5",
        account.Id, offer.Id, offer.RewardItemId, offer.RewardAmount, offer.IsPurchased);

    /// <summary>The day and its offers, in place of the last day's offers and advert views.</summary>
    public void SaveNewDay(Account account)
    {
        // Set the new Day and offers on the account before this call, as both are taken from it.
        database.Execute("REPLACE INTO user_shop_refresh VALUES (?1, ?2)", account.Id, account.Day.DayNumber);
        database.Execute("DELETE FROM user_ad WHERE user_id = ?1", account.Id);
        database.Execute("DELETE FROM user_product WHERE user_id = ?1", account.Id);
        foreach (var offer in account.User.Products.GetAll().Values)
            SaveOffer(account, offer);
    }

    /// <summary>
    /// Adds only the row; the count held in the account's Ads is not touched.
    /// </summary>
    public void AddAdView(Account account, int adId) =>
        database.Execute("INSERT INTO user_ad VALUES (NULL, ?1, ?2, ?3)", account.Id, adId, Now);

    /// <summary>Whether any account has had the rewards of this purchase token.</summary>
    public bool IsPaidOut(string tokenHash) =>
        database.Number("SELECT 1 FROM user_purchase WHERE token_hash = ?1", tokenHash) is not null;

    /// <summary>
    /// The hash is the primary key across all accounts, so a second payout of one token throws here
    /// even if IsPaidOut was not asked.
    /// </summary>
    public void AddPurchase(Account account, int productId, string tokenHash) =>
        database.Execute("INSERT INTO user_purchase VALUES (?1, ?2, ?3, ?4)", tokenHash, account.Id, productId, Now);
}
