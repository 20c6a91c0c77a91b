namespace Morrowkettle.Platform;

/// <summary>Shows one of the configured pages; no other address can be asked for.</summary>
public interface ILinkOpener
{
    /// <returns>Whether anything took the address.</returns>
    bool Open(Link link);
}
