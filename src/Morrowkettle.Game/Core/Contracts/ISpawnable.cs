namespace Morrowkettle.Game.Core;

/// <summary>Something that enters and leaves the battle field.</summary>
public interface ISpawnable
{
    /// <summary>The object has been spawned and set up.</summary>
    void OnSpawnInField();

    void OnDespawnInField();
}
