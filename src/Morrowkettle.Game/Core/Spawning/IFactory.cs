namespace Morrowkettle.Game.Core;

/// <summary>Makes one type of product from the records of one table.</summary>
public interface IFactory
{
    Type GetObjectType();
}
