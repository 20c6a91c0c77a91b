namespace Morrowkettle.Game.DevTools;

/// <summary>A thin red line over the world, which stays where it was last drawn.</summary>
internal sealed class DebugLine(Transform owner)
{
    private readonly LineRenderer line = new SceneObject(nameof(DebugLine), owner).AddComponent(
        new LineRenderer { Color = Color.FromRgb(0xff0000), Width = 0.1f, SortingLayer = SortingLayer.Interface });

    public void Draw(Vector2 from, Vector2 to)
    {
        line.SetPosition(0, from);
        line.SetPosition(1, to);
    }
}
