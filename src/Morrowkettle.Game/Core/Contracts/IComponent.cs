namespace Morrowkettle.Game.Core;

/// <summary>A component's switch, for interfaces that only components implement.</summary>
public interface IComponent
{
    bool Enabled { get; set; }

    bool IsActiveAndEnabled { get; }
}
