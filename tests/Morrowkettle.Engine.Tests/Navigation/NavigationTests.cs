/*
 * Checks path finding and walking on a NavGrid that treats the wall layer as obstacles. Tests
 * place walls and agents, set destinations, and let RunUntilArrived run frames until all agents
 * report arrival. The time it returns is compared with distance over speed, which catches both
 * detours and shortcuts. Physics steps last 0.02 seconds, so Steps(50) is one second. Walls and
 * agents are ordinary scene objects, and the grid has to notice by itself when they change.
 */
using Morrowkettle.Engine.Navigation;
using Morrowkettle.Engine.Physics;

namespace Morrowkettle.Engine.Tests;

public sealed class NavigationTests : FieldTest
{
    private readonly NavGrid grid = new() { ObstacleMask = LayerMask.Of(WallLayer) };

    public NavigationTests() => new SceneObject("grid").AddComponent(grid);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentGoesRoundAnObstacleThatAppearsOnItsWay(bool hasBody)
    {
        var agent = Agent(new Vector2(0, -15), hasBody);
        agent.SetDestination(new Vector2(0, 15));
        Assert.True(agent.IsPathPending);
        // Half a second at speed 5 brings the agent to about -12.5, still on the straight line,
        // before the obstacle appears across it.
        Steps(25);
        Assert.Equal(0, agent.Transform.Position.X);

        var organ = Ball("organ", Vector2.Zero, 5, moves: false);
        // The ball is not on the wall layer, so this component is what makes it an obstacle for
        // the grid.
        organ.SceneObject.AddComponent<NavObstacle>();
        // The straight rest of 27.5 units takes 5.5 seconds, and the range leaves room for the way
        // round. The check keeps the agent's centre outside the radius of 5 in every frame.
        var seconds = RunUntilArrived([agent], () => Assert.True(agent.Transform.Position.Length() > 5));

        Assert.InRange(seconds, 5, 6.5f);
        Assert.InRange(Vector2.Distance(agent.Transform.Position, agent.Destination), 0, 0.2f);
        Assert.False(agent.HasPath);
    }

    [Fact]
    public void AreasAndNearestReachablePointsFollowAWallThatComesAndGoes()
    {
        // Nodes lie at the centres of unit cells, so (0.4, -10.4) snaps to (0.5, -10.5). A target
        // at 500 is answered with the outermost column, 31.5.
        var here = grid.NearestNode(new Vector2(0.4f, -10.4f))!.Value;
        Vector2 Reachable(float x, float y) => grid.NearestReachableNode(here, new Vector2(x, y))!.Value.Position;
        Assert.Equal(new Vector2(31.5f, 3.5f), Reachable(500, 3.4f));

        // Wider than the grid, so it cuts it in two. The answer is the row at -1.5 and not -0.5,
        // since that one is too close to the wall to stand on.
        var wall = Wall(Vector2.Zero, new Vector2(80, 0.1f));
        Assert.Equal(new Vector2(3.5f, -1.5f), Reachable(3.4f, 20));

        wall.SceneObject.SetActive(false);
        Assert.Equal(new Vector2(3.5f, 20.5f), Reachable(3.4f, 20.4f));
    }

    [Fact]
    public void ACrowdReachesOneGoalThroughAGap()
    {
        // The walls end at -1.5 and 1.5, which leaves a gap 3 units wide for 40 agents starting in
        // a block of eight by five.
        Wall(new Vector2(-21.5f, 0), new Vector2(40, 2));
        Wall(new Vector2(21.5f, 0), new Vector2(40, 2));
        var crowd = Enumerable.Range(0, 40).Select(i => Agent(new Vector2(i % 8 * 2 - 12, -6 - i / 8 * 2))).ToList();
        var goal = new Vector2(10.5f, 16.5f);
        crowd.ForEach(agent => agent.SetDestination(goal));

        var seconds = RunUntilArrived(crowd);

        Assert.InRange(seconds, 5, 30);
        // Forty bodies cannot stand on one point, so arriving within 10 units counts.
        Assert.All(crowd, agent => Assert.InRange(Vector2.Distance(agent.Transform.Position, goal), 0, 10));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(14)]
    public void NoAgentGetsStuckAmongScatteredWalls(float speed)
    {
        // The seed comes from the speed, so each case has its own layout and repeats it in every
        // run.
        var random = new Random((int)speed);
        Vector2 Anywhere() => new(random.NextSingle() * 50 - 25, random.NextSingle() * 50 - 25);
        for (var i = 0; i < 45; i++)
            Wall(Anywhere(), new Vector2(2 + random.Next(8), 1 + random.Next(2)), i % 2 * random.Next(180));
        // Starts near the grid's corner, outside the square of 25 units each way in which wall
        // centres are scattered.
        var agent = Agent(grid.NearestNode(new Vector2(-31))!.Value.Position);
        agent.MaxSpeed = speed;

        for (var trip = 0; trip < 60; trip++)
        {
            var here = grid.NearestNode(agent.Transform.Position)!.Value;
            // A random point may lie in a wall or a closed pocket. Only a reachable node makes a
            // failure to arrive the agent's fault.
            agent.SetDestination(grid.NearestReachableNode(here, Anywhere())!.Value.Position);
            RunUntilArrived([agent]);
            Assert.True(
                Vector2.Distance(agent.Transform.Position, agent.Destination) < 0.5f,
                $"Trip {trip} to {agent.Destination} ended at {agent.Transform.Position}.");
        }
    }

    [Fact]
    public void AgentsThatMeetHeadOnStepAside()
    {
        // Without bodies no collision can push them apart, so the distance of 1.2 is kept by
        // steering alone. The straight way of 20 units takes 4 seconds, and little more is allowed
        // for stepping aside.
        List<NavAgent> pair = [Agent(new Vector2(-10, 0), hasBody: false), Agent(new Vector2(10, 0), hasBody: false)];
        pair.ForEach(agent => agent.SetDestination(-agent.Transform.Position));

        var seconds = RunUntilArrived(
            pair, () => Assert.True(Vector2.Distance(pair[0].Transform.Position, pair[1].Transform.Position) > 1.2f));

        Assert.InRange(seconds, 3.9f, 4.6f);
    }

    [Fact]
    public void AHeldAgentStandsYieldsToTheGamesVelocityAndThenWalksOn()
    {
        var agent = Agent(Vector2.Zero);
        var body = agent.Require<Body>();
        agent.SetDestination(new Vector2(0, 20));
        Steps(20);

        agent.CanMove = false;
        var held = agent.Transform.Position;
        Steps(10);
        Assert.Equal(held, agent.Transform.Position);

        // The velocity has to be set before each step while the agent is held. Ten steps at speed
        // 10 cover 2 units, and the ten after the impulse another 2, hence 4.
        for (var i = 0; i < 10; i++)
        {
            body.Velocity = new Vector2(10, 0);
            Steps();
        }

        agent.Enabled = false;
        body.AddImpulse(new Vector2(10, 0));
        Steps(10);
        Assert.Equal(4, agent.Transform.Position.X, 0.01f);

        agent.Enabled = agent.CanMove = true;
        Assert.InRange(RunUntilArrived([agent]), 3, 4.5f);
    }

    [Fact]
    public void ASwitchedOffAgentThatIsBumpedDoesNotGlideAway()
    {
        var stunned = Agent(Vector2.Zero);
        stunned.Enabled = false;
        Ball("bully", new Vector2(-3, 0)).Body!.Velocity = new Vector2(8, 0);

        Steps(150);

        // The lower bound proves that the bump happened, the upper one that the stunned body soon
        // came to rest.
        Assert.InRange(stunned.Transform.Position.X, 0.01f, 1);
    }

    private static NavAgent Agent(Vector2 at, bool hasBody = true)
    {
        var walker = hasBody ? Ball("agent", at, 0.8f).SceneObject : new SceneObject("agent");
        walker.Transform.Position = at;
        return walker.AddComponent(new NavAgent { MaxSpeed = 5 });
    }

    /// <summary>
    /// Gives up after 100 seconds of game time without failing, so callers must check the returned
    /// time or the final positions. The optional check runs after every frame.
    /// </summary>
    private float RunUntilArrived(List<NavAgent> agents, Action? check = null)
    {
        var start = GameTime.Now;
        while (!agents.TrueForAll(agent => agent.ReachedDestination) && GameTime.Now - start < 100)
        {
            Frames();
            check?.Invoke();
        }

        return GameTime.Now - start;
    }
}
