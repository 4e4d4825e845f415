namespace Game.Tests;

/// <summary>The benchmark's crowds take turns: one at a time, in a ring, and none held up by one that has gone.</summary>
public sealed class TurnsTests
{
    [Theory]
    [InlineData(new[] { 3, 3, 3 })]
    [InlineData(new[] { 3, 0, 3 })] // One fails before its first turn.
    [InlineData(new[] { 4, 1, 2 })] // Two leave on the way.
    public void Runners_take_turns_in_a_ring_and_are_passed_over_once_gone(int[] turnsOf)
    {
        var turns = new Turns(turnsOf.Length);
        var taken = new List<int>();
        int running = 0, mostAtOnce = 0;
        var threads = turnsOf.Select((count, runner) => new Thread(() =>
        {
            var turn = turns.Of(runner);
            for (int i = 0; i < count; i++)
            {
                turn.Take();
                mostAtOnce = Math.Max(mostAtOnce, Interlocked.Increment(ref running));
                taken.Add(runner);
                Interlocked.Decrement(ref running);
                turn.Pass();
            }

            turns.Leave(runner);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(1, mostAtOnce);
        Assert.Equal(Ring(turnsOf), taken);
    }

    private static List<int> Ring(int[] turnsOf)
    {
        var order = new List<int>();
        for (int round = 0; round < turnsOf.Max(); round++)
            order.AddRange(Enumerable.Range(0, turnsOf.Length).Where(runner => round < turnsOf[runner]));
        return order;
    }
}
