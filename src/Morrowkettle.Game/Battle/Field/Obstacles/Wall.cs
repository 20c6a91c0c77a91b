namespace Morrowkettle.Game.Battle;

/// <summary>Stops bodies and shots. It looks like the walls of the world it is placed in.</summary>
public sealed class Wall : Obstacle
{
    protected override void Initialize() =>
        Require<SpriteRenderer>().Sprite = SceneWorld.Current.Find<FieldScenery>()?.WallSprite;
}
