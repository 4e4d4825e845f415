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

        Scene.Add(parent);
        host.Step();
        parent.Active = false;
        host.Step();
        parent.Active = true;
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
        Assert.Equal(new(3, 1), child.Position);

        parent.Position = new(0, 5);
        child.SetParent(new SceneObject("other") { LocalPosition = new(7, 7) });

        Assert.Equal(new(2, 5), child.Position);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_quit_waits_for_held_work_but_not_for_ever()
    {
        host.World.HoldQuit(new TaskCompletionSource().Task);
        host.World.Quit(() => host.Step());
        Assert.InRange(Time.Real, 2, 2.1);
    }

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
