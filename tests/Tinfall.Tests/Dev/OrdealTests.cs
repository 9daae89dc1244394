/*
 * Runs three trials, each with its own count and seed, and compares the number of cases and the
 * joined failures in one tuple, so that a failed test prints what went wrong and not a bare count.
 */
using Tinfall.Dev;

namespace Tinfall.Tests;

/// <summary>The long trials of the store in short forms, on fixed seeds: each case that fails is named.</summary>
public class OrdealTests
{
    [Fact]
    public void A_process_killed_while_it_saves_leaves_its_last_save_or_the_next_whole()
    {
        var report = new KillOrdeal().Run(count: 10, seed: 3);
        Assert.Equal((10, ""), (report.Cases, string.Join('\n', report.Failures)));
    }

    [Fact]
    public void A_damaged_store_gives_a_working_menu_and_a_hero_on_its_feet_and_is_kept()
    {
        // The count follows Damage.Members, so a member added there lengthens this trial by three
        // cases.
        var report = new StoreOrdeal().Run(count: 3 * Damage.Members.Length, seed: 4);
        Assert.Equal((3 * Damage.Members.Length, ""), (report.Cases, string.Join('\n', report.Failures)));
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_told_on_screen_and_the_file_stays_as_it_was()
    {
        var report = new DiskOrdeal().Run(count: 4, seed: 1);
        Assert.Equal((4, ""), (report.Cases, string.Join('\n', report.Failures)));
    }
}
