namespace Morrowkettle.Shared.Account;

/// <summary>Arithmetic for balances and amounts.</summary>
internal static class Counter
{
    /// <summary>The sum, never below 0 and never wrapping.</summary>
    public static int Add(int value, int amount) => (int)Math.Clamp((long)value + amount, 0, int.MaxValue);
}
