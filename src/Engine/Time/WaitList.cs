/*
 * Resume runs the continuations of waits that are over and closes the gaps in place: entries still
 * waiting move down to kept, in order, and the tail is cut off.
 */
namespace Engine;

/// <summary>The suspended waits. Those that end in one frame resume in the order in which they began.</summary>
internal sealed class WaitList
{
    private readonly List<(Wait Wait, long Frame, Action Continuation)> waiting = [];

    public void Add(in Wait wait, Action continuation) => waiting.Add((wait, Time.Frame, continuation));

    public void Resume()
    {
        var clocks = World.Current.Clocks;
        int kept = 0;
        for (int i = 0; i < waiting.Count; i++)
        {
            var entry = waiting[i];
            try
            {
                // A wait added during this frame is kept even if its condition already holds,
                // including one that a continuation adds during the loop.
                if (entry.Frame < clocks.Frame && entry.Wait.IsOver(clocks))
                    entry.Continuation();
                else
                    waiting[kept++] = entry;
            }
            catch (Exception failure)
            {
                // An entry whose condition or continuation throws is not kept, so it is not tried
                // again.
                Log.Failure(failure);
            }
        }

        waiting.RemoveRange(kept, waiting.Count - kept);
    }
}
