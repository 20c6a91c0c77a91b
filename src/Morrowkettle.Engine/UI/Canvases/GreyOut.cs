namespace Morrowkettle.Engine.UI;

/// <summary>While enabled, its object and all below it are drawn without colour.</summary>
public sealed class GreyOut : Component;
