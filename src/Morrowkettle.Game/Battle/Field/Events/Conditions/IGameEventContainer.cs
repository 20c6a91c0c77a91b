namespace Morrowkettle.Game.Battle;

/// <summary>A stage event's condition with its actions.</summary>
public interface IGameEventContainer
{
    /// <summary>Seconds from the stage's start until it is registered.</summary>
    float StartDelay { get; set; }

    void Register();

    /// <summary>Harmless when it is not registered.</summary>
    void Unregister();

    void AddGameEvent(IGameEvent gameEvent);
}
