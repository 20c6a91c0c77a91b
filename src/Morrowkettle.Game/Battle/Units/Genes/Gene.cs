namespace Morrowkettle.Game.Battle;

/// <summary>
/// An upgrade that a unit takes level by level. A lower level is never taken back: each kind makes the step from the
/// level before by itself.
/// </summary>
public abstract class Gene : DesignerAsset
{
    [Authored] public int MaxLevel { get; private set; } = 3;

    public bool IsLevelValid(int level) => level > 0 && level <= MaxLevel;

    public bool IsLevelMax(int level) => level >= MaxLevel;

    public void Activate(Character character, int level)
    {
        if (IsLevelValid(level))
            OnActivate(character, level);
    }

    public void Deactivate(Character character, int level)
    {
        if (IsLevelValid(level))
            OnDeactivate(character, level);
    }

    public virtual void OnRespawn(Character character) { }

    protected abstract void OnActivate(Character character, int level);

    protected virtual void OnDeactivate(Character character, int level) { }
}
