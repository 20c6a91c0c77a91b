namespace Morrowkettle.Platform;

/// <summary>Takes note of what players do. Any thread may post, and posting never fails.</summary>
public interface IAnalytics
{
    void Post(string name, params ReadOnlySpan<(string Name, int Value)> parameters);
}
