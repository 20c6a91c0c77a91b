namespace Morrowkettle.Game.Core;

/// <summary>Something made from a record.</summary>
public interface ISetup
{
    /// <summary>Binds the object to its record, each time it is made or taken from its pool.</summary>
    void Setup(IData data);
}
