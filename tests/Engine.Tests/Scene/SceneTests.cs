/*
 * Checks scene objects, their components and transforms by building small trees and stepping a
 * headless host frame by frame. The test runner makes a new instance of the class for each test,
 * so the host and the list of calls start fresh, while objects go through the static Scene. Small
 * private components turn callbacks into list entries or into actions, and the tests compare those
 * with what is expected. A host must exist before anything is added to the scene.
 */
namespace Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_component_gets_its_callbacks_in_order_over_its_life()
    {
        var parent = new SceneObject("parent");
        parent.AddChild("child").Add(new Witness(calls));
        Assert.Empty(calls);

        // The component was added to an object outside the scene, so its callbacks begin after
        // this line.
        Scene.Add(parent);
        host.Step();
        parent.Active = false;
        host.Step();
        parent.Active = true;
        // Destroy is not immediate: the object still gets one round of frame, move and after, then
        // off and destroy. The word first does not come back when the object is switched on again.
        parent.Destroy();
        host.Step();
        host.Step();

        Assert.Equal(
            "create on first frame move after off on frame move after off destroy".Split(' '), calls);
        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void A_frame_goes_on_after_a_failure_and_after_changes_to_the_scene()
    {
        var doomed = new SceneObject("doomed");
        Add(() => throw new InvalidOperationException("broken"));
        // Runs between the failing object and the last one. It switches off an object whose turn
        // is still to come and adds a new one, and neither may run in this same frame, which
        // leaves "last" alone in the list.
        Add(() =>
        {
            doomed.Active = false;
            Add(() => calls.Add("newcomer"));
        });
        Scene.Add(doomed).Add(new EachFrame(() => calls.Add("doomed")));
        Add(() => calls.Add("last"));

        host.Step();

        Assert.Equal(["last"], calls);
        Assert.Contains("broken", Assert.Single(host.Failures));
        host.Failures.Clear();
    }

    [Fact]
    public void Transforms_follow_their_parents_and_survive_a_change_of_parent()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1, 1), LocalScale = new(2) };
        var child = parent.AddChild("child", new(1, 0));
        // The parent's scale applies to the child's offset: (1, 1) + 2 × (1, 0) = (3, 1).
        Assert.Equal(new(3, 1), child.Position);

        parent.Position = new(0, 5);
        child.SetParent(new SceneObject("other") { LocalPosition = new(7, 7) });

        // The child stood at (0, 5) + 2 × (1, 0) = (2, 5) before it changed parents, and keeps
        // that place in the world under the parent at (7, 7).
        Assert.Equal(new(2, 5), child.Position);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Places_follow_a_move_above_them_whether_they_were_asked_for_or_off()
    {
        var top = Scene.Add(new("top"));
        var middle = top.AddChild("middle", new(1, 0));
        var (seen, off) = (middle.AddChild("seen", new(0, 1)), middle.AddChild("off", new(0, 2)));
        // Asking here matters: a place worked out once must still follow later moves, while "off"
        // has not been asked for yet.
        Assert.Equal(new(1, 1), seen.Position);
        off.Active = false;

        top.LocalPosition = new(0, 5);
        middle.LocalRotation = MathF.PI / 2;
        // The middle is now at (1, 5), and a quarter turn takes (0, 1) to (-1, 0) and (0, 2) to
        // (-2, 0). Rounding hides the small error of the float angle.
        Assert.Equal(new(0, 5), Vector2.Round(seen.Position));
        Assert.Equal(new(-1, 5), Vector2.Round(off.Position));

        top.LocalScale = new(3);
        off.Active = true;
        // Scaled by 3, the middle is at (3, 5) and the offset is (-6, 0), which gives (-3, 5).
        Assert.Equal(new(-3, 5), Vector2.Round(off.Position));
    }

    [Fact]
    public void Children_and_roots_keep_their_order_through_any_comings_and_goings()
    {
        var (parent, other) = (Scene.Add(new("parent")), Scene.Add(new("other")));
        var expected = Enumerable.Range(0, 40).Select(i => parent.AddChild($"{i}")).ToList();
        var roots = Scene.Roots.ToList();
        // Moves children 1, 4, 7 and so on up to 37, which makes the 13 counted at the end. ToList
        // is needed because the loop removes from the list it filters.
        foreach (var child in expected.Where((_, i) => i % 3 == 1).ToList())
        {
            child.SetParent(other);
            expected.Remove(child);
            roots.Remove(child);
        }

        expected[5].Destroy();
        expected[^1].SetParent(null);
        roots.Add(expected[^1]);
        host.Step();
        expected.RemoveAt(5);
        expected.RemoveAt(expected.Count - 1);
        // Setting the parent it already has moves a child to the end, so the expected list does
        // the same.
        expected[0].SetParent(parent);
        expected.Add(expected[0]);
        expected.RemoveAt(0);
        expected.Add(parent.AddChild("late"));

        Assert.Equal(expected, parent.Children);
        Assert.Equal(expected, Enumerable.Range(0, parent.Children.Count).Select(i => parent.Children[i]));
        Assert.Equal(roots, Scene.Roots);
        Assert.Equal(13, other.Children.Count);
    }

    [Fact]
    public void A_quit_waits_for_held_work_but_not_for_ever()
    {
        // Nothing completes this task, so the quit has to give up by itself, after about two
        // seconds of real time.
        host.World.HoldQuit(new TaskCompletionSource().Task);
        host.World.Quit(() => host.Step());
        Assert.InRange(Time.Real, 2, 2.1);
    }

    /// <summary>
    /// Objects run in the order they were added, which the test of a failing frame relies on.
    /// </summary>
    private static void Add(Action onFrame) => Scene.Add(new("object")).Add(new EachFrame(onFrame));

    private sealed class EachFrame(Action onFrame) : Component
    {
        protected override void OnFrame() => onFrame();
    }

    private sealed class Witness(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnActivate() => calls.Add("on");

        protected override void OnDeactivate() => calls.Add("off");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFrame() => calls.Add("frame");

        protected override void OnMove() => calls.Add("move");

        protected override void OnAfterMovement() => calls.Add("after");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
