/*
 * Checks the guarded numbers that PlayerPrefsSafe keeps in the same store as plain values. Each
 * one takes two entries under hashed names, the scrambled value and a check, and reads back only
 * while the two agree. PlayerPrefsSafe is static and works on the store of the game made for the
 * field below, so the tests can write through one and inspect the other.
 */
namespace Tinfall.Tests;

public sealed class PlayerPrefsSafeTests
{
    /// <summary>
    /// The test framework makes a new instance for every case, so each starts with an empty store.
    /// </summary>
    private readonly PrefStore store = new TestGame(store: PrefStore.InMemory()).Store;

    [Theory]
    [InlineData(0)]
    [InlineData(250)]
    [InlineData(int.MinValue)]
    public void A_guarded_number_reads_back_until_it_is_edited_by_hand(int value)
    {
        PlayerPrefsSafe.SetInt("coins", value);
        Assert.Equal(value, PlayerPrefsSafe.GetInt("coins", 7));

        var name = PlayerPrefsSafe.StringHash("coins");
        // One more than the stored number no longer agrees with the check, so the caller's default
        // of 7 comes back and the key counts as missing.
        store.SetInt(name, store.GetInt(name) + 1);
        Assert.Equal(7, PlayerPrefsSafe.GetInt("coins", 7));
        Assert.False(PlayerPrefsSafe.HasKey("coins"));
    }

    // Entries as saved games hold them. Any change to the names, the scrambling or the check would read every
    // player's hearts and counters back as their defaults.
    [Theory]
    [InlineData(
        "PlayerCurrentHealthNewMain",
        3,
        "042D8E482CE20EFCAA409F208CEA43D69CA820FA3C1162263DADFBBA0AE0100E",
        1511519250,
        "77EBA9F69BE46D515B94FB9BFB66C63223C3701826BB2D8DD991CB0B89C17D4D",
        722199548
    )]
    [InlineData(
        "CurrentPlayerScoreNewMain",
        250,
        "963314B7C33C54DEEE91E46CA10347EBE10CE052A8174999ED4D89CA3325A002",
        1511519467,
        "1A8758D5B718AE4C46DD9005CBB97A276A9B82A454973C4888DC3DF9CBCB040F",
        198663697
    )]
    public void A_guarded_number_is_stored_as_saved_games_hold_it(
        string key,
        int value,
        string valueName,
        int stored,
        string checkName,
        int check
    )
    {
        PlayerPrefsSafe.SetInt(key, value);
        // Compares the whole store, so a third entry would fail too. Both sides are sorted because
        // the order of the keys is not part of the promise.
        Assert.Equal(
            new[] { (valueName, stored), (checkName, check) }.Order(),
            store.Keys.Order().Select(name => (name, store.GetInt(name)))
        );

        store.Delete(valueName);
        store.SetInt(valueName, stored);
        Assert.Equal(value, PlayerPrefsSafe.GetInt(key, -1));
    }

    [Fact]
    public void Guarded_and_plain_values_of_one_key_never_meet()
    {
        store.SetFloat("range", 5);
        Assert.False(PlayerPrefsSafe.HasKey("range"));

        PlayerPrefsSafe.SetFloat("range", 0.1f);
        Assert.Equal(5, store.GetFloat("range"));
        store.Delete("range");
        Assert.Equal(0.1f, PlayerPrefsSafe.GetFloat("range"));

        // Has to remove the value and its check, or the store would not be empty.
        PlayerPrefsSafe.DeleteKey("range");
        Assert.Empty(store.Keys);
    }

    [Fact]
    public void Storing_counters_every_tick_allocates_nothing()
    {
        // Adding a key and first comparing its value each allocate once.
        StoreCounters(-1);
        StoreCounters(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The value differs on every tick, so each call has something new to store and cannot pass
        // by skipping the write.
        for (var tick = 1; tick < 100; tick++)
            StoreCounters(tick);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void StoreCounters(int value)
        {
            PlayerPrefsSafe.SetInt("coins", value);
            store.SetFloat("stamina", value);
        }
    }
}
