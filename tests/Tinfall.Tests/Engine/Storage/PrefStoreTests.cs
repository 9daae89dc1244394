/*
 * Checks that PrefStore brings values back after a restart and copes with damage, a busy file, a
 * failed write and a second copy of the game. A store reads its folder in Open, where Trouble
 * records what went wrong, keeps changes in memory and writes them in Flush, whose result tells
 * whether that succeeded. The tests spoil the files directly, and use SaveRooms, Restart and
 * SetAside to save, reopen and list the damaged files that were kept.
 */
using System.Text;

namespace Tinfall.Tests;

public sealed class PrefStoreTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tinfall-").FullName;

    private string Current => Path.Combine(folder, "prefs.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_suspended_store_writes_and_brings_back_what_it_kept()
    {
        using (var store = PrefStore.Open(folder))
        {
            store.SetInt("kept", 1);
            store.SetInt("gone", 1);
            // From here on changes show in this store but must not reach the disk, even through
            // Flush; Resume brings back the values of this moment.
            store.Suspend();
            store.SetInt("kept", 2);
            store.Delete("gone");
            store.SetInt("new", 3);
            Assert.True(store.Flush());
            Assert.Equal(2, store.GetInt("kept"));

            store.Resume();
            Assert.Equal((1, true, false), (store.GetInt("kept"), store.Has("gone"), store.Has("new")));
        }

        using var reopened = PrefStore.Open(folder);
        Assert.Equal((1, true, false), (reopened.GetInt("kept"), reopened.Has("gone"), reopened.Has("new")));
    }

    [Fact]
    public void Values_come_back_exactly_after_a_restart()
    {
        const string text = "Привет \"robot\"\n";
        float[] floats = [0.1f, -0f, 1f / 3, float.Epsilon, float.MaxValue];
        var fresh = Path.Combine(folder, "not", "made", "yet");
        using (var first = PrefStore.Open(fresh))
        {
            Assert.Equal(StoreTrouble.None, first.Trouble);
            first.SetInt("least", int.MinValue);
            first.SetString("text", text);
            // Half a surrogate pair is not valid text; it must neither stop the flush nor spoil
            // the file for the other values.
            first.SetString("half a character", "\ud83d");
            first.SetInt("gone", 1);
            foreach (var value in floats)
                first.SetFloat($"{value}", value);
            Assert.True(first.Flush());
            first.Delete("gone");
            Assert.True(first.Flush());
        }

        using var store = PrefStore.Open(fresh);
        Assert.Equal(StoreTrouble.None, store.Trouble);
        Assert.Equal(int.MinValue, store.GetInt("least"));
        Assert.Equal(text, store.GetString("text"));
        Assert.False(store.Has("gone"));
        // Compared as text, because -0 equals 0 as a number but prints differently; the fallback 7
        // shows up if a key is missing.
        Assert.All(floats, value => Assert.Equal($"{value}", $"{store.GetFloat($"{value}", 7)}"));
    }

    [Fact]
    public void A_key_holds_one_type_and_never_a_float_that_is_not_finite()
    {
        var store = PrefStore.InMemory();
        store.SetInt("x", 1);
        store.SetFloat("x", 2.5f);
        store.SetFloat("x", float.NaN);
        store.SetFloat("x", float.NegativeInfinity);
        // Setting a float takes the key away from the int, so GetInt answers with its fallback;
        // NaN and infinity are ignored and 2.5 stays.
        Assert.Equal(
            (7, 2.5f, "none"),
            (store.GetInt("x", 7), store.GetFloat("x"), store.GetString("x", "none"))
        );
    }

    /// <summary>
    /// Beside broken JSON there are files that parse but break a rule: an unknown section, a number
    /// beyond int, one key under two types. The ÿ is written in Latin-1 as the single byte FF,
    /// which is not valid UTF-8.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("""{"ints": {"room": 2""")]
    [InlineData("""{"ints": {"room": 2}} }""")]
    [InlineData("""{"inus": {"room": 2}}""")]
    [InlineData("""{"ints": [2]}""")]
    [InlineData("""{"ints": {"room": "2"}}""")]
    [InlineData("""{"ints": {"room": 2.5}}""")]
    [InlineData("""{"ints": {"room": 99999999999}}""")]
    [InlineData("""{"ints": {"room": 2}, "floats": {"room": 2}}""")]
    [InlineData("""{"floats": {"x": NaN}}""")]
    [InlineData("""{"floats": {"x": 1e99}}""")]
    [InlineData("""{"strings": {"scene": null}}""")]
    [InlineData("""{"strings": {"scÿne": "cave"}}""")]
    public void A_damaged_file_is_kept_and_the_save_before_it_is_used(string damage)
    {
        // Two saves leave 2 in the current file and 1 in the one before, so reading 1 after the
        // damage proves which was used.
        SaveRooms(1, 2);
        File.WriteAllText(Current, damage, Encoding.Latin1);

        // The second start stands for one that follows a kill, before anything was saved again.
        for (var start = 0; start < 2; start++)
            Assert.Equal((1, StoreTrouble.PreviousUsed), Restart());

        // The room is 1 already, but this save must still leave a whole current file behind.
        SaveRooms(1);
        Assert.Equal((1, StoreTrouble.None), Restart());
        Assert.Equal([damage], SetAside());
    }

    [Fact]
    public void With_no_whole_file_left_the_player_is_told_and_every_damaged_one_is_kept()
    {
        File.WriteAllText(Current, "first");
        File.WriteAllText(Path.Combine(folder, "prefs.previous.json"), "second");
        Assert.Equal((0, StoreTrouble.NothingUsable), Restart());

        File.WriteAllText(Current, "third");
        SaveRooms(5);
        Assert.Equal(["first", "second", "third"], SetAside());
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_never_written_over()
    {
        SaveRooms(1);
        var busy = File.Open(Current, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        using (var store = PrefStore.Open(folder))
        {
            // Let go before the save, so that the refusal comes from the store, which could not
            // read the file in Open, and not from the lock.
            busy.Dispose();
            Assert.Equal(StoreTrouble.Unreadable, store.Trouble);
            Assert.False(SaveRoom(store, 2));
        }
        Assert.Equal((1, StoreTrouble.None), Restart());
    }

    [Fact]
    public void A_failed_flush_says_why_leaves_the_file_whole_and_can_be_tried_again()
    {
        SaveRooms(1);
        var before = File.ReadAllText(Current);
        // A folder under the name prefs.tmp makes the write fail while prefs.json itself stays
        // free.
        var obstacle = Directory.CreateDirectory(Path.Combine(folder, "prefs.tmp"));
        using (var store = PrefStore.Open(folder))
        {
            var told = new List<string?>();
            store.FlushFailed += told.Add;
            Assert.True(SaveRoom(store, 1), "Nothing changed, so the disk is not needed.");
            Assert.False(SaveRoom(store, 2));
            Assert.Equal(store.FlushFailure, Assert.Single(told));
            Assert.Equal(before, File.ReadAllText(Current));

            obstacle.Delete();
            Assert.True(store.Flush());
            Assert.Null(store.FlushFailure);
        }
        Assert.Equal((2, StoreTrouble.None), Restart());
    }

    [Fact]
    public void A_folder_that_cannot_be_made_fails_the_flush_and_not_the_start()
    {
        File.WriteAllText(Current, "a file where a folder should be");
        using var store = PrefStore.Open(Path.Combine(Current, "saves"));
        Assert.False(SaveRoom(store, 1));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 9)]
    public void A_second_copy_of_the_game_never_undoes_a_save_of_the_first(bool firstSaves, int roomAtTheEnd)
    {
        SaveRooms(1);
        using (var first = PrefStore.Open(folder))
        using (var second = PrefStore.Open(folder))
        {
            Assert.Equal((1, StoreTrouble.InUse), (second.GetInt("room"), second.Trouble));
            Assert.False(SaveRoom(second, 9));
            if (firstSaves)
                Assert.True(SaveRoom(first, 2));

            // Once the first store is closed the second may save, but only if the first saved
            // nothing: after a 2 its 9 is refused. The using closes first again, so Dispose must
            // bear a second call.
            first.Dispose();
            Assert.Equal(!firstSaves, second.Flush());
        }
        Assert.Equal((roomAtTheEnd, StoreTrouble.None), Restart());
    }

    private static bool SaveRoom(PrefStore store, int room)
    {
        store.SetInt("room", room);
        return store.Flush();
    }

    private void SaveRooms(params int[] rooms)
    {
        using var store = PrefStore.Open(folder);
        Assert.All(rooms, room => Assert.True(SaveRoom(store, room), store.FlushFailure));
    }

    private (int Room, StoreTrouble Trouble) Restart()
    {
        using var store = PrefStore.Open(folder);
        return (store.GetInt("room"), store.Trouble);
    }

    /// <summary>
    /// Latin-1 maps each byte to one character, so even bytes that are not valid text compare
    /// exactly. GetFiles promises no order, hence the sorting.
    /// </summary>
    private string[] SetAside() =>
        [
            .. Directory
                .GetFiles(folder, "*damaged*")
                .Order()
                .Select(path => File.ReadAllText(path, Encoding.Latin1)),
        ];
}
