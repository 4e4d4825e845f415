namespace Playtest;

/// <summary>
/// Lets threads run one at a time and in a ring, once all have come to their first turn. One that has left is
/// passed over, so that a run that fails holds up no other.
/// </summary>
public sealed class Turns(int runners)
{
    private readonly object gate = new();
    private readonly bool[] hasCome = new bool[runners];
    private readonly bool[] hasLeft = new bool[runners];
    private int current;

    public Turn Of(int runner) => new(this, runner);

    public void Leave(int runner)
    {
        lock (gate)
        {
            hasLeft[runner] = true;
            if (current == runner)
                current = After(runner);
            Monitor.PulseAll(gate);
        }
    }

    private int After(int runner)
    {
        for (int step = 1; step < runners; step++)
        {
            int next = (runner + step) % runners;
            if (!hasLeft[next])
                return next;
        }

        return runner;
    }

    private bool AllHaveCome()
    {
        for (int runner = 0; runner < runners; runner++)
        {
            if (!hasCome[runner] && !hasLeft[runner])
                return false;
        }

        return true;
    }

    public sealed class Turn(Turns turns, int runner)
    {
        /// <summary>Waits for this runner's turn.</summary>
        public void Take()
        {
            lock (turns.gate)
            {
                turns.hasCome[runner] = true;
                Monitor.PulseAll(turns.gate);
                while (turns.current != runner || !turns.AllHaveCome())
                    Monitor.Wait(turns.gate);
            }
        }

        public void Pass()
        {
            lock (turns.gate)
            {
                turns.current = turns.After(runner);
                Monitor.PulseAll(turns.gate);
            }
        }
    }
}
