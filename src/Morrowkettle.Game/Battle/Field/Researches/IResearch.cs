namespace Morrowkettle.Game.Battle;

/// <summary>A lobby research that can be put in force for a battle.</summary>
public interface IResearch
{
    Research.ResearchInstance CreateInstance();
}
