namespace Morrowkettle.Server.Trials;

/// <summary>Ends a trial that has seen something wrong.</summary>
internal static class Check
{
    public static void That(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
