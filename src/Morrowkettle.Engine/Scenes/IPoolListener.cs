namespace Morrowkettle.Engine.Scenes;

/// <summary>A component on a pooled object's root that wants to hear from its <see cref="ObjectPool"/>.</summary>
public interface IPoolListener
{
    /// <summary>The object has been handed out and switched on.</summary>
    void OnSpawn() { }

    /// <summary>The object is about to be switched off and taken back.</summary>
    void OnDespawn() { }
}
