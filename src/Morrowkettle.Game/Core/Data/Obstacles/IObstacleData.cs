namespace Morrowkettle.Game.Core;

/// <summary>Marks the records of obstacles.json.</summary>
public interface IObstacleData : IData;
