/*
 * Files a world's live colliders by layer and, in each physics step, compares what every sensor
 * overlaps with the contacts it already has. Step queues the differences as reports and delivers
 * them only after the last search, so listeners run outside the loops that read grids and
 * contacts. Add and Remove maintain the serials by which Deliver recognises an outdated report.
 * Outside queries search the same layer grids, and OverlapsAtLeast shares the found list with the
 * step.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The switched-on colliders of one world, and the step that reports their contacts.</summary>
internal sealed class PhysicsSpace
{
    private static readonly Comparison<Collider> BySerial = (a, b) => a.Serial.CompareTo(b.Serial);

    private readonly LayerGrid?[] grids = new LayerGrid?[32];
    private readonly List<Collider> sensors = [];
    private readonly List<Collider> pressables = [];
    private readonly List<Collider> found = [];
    private readonly List<Collider> newcomers = [];
    private readonly List<Report> reports = [];
    private long lastSerial;
    private long lastMark;
    private (long Frame, Collider? Hit) press = (-1, null);

    public PhysicsSpace() => World.Current.PhysicsStep += Step;

    private enum Change { Exit, Enter, Stay }

    public void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        GridOf(collider)?.Members.Add(collider);
        GridOf(collider)?.Invalidate();
        if (collider.Detects != 0)
            sensors.Add(collider);
        if (collider.PressPriority != null)
            pressables.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // Zero matches no serial that Add hands out, so reports already queued for this collider
        // fail the check in Deliver. Switching it on again does not revive them, since Add then
        // gives a new number.
        collider.Serial = 0;
        GridOf(collider)?.Members.Remove(collider);
        GridOf(collider)?.Invalidate();
        if (collider.Detects != 0)
            sensors.Remove(collider);
        if (collider.PressPriority != null)
            pressables.Remove(collider);
    }

    public void Overlap(in Shape shape, int layers, List<Collider> results)
    {
        Search(shape, layers, results);
        results.Sort(BySerial);
    }

    public bool OverlapsAtLeast(in Shape shape, int layers, int count, Predicate<Collider> accept)
    {
        // The limit ends the search at count: with count 3 and 50 overlaps, found stops at 3
        // entries.
        Search(shape, layers, found, accept, count);
        return found.Count >= count;
    }

    public Collider? Press(Vector2 point, long frame)
    {
        if (press.Frame == frame)
            return press.Hit;

        Collider? hit = null;
        foreach (var collider in pressables)
        {
            if (collider.Contains(point) && (hit == null || TakesPressFrom(collider, hit, point)))
                hit = collider;
        }

        press = (frame, hit);
        return hit;
    }

    /// <summary>
    /// At equal priority the nearer centre wins; an exact tie leaves the rival, which stands
    /// earlier in pressables.
    /// </summary>
    private static bool TakesPressFrom(Collider collider, Collider rival, Vector2 point) =>
        collider.PressPriority == rival.PressPriority
            ? Vector2.DistanceSquared(collider.Centre, point) < Vector2.DistanceSquared(rival.Centre, point)
            : collider.PressPriority > rival.PressPriority;

    private static void Deliver(in Report report)
    {
        // An earlier listener has switched one of the two off, which ended their contact there and then.
        if (report.Sensor.Serial != report.SensorSerial || report.Other.Serial != report.OtherSerial)
            return;

        if (report.Change == Change.Exit)
            report.Sensor.Exit(report.Other, report.Slot);
        else if (report.Change == Change.Enter)
            report.Sensor.Enter(report.Other);
        else
            report.Sensor.Stay(report.Other);
    }

    /// <summary>Finds all changes before it reports any, so listeners may move and switch what they like.</summary>
    private void Step()
    {
        // Colliders move without telling their grid, so each step marks all grids stale; a grid is
        // refiled at its next search.
        foreach (var grid in grids)
            grid?.Invalidate();
        for (int i = 0; i < sensors.Count; i++)
        {
            Prefetch.Ahead<Collider>(CollectionsMarshal.AsSpan(sensors), i);
            FindChanges(sensors[i]);
        }

        // A sensor's reports come together, but each names another collider somewhere in memory.
        for (int i = 0; i < reports.Count; i++)
        {
            if (i + Prefetch.Distance < reports.Count)
                Prefetch.Of(reports[i + Prefetch.Distance].Other);
            if (i + Prefetch.Distance / 2 < reports.Count)
                Prefetch.Of(reports[i + Prefetch.Distance / 2].Other.Owner);
            Deliver(reports[i]);
        }

        reports.Clear();
    }

    /// <summary>
    /// The layer's bit position is its grid's index, so layer 8 uses grid 3, which is made on first
    /// use.
    /// </summary>
    private LayerGrid? GridOf(Collider collider) =>
        collider.Layer == 0 ? null : grids[BitOperations.TrailingZeroCount(collider.Layer)] ??= new LayerGrid();

    private void Search(
        in Shape shape, int layers, List<Collider> results,
        Predicate<Collider>? accept = null, int limit = int.MaxValue)
    {
        results.Clear();
        // Each round clears the lowest set bit: layers 10 (binary 1010) search grid 1, then grid
        // 3. A layer that no collider has joined has no grid and is skipped.
        for (var rest = layers; rest != 0; rest &= rest - 1)
            grids[BitOperations.TrailingZeroCount(rest)]?.Search(shape, results, accept, limit);
    }

    private void FindChanges(Collider sensor)
    {
        Search(sensor.Shape, sensor.Detects, found);
        // A mark new to this sensor cannot be confused with one left by another. With contacts A
        // and B and found B and C, A lacks the mark and exits, B has it and stays, and C, still
        // marked after the contacts are reset, enters.
        var unmatched = ++lastMark;
        foreach (var other in found)
            other.Mark = unmatched;

        var contacts = sensor.ContactSlots;
        for (var slot = 0; slot < contacts.End; slot++)
        {
            if (contacts.AtSlot(slot) is not { } contact)
                continue;
            Queue(contact.Mark == unmatched ? Change.Stay : Change.Exit, sensor, contact, slot);
            contact.Mark = 0;
        }

        newcomers.Clear();
        foreach (var other in found)
        {
            // A sensor that detects its own layer finds itself as well.
            if (other.Mark == unmatched && other != sensor)
                newcomers.Add(other);
        }

        // The grid yields colliders cell by cell; sorting makes entries follow the order of
        // switching on.
        newcomers.Sort(BySerial);
        foreach (var other in newcomers)
        {
            // Entry is queued first because Deliver follows list order; if an entry listener
            // switches either side off, the stay is dropped.
            Queue(Change.Enter, sensor, other);
            Queue(Change.Stay, sensor, other);
        }
    }

    private void Queue(Change change, Collider sensor, Collider other, int slot = -1)
    {
        // A stay only raises its event, so without listeners it is left out. Exits and entries
        // also update the contact lists and must be queued regardless.
        if (change != Change.Stay || sensor.ReportsStays)
            reports.Add(new Report(change, sensor, sensor.Serial, other, other.Serial, slot));
    }

    /// <param name="Slot">Where an ending contact stood among the sensor's contacts.</param>
    private readonly record struct Report(
        Change Change, Collider Sensor, long SensorSerial, Collider Other, long OtherSerial, int Slot);
}
