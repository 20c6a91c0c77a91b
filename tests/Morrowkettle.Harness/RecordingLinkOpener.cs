using Morrowkettle.Platform;

namespace Morrowkettle.Harness;

/// <summary>Notes the links asked for and opens nothing, for runs that nobody is watching.</summary>
public sealed class RecordingLinkOpener : ILinkOpener
{
    private readonly List<Link> opened = [];

    public IReadOnlyList<Link> Opened => opened;

    public bool Open(Link link)
    {
        opened.Add(link);
        return true;
    }
}
