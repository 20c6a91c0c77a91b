namespace Morrowkettle.Game.UI;

/// <summary>A living character on a screen. It hops in when it changes, and shows off when it is poked.</summary>
public sealed class LobbyPortrait : UIBase, IClickHandler
{
    [Authored] private Skeleton skeleton = null!;
    [Authored] private Animator animator = null!;

    public void SetCharacter(IData character)
    {
        var rig = SceneWorld.Current.Content.Get<Rig>(character.Name);
        if (rig == skeleton.Rig)
            return;

        skeleton.Rig = rig;
        Cheer();
    }

    public void Cheer() => animator.SetTrigger("Spawn");

    public void OnPointerClick(PointerEvent pointer) => animator.SetTrigger("Attack");
}
