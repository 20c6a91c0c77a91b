/*
 * Measures frame time, solver time and allocations of a simulated crowd. Run builds the scene,
 * lets it settle through the warm-up frames, then records one sample per frame and reduces the
 * samples to percentiles and averages. Objects are placed and shots aimed with the shared
 * Chance.Game generator, so the order of those calls decides the final positions and the checksum.
 */
using System.Diagnostics;

namespace Morrowkettle.Benchmarks;

/// <summary>
/// Agents with bodies and hit boxes that wander among walls, zones and shots, on a field that grows with their
/// number. Each frame is one physics step, and is held against the bare solver's share of that same step.
/// </summary>
public static class CrowdBenchmark
{
    private const float AreaPerAgent = 10;
    private const int WarmUpFrames = 1500;
    private const int Frames = 2000;

    public static Result Run(ContentLibrary content, int agentCount)
    {
        using var world = new SceneWorld(content, seed: 1);
        // The field is a square centred on the origin: 100 agents need an area of 1000, so a side
        // is about 31.6 and half is about 15.8.
        var half = MathF.Sqrt(agentCount * AreaPerAgent) / 2;
        content.Get<Template>("Grid").Instantiate().Require<NavGrid>().SetBounds(Vector2.Zero, new Vector2(2 * half));
        Scatter(content, "Wall", agentCount / 25, half);
        Scatter(content, "Zone", agentCount / 50, half);
        var walkers = Scatter(content, "Walker", agentCount, half);
        var shots = Scatter(content, "Shot", agentCount / 10, half);

        var physics = world.System<PhysicsSystem>();
        var (frameMs, floorMs) = (new double[Frames], new double[Frames]);
        var (bytes, allocatingFrames) = (0L, 0);
        // Negative frames are the warm-up: they are simulated like the others but leave before
        // anything is recorded, so index 0 is the first measured frame.
        for (var frame = -WarmUpFrames; frame < Frames; frame++)
        {
            // Aiming comes before the counters are read, so its cost is in no figure.
            Aim(shots, half);
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            // SolverTime keeps adding up, so the share of this step is the difference between its
            // values before and after the tick.
            var (start, solverTime) = (Stopwatch.GetTimestamp(), physics.SolverTime);
            world.Tick(GameTime.PhysicsStep);
            if (frame < 0)
                continue;

            frameMs[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            floorMs[frame] = (physics.SolverTime - solverTime).TotalMilliseconds;
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            // The total gives the average, and the count beside it shows whether the bytes came
            // from a few frames or from many. Only this thread's allocations are seen.
            bytes += allocated;
            allocatingFrames += allocated > 0 ? 1 : 0;
        }

        // The two arrays are sorted separately, so the medians may come from different frames. Of
        // 2000 sorted samples, index 1000 is the median and 1980 the 99th percentile.
        Array.Sort(frameMs);
        Array.Sort(floorMs);
        return new Result(
            agentCount,
            frameMs[Frames / 2],
            frameMs[Frames * 99 / 100],
            floorMs[Frames / 2],
            (double)bytes / Frames,
            allocatingFrames,
            world.FindAll<Sensor>().Sum(sensor => sensor.Events) / (WarmUpFrames + Frames),
            walkers.Sum(walker => (double)walker.Transform.Position.Length()));
    }

    private static List<SceneObject> Scatter(ContentLibrary content, string template, int count, float half) =>
        [.. Enumerable.Range(0, count).Select(_ => content.Get<Template>(template).Instantiate(Anywhere(half)))];

    private static Vector2 Anywhere(float half) => new(Chance.Game.Range(-half, half), Chance.Game.Range(-half, half));

    /// <summary>
    /// Sends a shot that stands still or has left the circle of radius half towards a random point
    /// in the inner half of the field, at speed 30. Without this the shots would leave the crowd
    /// and stop costing anything.
    /// </summary>
    private static void Aim(List<SceneObject> shots, float half)
    {
        foreach (var shot in shots)
        {
            var body = shot.Require<Body>();
            if (body.Velocity == Vector2.Zero || shot.Transform.Position.Length() > half)
                body.Velocity = (Anywhere(half / 2) - shot.Transform.Position).Normalized() * 30;
        }
    }

    /// <summary>What one run measured. The checksum of the final positions is the same in every run.</summary>
    public sealed record Result(
        int Agents,
        double FrameMsP50,
        double FrameMsP99,
        double PhysicsFloorMs,
        double BytesPerFrame,
        int AllocatingFrames,
        int TriggerEventsPerFrame,
        double Checksum)
    {
        /// <summary>
        /// A median frame of 6 ms over a median solver time of 2 ms gives 3.
        /// </summary>
        public double TimesFloor => FrameMsP50 / PhysicsFloorMs;
    }
}
