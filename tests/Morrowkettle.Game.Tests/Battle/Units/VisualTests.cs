/*
 * Checks the timing of effects, fades, flashes and frame animation by running the game for set
 * times and reading the state afterwards.
 */
namespace Morrowkettle.Game.Tests;

public sealed class VisualTests : ArenaTest
{
    [Fact]
    public void EveryEffectEndsByItselfUnlessItIsAnAuraAndAPauseHoldsIt()
    {
        GameTime.Scale = 0;
        var records = DataManager.Instance.GetAll<EffectData>();
        var effects = records.Select(record => Effect.Create(record.Id, Origin)!).ToList();
        Game.Run(3);
        // Game.Run goes on while the scale is 0, so its 3 seconds pass without an effect returning
        // to its pool.
        Assert.DoesNotContain(effects, effect => effect.SceneObject.IsInPool);

        GameTime.Scale = 1;
        Game.Run(3);
        // NotEqual means one or the other: an aura must still be out, and any other effect must be
        // back in its pool.
        Assert.All(effects, effect => Assert.NotEqual(effect.Name.Contains("Aura"), effect.SceneObject.IsInPool));
    }

    [Fact]
    public void AFadeTakesOneSecondAndAFlashGivesTheColourBack()
    {
        var sprite = new SceneObject("sprite").AddComponent<SpriteRenderer>();
        var fade = sprite.StartRoutine(Fader.FadeTo(sprite, 0.2f, 2));
        Game.Run(1.1f);
        Assert.Equal((0.2f, true), (sprite.Alpha, fade.IsRunning));
        Game.Run(1);

        sprite.StartRoutine(Flash.DoFlash(sprite, 0.1f));
        // A colour set during the flash is lost: the flash ends by restoring the white at 0.2
        // alpha that it began with.
        sprite.Color = Color.Red;
        Game.Run(0.2f);
        Assert.Equal(Color.White.WithAlpha(0.2f), sprite.Color);
    }

    [Fact]
    public void FramesCycleAndStartAgainWhenSwitchedOffAndOn()
    {
        const string Flipbook = "{ SpriteRenderer: {}, SpriteAnimator: { frameArray: [Fx/Dot, Fx/Star, Fx/Ring] } }";
        var source = new ContentLibrary(new MemorySource(new Dictionary<string, string> { ["a.yaml"] = Flipbook }));
        var book = new Template(Game.World.Content, "Flipbook", source.ReadYaml("a.yaml")).Instantiate();
        var sprite = book.Require<SpriteRenderer>();
        var first = sprite.Sprite;

        Game.Run(0.25f);
        // At about 0.1 seconds a frame, 0.25 falls in the third frame and 0.45 in the second frame
        // of the next round.
        Assert.EndsWith("Ring", sprite.Sprite!.Name);
        Game.Run(0.2f);
        Assert.EndsWith("Star", sprite.Sprite.Name);
        book.SetActive(false);
        book.SetActive(true);
        Assert.Same(first, sprite.Sprite);
    }
}
