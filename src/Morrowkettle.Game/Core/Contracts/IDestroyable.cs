namespace Morrowkettle.Game.Core;

/// <summary>An object of the field that is ended by the battle's destroy handler.</summary>
public interface IDestroyable
{
    SceneObject SceneObject { get; }

    /// <summary>Seconds of game time between its death and its removal.</summary>
    float DestroyDelay { get; }
}
