namespace Morrowkettle.Game.Battle;

/// <summary>Spending the hero's vitamins.</summary>
public static class Payments
{
    /// <summary>Takes the whole cost or nothing. What is free needs no payer.</summary>
    public static bool TryPay(this Player? payer, int cost)
    {
        if (cost <= 0)
            return true;
        if (payer is null || payer.Vitamin.Amount < cost)
            return false;

        payer.Vitamin.AddAmount(-cost);
        return true;
    }
}
