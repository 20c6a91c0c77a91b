namespace Morrowkettle.Game.Core;

/// <summary>Something that can be put back as it was, before it is used again.</summary>
public interface IReset
{
    void Reset();
}
