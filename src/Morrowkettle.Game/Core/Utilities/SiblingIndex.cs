namespace Morrowkettle.Game.Core;

/// <summary>Puts its object at a given place among its siblings.</summary>
public sealed class SiblingIndex : Component
{
    [Authored] public int Index { get; set; }

    protected override void OnCreate() => Transform.SiblingIndex = Index;
}
