namespace Morrowkettle.Game.Core;

/// <summary>The record of an organ or of a boss tumour.</summary>
public interface IOrganData : IData
{
    int LevelMax { get; }

    IOrganStats GetStats();
}
