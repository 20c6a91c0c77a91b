/*
 * Checks the battle camera in a small scene of its own: the scripted moves, the bounds of the
 * field, the axis lock and the lens size. The constructor writes the scene before it boots the
 * game, and the tests then drive the camera through Rig and read the result from View.
 */
namespace Morrowkettle.Game.Tests;

public sealed class BattleCameraTests : IDisposable
{
    private readonly SmallContent content = new();
    private readonly TestGame game;
    private readonly Component hero;

    public BattleCameraTests()
    {
        content.Folder.Write(
            "art/World/Ground.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"/>""");
        // Ground is the field: 35 by 100 around (0, 60), so x runs from -17.5 to 17.5 and y from
        // 10 to 110.
        content.Folder.Write("scenes/Chapter1_1.yaml", """
            Ground: { position: [0, 60], scale: [35, 100], SpriteRenderer: { sprite: World/Ground } }
            Camera: { Camera: {}, CameraRig: {}, CameraRigHelper: {}, CameraRigBound: { area: Ground } }
            Hero: { position: [0, 40], RemoteAssetHandler: {} }
            """);
        game = content.Boot().LoadScenes("Chapter1_1");
        hero = game.World.Find<RemoteAssetHandler>()!;
    }

    private static CameraRigHelper Rig => CameraRigHelper.Instance;

    private static Camera View => Camera.Main!;

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScriptedMoveRestsOnTheFieldAndComesBackToTheHeroWithoutAJump(bool bigWave)
    {
        var (stayed, reverted) = (false, false);
        if (bigWave)
        {
            Rig.SetFollow(hero);
            Rig.OnBigWaveStarted(() => stayed = true, () => reverted = true);
        }
        else
        {
            // At the start of a game the hero isn't followed yet, so the revert callback sets the
            // follow; before a big wave it is already set.
            Rig.MoveToStartPosition();
            Rig.OnGameStarted(() => stayed = true, () =>
            {
                reverted = true;
                Rig.SetFollow(hero);
            });
        }

        Assert.Equal(0.5f, game.RunUntil(() => stayed), tolerance: 0.05f);
        Assert.Equal((76, 29), (View.Transform.Position.Y, View.Size));

        Assert.Equal(2, game.RunUntil(() => reverted), tolerance: 0.05f);
        // Of the 36 units from 76 back to 40, at most 2.8 are left when the callback comes, so the
        // follow takes over without a jump.
        Assert.InRange(View.Transform.Position.Y, 40, 42.8f);

        game.Run(2);
        Assert.Equal(40, View.Transform.Position.Y, tolerance: 0.01f);
        Assert.Equal(24, View.Size);
    }

    [Fact]
    public void TheViewStaysInsideTheFieldAndALockPinsItsAxisToZero()
    {
        hero.Transform.Position = new Vector2(100, -100);
        Rig.SetFollow(hero);

        // The hero stands far outside, so the view stops at the right and bottom edges of the
        // field.
        game.Run(1);
        Assert.Equal((17.5f, 10), (View.View.Max.X, View.View.Min.Y));

        Rig.Bound!.LockX(true);
        game.Step();
        Assert.Equal(0, View.Transform.Position.X);
    }

    /// <summary>
    /// The lens is half the height shown, and the larger need wins. The height takes 48 / 2 = 24;
    /// the width takes 27 / (1080 / 2400) / 2 = 30 on the tall screen and less than 24 on the wide
    /// one.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 24)]
    [InlineData(1080, 2400, 30)]
    [InlineData(1920, 1080, 24)]
    public void TheLensShowsAtLeastTheFieldsWidthAndHeight(int width, int height, float lens) =>
        Assert.Equal(lens, CameraMath.LensToFit(27, 48, new Vector2(width, height)));
}
