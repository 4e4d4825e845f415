/*
 * Holds a world's root objects and passes frame callbacks to their components through one
 * FrameList per callback. Run serves components awaiting their first frame before it runs the
 * requested list. DestroyAt only records a request; DestroyDue carries it out once its time has
 * come.
 */
namespace Engine;

/// <summary>A world's objects and the lists through which a frame reaches their components.</summary>
internal sealed class SceneGraph
{
    /// <summary>
    /// The order must match the first Callback values, which FrameListOf uses as indexes.
    /// </summary>
    private readonly FrameList[] frameLists = [new(Callback.Frame), new(Callback.Move), new(Callback.AfterMovement)];
    private readonly Queue<Component> awaitingFirstFrame = new();
    private readonly List<(SceneObject Object, double Time)> doomed = [];

    public SlotList<SceneObject> Roots { get; } = SceneObject.NewSiblings();

    public FrameList FrameListOf(Callback callback) => frameLists[(int)callback];

    public void AwaitFirstFrame(Component component) => awaitingFirstFrame.Enqueue(component);

    public void Run(Callback callback)
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
        FrameListOf(callback).Run();
    }

    public void Broadcast(Callback callback)
    {
        // Copied to a list first, since a callback may change the scene being searched.
        foreach (var component in Scene.FindAll<Component>().Where(component => component.IsLive).ToList())
            component.Call(callback);
    }

    public void DestroyAt(SceneObject sceneObject, double time) => doomed.Add((sceneObject, time));

    public void DestroyDue()
    {
        if (doomed.Count == 0)
            return;
        // Indexed, because destroying an object may add further requests to the list.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Time.Now)
                doomed[i].Object.DestroyNow();
        }

        doomed.RemoveAll(static entry => entry.Object.IsDestroyed);
    }

    public void DestroyAll()
    {
        foreach (var root in Roots.ToArray())
            root.DestroyNow();
    }
}
