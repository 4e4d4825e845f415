/*
 * Checks the ground, the agents that find their way over it and the walkers that follow a spline.
 * The ground is shared by the tests and built once, while each test that moves something starts
 * its own host. Positions are in world units and speeds in units a second, and a step is a
 * sixtieth of a second. The class belongs to the collection that runs alone because one test
 * counts allocated bytes.
 */
namespace Engine.Tests;

[Collection(nameof(AllocationChecks))]
public sealed class NavigationTests
{
    // A hairpin, with a second road that closes a ring round an island, and a gateway at its start.
    private static readonly Spline Hairpin = new([new(-6, 2), new(0, 2), new(3, 1.5f), new(3, -1.5f), new(-6, -2)]);

    /// <summary>
    /// A road of width 1 reaches 0.5 to either side of its spline. The second road starts and ends
    /// on the hairpin and so closes the ring.
    /// </summary>
    private static readonly NavMesh Ground = new(
    [
        NavShape.Road(Hairpin, 1),
        NavShape.Road(new Spline([new(2, 2), new(6, 3), new(6, -3), new(2, -1.8f)]), 1),
        NavShape.Circle(new(-6, 2), 0.6f, NavArea.Passage),
    ]);

    /// <summary>
    /// The road's edge is near y = 2.5 here and the reach is 0.1, so 2.58 is found and 2.75 is not.
    /// The point (5, 0) lies on the island.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, NavArea.Walkable)]
    [InlineData(-3, 2.58f, NavArea.Walkable)]
    [InlineData(-6, 2.2f, NavArea.Passage)]
    [InlineData(-3, 2.75f, null)]
    [InlineData(5, 0, null)]
    public void Sample_finds_ground_within_reach_and_names_its_area(float x, float y, NavArea? area)
    {
        var found = Ground.TrySample(new(x, y), 0.1f, out var hit);

        Assert.Equal(area, found ? hit.Area : null);
        // Holds for a miss too: the hit then still gives a place on the ground.
        Assert.True(Ground.Contains(hit.Position));
    }

    [Fact]
    public void Agents_get_from_anywhere_to_anywhere_without_leaving_the_ground()
    {
        using var host = new HeadlessHost();
        var agent = AddAgent(new(-5, 2), speed: 6);

        for (var trip = 0; trip < 300; trip++)
        {
            // The range goes beyond the ground, so many goals cannot be reached, and the agent has
            // to end at the nearest place that can.
            var goal = new Vector2(Chance.Range(-8f, 8f), Chance.Range(-4f, 4f));
            var end = Ground.Nearest(goal);
            agent.SetDestination(goal);
            // Stops at the first frame off the ground, so that the message names the place where
            // it happened.
            host.RunUntil(() => !Ground.Contains(agent.Position) || agent.Position == end, withinSeconds: 5);
            Assert.True(Ground.Contains(agent.Position), $"left the ground at {agent.Position} for {goal}");
        }
    }

    [Fact]
    public void Agent_takes_the_shorter_way_round_an_island()
    {
        using var host = new HeadlessHost();
        var agent = AddAgent(new(-5, 2), speed: 1);
        agent.SetDestination(new(-5, -2));

        // Both places lie one unit in from the road's ends, so its middle line between them is
        // about Length - 2. At speed 1 a limit of Length - 3 also asks the agent to cut the bend;
        // the outer road is longer still.
        host.RunUntil(() => agent.Position == new Vector2(-5, -2), withinSeconds: Hairpin.Length - 3);
    }

    [Fact]
    public void Agent_put_down_beside_the_ground_walks_onto_it()
    {
        using var host = new HeadlessHost();
        var agent = AddAgent(new(-3, 0.5f), speed: 1);
        agent.SetDestination(new(-5, 2));

        host.Run(0.5f);
        // Half a second at speed 1: it walks to the ground at its own speed and is not moved there
        // at once.
        Assert.Equal(0.5f, Vector2.Distance(new(-3, 0.5f), agent.Position), 0.01f);
        host.RunUntil(() => agent.Position == new Vector2(-5, 2), withinSeconds: 4);
    }

    [Fact]
    public void Stopping_keeps_the_destination_and_clearing_forgets_it()
    {
        using var host = new HeadlessHost();
        var agent = AddAgent(new(-5, 2), speed: 1);
        agent.SetDestination(new(-3, 2));
        host.Run(1);
        Assert.Equal(1, agent.Velocity.X, 0.01f);

        agent.IsStopped = true;
        host.Run(1);
        // Two seconds have passed but one was spent standing, so it is one unit from -5.
        Assert.Equal(-4, agent.Position.X, 0.01f);
        Assert.Equal(Vector2.Zero, agent.Velocity);

        agent.IsStopped = false;
        // No new destination is set: the agent goes on to the old one and stays there for the
        // second that is left over.
        host.Run(2);
        Assert.Equal(-3, agent.Position.X, 0.01f);

        agent.SetDestination(new(0, 2));
        agent.ClearPath();
        host.Run(1);
        Assert.Equal(-3, agent.Position.X, 0.01f);
    }

    [Fact]
    public void Slow_agent_far_behind_its_point_follows_it_to_the_end_and_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var agent = AddAgent(Hairpin.PointAt(0), speed: 1);
        var point = AddWalker(speed: 2);
        // Lets first-time allocations happen before the count begins.
        host.Run(0.1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 22 seconds, in which the agent has to walk the whole hairpin while its goal moves in
        // every frame until the point, twice as fast, reaches the end.
        for (var frame = 0; frame < 60 * 22; frame++)
        {
            agent.SetDestination(point.Position);
            host.World.Step(HeadlessHost.FrameTime);
        }

        // The allowance is for all 1320 frames together, so even one small object a frame would
        // exceed it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.Equal(new Vector2(-6, -2), agent.Position);
    }

    [Fact]
    public void Walker_keeps_an_even_speed_and_its_place_while_paused()
    {
        using var host = new HeadlessHost();
        var walker = AddWalker(speed: 1.2f);

        for (var frame = 0; frame < 900; frame++)
        {
            var from = walker.Position;
            host.Step();
            // 1.2 units a second over 60 frames. The 15 seconds take it 18 units, through the bend
            // as well, where a walker that was not paced by length would change speed.
            Assert.Equal(0.02f, Vector2.Distance(from, walker.Position), 0.0005f);
        }

        var paused = walker.Position;
        walker.Pause();
        host.Run(1);
        walker.Play();
        host.Step();
        // One step's worth: the second spent paused is not made up.
        Assert.Equal(0.02f, Vector2.Distance(paused, walker.Position), 0.0005f);

        // Restart goes back to the start and waits there for Play, which is why AddWalker calls
        // both.
        walker.Restart();
        host.Run(1);
        Assert.Equal(new Vector2(-6, 2), walker.Position);
    }

    private static NavAgent AddAgent(Vector2 position, float speed)
    {
        // The agent needs a surface in the scene, so the ground is added first.
        Scene.Add(new SceneObject("Ground")).Add(new NavSurface(Ground));
        return Scene.Add(new SceneObject("Agent") { Position = position }).Add(new NavAgent { Speed = speed });
    }

    private static SplineWalker AddWalker(float speed)
    {
        var walker = Scene.Add(new SceneObject("Point")).Add(new SplineWalker { Spline = Hairpin, MaxSpeed = speed });
        walker.Restart();
        walker.Play();
        return walker;
    }
}
