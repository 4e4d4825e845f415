/*
 * Follows the fault reports of Preferences through failed and mended saves on a small real disk,
 * once for a full disk and once for a read-only one. The list of reports runs on across two hosts,
 * with null for a save that works again.
 */
namespace Engine.Tests;

public sealed class FullDiskTests
{
    [SmallDiskTheory]
    [InlineData(SaveFault.DiskFull)]
    [InlineData(SaveFault.Unwritable)]
    public void Each_spell_of_failed_saves_is_reported_once_with_its_cause_and_the_end_reports_the_last_try(
        SaveFault cause)
    {
        using var disk = new SmallDisk();
        List<SaveFault?> reports = [];
        var host = Start();
        try
        {
            Save("1");
            disk.Break(cause);
            Save("2");
            // Twelve seconds leave time for further tries, which must add no second report.
            host.Run(12);
            Assert.Equal([cause], reports);

            disk.Mend();
            host.Run(6);
            disk.Break(cause);
            Save("3");
            Assert.Equal([cause, null, cause], reports);

            // The end tries once more, and says how that went.
            disk.Mend();
            host.Dispose();
            Assert.Equal([cause, null, cause, null], reports);

            host = Start();
            Assert.Equal("3", Preferences.Get("coins"));
            disk.Break(cause);
            Save("4");
            host.Dispose();
            // The try at the end fails like the one before it, so the spell still counts once.
            Assert.Equal([cause, null, cause, null, cause], reports);
        }
        finally
        {
            // The host has to end before the using statement unmounts its disk, even after a
            // failed assertion.
            host.Dispose();
            disk.Mend();
        }

        HeadlessHost Start()
        {
            var started = new HeadlessHost(dataDir: disk.Path);
            Preferences.FaultChanged += reports.Add;
            return started;
        }

        void Save(string coins)
        {
            Preferences.Set("coins", coins);
            host.Run(0.1f);
        }
    }
}
