namespace Morrowkettle.Game.Battle;

/// <summary>
/// A child object that an attack leaves in the field for a moment, where it no longer follows its unit.
/// </summary>
internal sealed class LoosePart(SceneObject part)
{
    private readonly Transform? home = part.Transform.Parent;
    private readonly Vector2 restPosition = part.Transform.LocalPosition;
    private readonly float restRotation = part.Transform.LocalRotation;
    private readonly Vector2 restScale = part.Transform.LocalScale;

    public Transform Transform => part.Transform;

    /// <summary>Takes it off its parent, where and as it stands.</summary>
    public void Detach() => Transform.SetParent(null);

    /// <summary>Shows it stretched to a size; parts are drawn one unit across.</summary>
    public void ShowAt(Vector2 position, Vector2 size, float rotation = 0)
    {
        Detach();
        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = size;
        part.SetActive(true);
    }

    public void Return()
    {
        Transform.SetParent(home, keepWorldPose: false);
        Transform.LocalPosition = restPosition;
        Transform.LocalRotation = restRotation;
        Transform.LocalScale = restScale;
    }

    public void HideAndReturn()
    {
        part.SetActive(false);
        Return();
    }
}
