namespace Morrowkettle.Engine.Graphics;

/// <summary>What a material does to a sprite's own colours.</summary>
public enum Shading
{
    Normal,

    /// <summary>Washed almost to white, keeping its shape.</summary>
    Flash,

    Grey,
}
