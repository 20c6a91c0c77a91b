/*
 * Credits refilled energy and takes a battle from payment to reward. Play takes the energy and
 * keeps the chapter in OpenChapterId; Finish and Exit need that value and clear it, so one payment
 * yields one result at most. No timer adds energy: the client asks for points, and CreditEnergy
 * grants what the time since RefillStart allows. Changes are made to the account in memory and
 * saved through the store, inside the transaction that AccountService opens around the request.
 */
using Serializable;

namespace Morrowkettle.Server;

/// <summary>Energy, and the battles it pays for. Each request gets its answer, or null for a refusal.</summary>
internal sealed class BattleDesk(AccountStore store, GameRules rules)
{
    // The client starts counting a moment before the server hears of the battle.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    public Packet? CreditEnergy(Account account, Request.Energy request)
    {
        var wallet = account.User.Wallet;
        var now = rules.Time.GetUtcNow() + Grace;
        var period = TimeSpan.FromSeconds(rules.Energy.RestoreDurationSec);
        if (request.Points <= 0)
            return null;

        if (account.RefillStart > now)
        {
            // The clock was set back. Count from here, or there would be no energy until it has caught up.
            account.RefillStart = now - Grace;
            store.SaveWallet(account);
        }

        // Whole periods only. With a period of 600 s and a start 1300 s ago, the grace makes it
        // 1305 / 600 = 2 points due.
        var due = (now - account.RefillStart).Ticks / period.Ticks;
        // A full wallet brings this to zero or less, which is refused below. The same bound keeps
        // the cast to int from overflowing after a very long absence.
        var points = (int)Math.Min(Math.Min(request.Points, due), EnergyProcessor.MAX_ENERGY - wallet.Energy);
        if (points <= 0)
            return null;
        wallet.AddEnergy(points);
        // Moves by the periods credited and not up to now, so unused time still counts. Since
        // points never exceed what is due, the start can pass the real clock by the grace at most,
        // which is why the check for a clock set back compares with the grace included.
        account.RefillStart += period * points;
        store.SaveWallet(account);
        return Answers.Plain(PacketType.EnergyResponse, true);
    }

    public Packet? Play(Account account)
    {
        var user = account.User;
        if (!rules.Game.CanPlayGame(user))
            return null;
        // Must be read before the energy is taken. A full wallet has no period running, so one
        // begins here; below full, the running period keeps the time it has gathered.
        if (user.Wallet.Energy >= EnergyProcessor.MAX_ENERGY)
            account.RefillStart = rules.Time.GetUtcNow();
        user.Wallet.AddEnergy(-GameProcessor.ENERGY_PER_GAME);
        // Fixed at payment, so selecting another chapter during the battle does not change the one
        // that the result is checked against and rewarded for.
        account.OpenChapterId = user.Chapters.SelectedChapterId;
        store.SaveWallet(account);
        store.SaveOpenGame(account);
        return Answers.Play(user.Wallet);
    }

    public Packet? Exit(Account account)
    {
        if (account.OpenChapterId is null)
            return null;
        CloseGame(account);
        return Answers.Plain(PacketType.ExitGameResponse, true);
    }

    public Packet? Finish(Account account, Request.Result request)
    {
        var user = account.User;
        if (account.OpenChapterId is not { } id || rules.Chapters.Get(id) is not { } chapter
            || !chapter.IsValid(request.LastStage))
            return null;

        var earned = chapter.GetReward(request.LastStage);
        var rewards = new RewardsSerializable(
        [
            new GeneralRewardSerializable(RewardType.UserExp, earned.Exp),
            new GeneralRewardSerializable(RewardType.Gold, earned.Gold),
            new GeneralRewardSerializable(RewardType.Protein, earned.Protein),
        ]);
        // Asked before OnRewardsReceived applies the rewards, so the level is still the old one:
        // at level 4 the gems are those for reaching 5.
        if (user.Level.IsLevelUp(earned.Exp))
        {
            var gems = UserProcessor.GetGemForLevelUp(user.Level.Level + 1);
            rewards.Add(new GeneralRewardSerializable(RewardType.Gem, gems));
        }

        user.OnRewardsReceived(rewards);
        store.SaveRewarded(account, rewards);
        RecordProgress(account, chapter, request.LastStage);
        CloseGame(account);
        return Answers.Result(rewards, user);
    }

    private void RecordProgress(Account account, ChapterData chapter, int stage)
    {
        var chapters = account.User.Chapters;
        // Cannot be null as long as sign-in has given the account an entry for each chapter in the
        // tables, which SignInDesk does. The same holds for the next chapter below.
        var progress = chapters.Get(chapter.Id)!;
        // A replay never takes progress away: with a record of 7, ending at stage 5 leaves 7, and
        // a cleared chapter stays cleared.
        progress.RecordStage = Math.Max(progress.RecordStage, stage);
        progress.IsClear |= chapter.IsLastStage(stage);
        store.SaveChapter(account, progress);

        if (chapter.IsLastStage(stage) && rules.Chapters.GetNextChapter(chapter) is { } next)
        {
            var unlocked = chapters.Get(next.Id)!;
            unlocked.Unlocked = true;
            store.SaveChapter(account, unlocked);
        }
    }

    private void CloseGame(Account account)
    {
        account.OpenChapterId = null;
        store.SaveOpenGame(account);
    }
}
