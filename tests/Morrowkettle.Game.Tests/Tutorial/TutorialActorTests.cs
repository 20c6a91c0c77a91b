/*
 * Tests the hero, shots, viruses and the companion cell one at a time in the loaded Tutorial
 * scene. The field initializer loads the assets and the scene, then the constructor stops the
 * manager's routines, which needs the scene's instance to exist. Tests add actors from short YAML
 * templates that extend shipped ones, run game time, and read health or positions.
 */
using Morrowkettle.Game.Tutorial;

namespace Morrowkettle.Game.Tests;

/// <summary>The actors on the tutorial's field, with its script held before the first step.</summary>
public sealed class TutorialActorTests : IDisposable
{
    private readonly TestGame game = new TestGame().LoadLobbyAssets().LoadScenes("Tutorial");

    public TutorialActorTests() => TutorialManager.Instance.StopAllRoutines();

    private static Player Hero => TutorialManager.Instance.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheHeroShootsTheNearestButOnlyWhileItStands()
    {
        var (far, near) = (Virus(0, 36), Virus(6, 28));
        game.Host.Input.PressKey(Key.A);
        game.Run(0.6f);
        game.Host.Input.ReleaseKey(Key.A);
        // The hero was moving for the whole 0.6 seconds, so no shot may be in the world yet.
        Assert.Empty(game.World.FindAll<TutorialProjectile>());

        game.RunUntil(() => !near.SceneObject.ActiveSelf, limit: 4);
        Assert.Equal(far.HealthMax, far.Health);
    }

    [Theory]
    [InlineData(0, 45, 8, 0)]
    [InlineData(13, 30, 0, -8)]
    [InlineData(-13, 10, 0, 8)]
    public void AHeroPressedAgainstAWallCanStillShootAlongIt(float x, float y, float virusX, float virusY)
    {
        // The virus is placed relative to where the hero is after a second, not to the coordinates
        // asked for, as the walls may have shifted it.
        Hero.Transform.Position = new Vector2(x, y);
        game.Run(1);
        var virus = Virus(Hero.Position.X + virusX, Hero.Position.Y + virusY);

        game.RunUntil(() => virus.IsDead, limit: 4);
    }

    [Theory]
    [InlineData("splash: false", 10, 0, 0)]
    [InlineData("splash: true", 10, 10, 0)]
    [InlineData("penetrate: true", 10, 0, 10)]
    public void AShotHurtsWhatItsKindReaches(string kind, float first, float beside, float behind)
    {
        // A hero that is enabled would shoot the viruses too and spoil the damage counts.
        Hero.Enabled = false;
        // One virus in the line of fire, one 2.5 to its side and one 8 behind it. The shot starts
        // at (0, 26) and flies up that line with 10 damage.
        TutorialDamage[] viruses = [Virus(0, 30), Virus(2.5f, 30), Virus(0, 38)];
        var shot = Spawn($"{{ extends: TutorialDart, TutorialProjectile: {{ {kind} }} }}", 0, 26);

        shot.Require<TutorialProjectile>().Launch(new Vector2(0, 40), 10);
        game.Run(0.6f);

        Assert.Equal([first, beside, behind], viruses.Select(virus => virus.HealthMax - virus.Health));
        Assert.True(shot.IsDestroyed);
    }

    [Fact]
    public void ADashHurtsOnceAndEndsEvenWhenItIsBlocked()
    {
        // A target 12 wide and 2 high right above the virus, on the layer its mask is set to, so
        // it blocks the dash.
        var victim = Spawn("{ layer: CellOrgan, BoxCollider: { size: [12, 2] }, TutorialDamage: {} }", 0, 34)
            .Require<TutorialDamage>();
        var virus = Spawn("{ extends: _TutorialVirus, TutorialVirus: { targetMask: CellOrgan } }", 0, 30)
            .Require<TutorialVirus>();
        Hero.Enabled = false;
        game.Run(1);
        Assert.Equal(100, victim.Health);

        virus.SetToAttack(true);
        game.Run(1.2f);
        // One dash takes 20: health goes from 100 to 80, and to 60 with the second. Damage dealt
        // on every frame of contact would overshoot these values.
        Assert.Equal(80, victim.Health);
        game.RunUntil(() => victim.Health == 60, limit: 3);

        TutorialManager.Instance.SetVirusToAttack(false);
        // Four seconds leave room for another dash, so unchanged health shows that the attacks
        // have stopped.
        game.Run(4);
        Assert.Equal(60, victim.Health);
    }

    [Fact]
    public void ACellKeepsUpWithAHeroThatHugsTheWalls()
    {
        var cell = Spawn(
            "{ extends: _TutorialCell, active: true, children: { Model: { Skeleton: { rig: BCell } } } }", 0, 20);
        for (var lap = 0; lap < 10; lap++)
        {
            // Even laps put the hero at (12, 11), odd ones at (-12, 44), about 41 apart. The cell
            // has 7 seconds to come within 7 of it.
            Hero.Transform.Position = new Vector2(12, 11) + lap % 2 * new Vector2(-24, 33);
            game.Run(7);
            Assert.InRange(Vector2.Distance(cell.Transform.Position, Hero.Position), 0, 7);
        }
    }

    private TutorialDamage Virus(float x, float y) => Spawn("extends: _TutorialVirus", x, y).Require<TutorialDamage>();

    private SceneObject Spawn(string yaml, float x, float y) =>
        game.Define("Actor", yaml).Instantiate(new Vector2(x, y));
}
