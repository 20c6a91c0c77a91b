namespace Morrowkettle.Engine.Graphics;

/// <summary>The layers of a frame, back to front.</summary>
public enum SortingLayer
{
    Background,

    /// <summary>Marks that lie on the ground, such as zones and warnings.</summary>
    Ground,
    Shadows,

    /// <summary>What stands on the ground: of equal orders, what is lower on the screen is in front.</summary>
    Default,
    Effects,

    /// <summary>Bars and numbers in the world.</summary>
    Interface,

    /// <summary>Still placed by the camera, but in front of every overlay.</summary>
    Screen,
}
