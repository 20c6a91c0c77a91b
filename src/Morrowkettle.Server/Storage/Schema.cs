/*
 * Holds the script that Database.Create runs once to build a new file, in one transaction with the
 * version number. When a file is opened later, Database compares its stored number with Version
 * and does not run the script again.
 */
namespace Morrowkettle.Server;

/// <summary>The tables of accounts.db. Times are Unix milliseconds; rows keep the order they were added in.</summary>
internal static class Schema
{
    /// <summary>
    /// Opening demands an exact match. Raising this to 2 would make files of format 1 be refused,
    /// since nothing here converts them; a file with a higher number is refused as newer.
    /// </summary>
    public const int Version = 1;

    /// <summary>
    /// AccountStore inserts by position into all tables but user, so a column added or moved here
    /// must be matched there. Where an account has at most one row, user_id is the key, which lets
    /// REPLACE overwrite it. Lists have their own id for the order, and a UNIQUE pair that turns a
    /// repeated insert into an update. The user_ad table has no such pair because repeats are its
    /// count, so it needs its own index for lookups by account. The last statement must end with a
    /// semicolon, as Create appends more SQL.
    /// </summary>
    public const string Sql = """
        CREATE TABLE user (
            id INTEGER PRIMARY KEY,
            uid TEXT NOT NULL UNIQUE, -- the SHA-256 of the sign-in token
            creation_date INTEGER NOT NULL) STRICT;
        CREATE TABLE user_level (
            user_id INTEGER PRIMARY KEY REFERENCES user,
            level INTEGER NOT NULL,
            exp INTEGER NOT NULL) STRICT;
        CREATE TABLE user_wallet (
            user_id INTEGER PRIMARY KEY REFERENCES user,
            gem INTEGER NOT NULL,
            gold INTEGER NOT NULL,
            energy INTEGER NOT NULL,
            protein INTEGER NOT NULL,
            refill_start INTEGER NOT NULL) STRICT;
        CREATE TABLE user_item (
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES user,
            item_id INTEGER NOT NULL,
            amount INTEGER NOT NULL,
            level INTEGER NOT NULL,
            UNIQUE (user_id, item_id)) STRICT;
        CREATE TABLE user_deck (
            user_id INTEGER PRIMARY KEY REFERENCES user,
            item_id INTEGER NOT NULL,
            slot INTEGER NOT NULL) STRICT;
        CREATE TABLE user_research (
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES user,
            research_id INTEGER NOT NULL,
            level INTEGER NOT NULL,
            UNIQUE (user_id, research_id)) STRICT;
        CREATE TABLE user_chapter (
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES user,
            chapter_id INTEGER NOT NULL,
            is_clear INTEGER NOT NULL,
            unlocked INTEGER NOT NULL,
            record_stage INTEGER NOT NULL,
            UNIQUE (user_id, chapter_id)) STRICT;
        CREATE TABLE user_selected_chapter (
            user_id INTEGER PRIMARY KEY REFERENCES user,
            chapter_id INTEGER NOT NULL) STRICT;
        CREATE TABLE user_game ( -- open games only
            user_id INTEGER PRIMARY KEY REFERENCES user,
            chapter_id INTEGER NOT NULL,
            start_time INTEGER NOT NULL) STRICT;
        CREATE TABLE user_setting (
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES user,
            setting_id INTEGER NOT NULL,
            value INTEGER NOT NULL,
            UNIQUE (user_id, setting_id)) STRICT;
        CREATE TABLE user_product (
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES user,
            product_id INTEGER NOT NULL,
            reward_item_id INTEGER NOT NULL,
            reward_amount INTEGER NOT NULL,
            is_purchased INTEGER NOT NULL,
            UNIQUE (user_id, product_id)) STRICT;
        CREATE TABLE user_shop_refresh (
            user_id INTEGER PRIMARY KEY REFERENCES user,
            day INTEGER NOT NULL) STRICT; -- local days since 0001-01-01
        CREATE TABLE user_ad ( -- one row for each of today's views
            id INTEGER PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES user,
            ad_id INTEGER NOT NULL,
            timestamp INTEGER NOT NULL) STRICT;
        CREATE INDEX user_ad_by_user ON user_ad (user_id);
        CREATE TABLE user_purchase (
            token_hash TEXT PRIMARY KEY,
            user_id INTEGER NOT NULL REFERENCES user,
            product_id INTEGER NOT NULL,
            timestamp INTEGER NOT NULL) STRICT, WITHOUT ROWID;
        CREATE TABLE user_tutorial ( -- finished tutorials only
            user_id INTEGER PRIMARY KEY REFERENCES user,
            timestamp INTEGER NOT NULL) STRICT;
        """;
}
