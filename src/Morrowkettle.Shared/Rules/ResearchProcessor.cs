/*
 * Checks the level limit, the next level and both balances before a research is bought, without
 * changing the account.
 */
using System.Diagnostics.CodeAnalysis;
using Morrowkettle.Shared.Account;
using Morrowkettle.Shared.Data;

namespace Morrowkettle.Shared.Rules;

/// <summary>The researches, and the rule for buying their next level.</summary>
public class ResearchProcessor : TableProcessor<ResearchData>
{
    public bool CanResearch(UserSerializable? user, [NotNullWhen(true)] ResearchData? data)
    {
        if (user is null || data is null)
            return false;
        // A research without an entry is at level 0, so the costs below are those of its first
        // purchase.
        var level = user.Researches.GetResearch(data.Id)?.Level ?? 0;
        return !ResearchData.IsLevelMax(level) && data.HasNextLevel(level)
            && user.Wallet.Gold >= data.GetGoldCost(level) && user.Wallet.Protein >= data.GetProteinCost(level);
    }
}
