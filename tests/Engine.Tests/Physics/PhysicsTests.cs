/*
 * Checks contacts between colliders, circle queries and presses. Sensors report during a step, or
 * at once when a collider is switched off. Listen writes what a sensor reports into a shared list,
 * and Heard compares that list in order and empties it, so each call covers what has happened
 * since the last. Body makes a small circle on the layer that the sensors detect. The class
 * belongs to the collection that runs alone because one test counts allocated bytes.
 */
namespace Engine.Tests;

[Collection(nameof(AllocationChecks))]
public sealed class PhysicsTests
{
    private const int Friends = 1;
    private const int Foes = 2;

    private readonly List<string> heard = [];

    [Fact]
    public void Contacts_are_reported_in_order_and_only_for_detected_layers()
    {
        using var host = new HeadlessHost();
        // The sensor lies on the layer it detects, and must still not report itself.
        var sensor = new CircleCollider { Radius = 2, Layer = Foes, Detects = Foes };
        Listen(Place("sensor", Vector2.Zero, sensor));
        var late = Body("late", new(5, 0));
        var first = Body("first", new(1.5f, 1));
        Body("second", new(-1.5f, -1));
        Place("friend", Vector2.Zero, new CircleCollider { Radius = 1, Layer = Friends });

        host.Step();
        // The friend is well within reach but on a layer that is not detected.
        Heard("enter first", "stay first", "enter second", "stay second");

        (first.Position, late.Position) = (new(2.3f, 0), new(2.15f, 0));
        // Circles touch up to the sum of their radii, 2 + 0.2: at 2.3 the first has left and at
        // 2.15 the late one is in.
        host.Step();
        Heard("exit first", "stay second", "enter late", "stay late");
        // "late" was created before "second" but entered after it, and entry decides.
        Assert.Equal(["second", "late"], sensor.Contacts.Select(contact => contact.Object.Name));
    }

    [Fact]
    public void A_wide_circle_keeps_its_contacts_in_order_of_entry_as_a_crowd_comes_and_goes()
    {
        using var host = new HeadlessHost();
        var sensor = Place("sensor", Vector2.Zero, new CircleCollider { Radius = 3, Detects = Foes });
        // From -1.5 to 1.4 along x, all within the sensor's radius of 3.
        var crowd = Enumerable.Range(0, 30).Select(i => Body($"{i}", new(i * 0.1f - 1.5f, 0))).ToList();
        host.Step();

        foreach (var body in crowd.Where((_, i) => i % 2 == 1))
            body.Position = new(9, 9);
        crowd[4].Object.Active = false;
        host.Step();
        crowd[1].Position = Vector2.Zero;
        crowd[4].Object.Active = true;
        host.Step();

        // The 14 that never left keep their places, and the two that came back go to the end,
        // however early they first entered.
        var expected = crowd.Where((_, i) => i % 2 == 0 && i != 4).Append(crowd[1]).Append(crowd[4]);
        Assert.Equal(expected, sensor.Contacts);
        Assert.Equal(crowd[1], sensor.Contacts[^2]);
    }

    [Fact]
    public void Switching_either_side_off_ends_the_contact_at_once()
    {
        using var host = new HeadlessHost();
        var sensor = Place("sensor", Vector2.Zero, new CircleCollider { Radius = 2, Detects = Foes });
        Listen(sensor);
        var body = Body("body", Vector2.Zero);
        host.Step();
        heard.Clear();

        body.Object.Active = false;
        // Heard without a step in between: the exit comes from the switch itself.
        Heard("exit body");

        body.Object.Active = true;
        host.Step();
        sensor.Enabled = false;
        host.Step();
        // The last step adds nothing, as a sensor that is off reports no more and its exit was
        // already told.
        Heard("enter body", "stay body", "exit body");
    }

    [Fact]
    public void Nothing_is_reported_of_a_body_that_a_listener_recycled_earlier_in_the_step()
    {
        using var host = new HeadlessHost();
        var gate = Place("gate", Vector2.Zero, new BoxCollider { Size = Vector2.One, Detects = Foes });
        Listen(Place("sensor", Vector2.Zero, new CircleCollider { Radius = 2, Detects = Foes }));
        // The gate was placed first and is told first. Its listener switches the body off, moves
        // it away and switches it on again, so by the sensor's turn the body is active but out of
        // reach.
        gate.Entered += body =>
        {
            body.Object.Active = false;
            body.Position = new(9, 9);
            body.Object.Active = true;
        };
        Body("body", Vector2.Zero);

        host.Run(0.1f);

        Heard();
        Assert.Empty(gate.Contacts);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    [InlineData(45)]
    public void The_grid_finds_what_testing_every_body_would(float radius)
    {
        using var host = new HeadlessHost();
        // No step follows: queries must find bodies as soon as they are placed.
        var bodies = Enumerable.Range(0, 3000).Select(_ => Body("body", Anywhere(40))).ToList();
        var results = new List<Collider>();
        for (var i = 0; i < 30; i++)
        {
            var centre = Anywhere(40);
            // The same list serves all 30 queries, so each must replace what the last one left.
            Physics.OverlapCircle(centre, radius, Foes, results);

            // The order counts as well: results come in the order the bodies were created.
            Assert.Equal(bodies.Where(body => Vector2.Distance(body.Centre, centre) <= radius + body.Radius), results);
            Assert.Equal(results.Count >= 2, Physics.OverlapsAtLeast(2, centre, radius, Foes, _ => true));
        }
    }

    [Fact]
    public void A_press_hits_the_top_pressable_and_stays_the_same_all_frame()
    {
        using var host = new HeadlessHost();
        var point = new Vector2(0.1f, 0);
        // Has no press priority, so it is never the answer, though it lies right at the point.
        Body("unit", point);
        Place("far slot", new(0.5f, 0), new CircleCollider { Radius = 0.5f, PressPriority = 0 });
        var area = Place("area", Vector2.Zero, new BoxCollider { Size = new(16, 9), PressPriority = 10 });
        var slot = Place("slot", Vector2.Zero, new CircleCollider { Radius = 0.5f, PressPriority = 0 });

        Assert.Same(area, Physics.Press(point));
        area.Object.Active = false;
        // The answer was settled by the first press of this frame and holds until the next step,
        // even though the area is now off.
        Assert.Same(area, Physics.Press(point));

        host.Step();
        // Both slots have priority 0 and cover the point. The nearer centre wins, 0.1 away against
        // 0.4, although the far slot was added first.
        Assert.Same(slot, Physics.Press(point));
        host.Step();
        Assert.Null(Physics.Press(new(3, 3)));
    }

    [Fact]
    public void A_warm_step_allocates_nothing()
    {
        using var host = new HeadlessHost();
        var sensor = Place("sensor", Vector2.Zero, new CircleCollider { Radius = 2, Detects = Foes });
        // A listener that does nothing, so that the reporting of contacts is counted too.
        sensor.Stayed += _ => { };
        for (var i = 0; i < 200; i++)
            Body("body", Anywhere(3));

        long BytesOfASweep()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Bodies lie within 3 units and the sensor reaches 2.2, so a sweep begins and ends
            // with no contacts and the next repeats it exactly.
            for (var x = -6f; x < 6; x += 0.5f)
            {
                sensor.Position = new(x, 0);
                host.World.Step(HeadlessHost.FrameTime);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first sweep lets buffers grow and code compile; the second must then get by with
        // what is there.
        BytesOfASweep();
        Assert.Equal(0, BytesOfASweep());
    }

    private static Vector2 Anywhere(float reach) => new(Chance.Range(-reach, reach), Chance.Range(-reach, reach));

    private static CircleCollider Body(string name, Vector2 position) =>
        Place(name, position, new CircleCollider { Radius = 0.2f, Layer = Foes });

    /// <summary>
    /// The object has its position before the collider is added, so the collider does not start at
    /// the origin.
    /// </summary>
    private static T Place<T>(string name, Vector2 position, T collider) where T : Collider =>
        Scene.Add(new SceneObject(name) { Position = position }).Add(collider);

    private void Listen(Collider sensor)
    {
        sensor.Entered += other => heard.Add($"enter {other.Object}");
        sensor.Stayed += other => heard.Add($"stay {other.Object}");
        sensor.Exited += other => heard.Add($"exit {other.Object}");
    }

    private void Heard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }
}
