namespace Morrowkettle.Game.Core;

/// <summary>The record of a visual effect.</summary>
public sealed class EffectData : TypedRecord
{
    /// <summary>The effects that code names, by record id.</summary>
    public enum Effect
    {
        ImmunityBurnEffect = 1012,
    }
}
