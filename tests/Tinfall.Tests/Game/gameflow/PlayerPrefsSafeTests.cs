namespace Tinfall.Tests;

public sealed class PlayerPrefsSafeTests
{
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
        store.SetInt(name, store.GetInt(name) + 1);
        Assert.Equal(7, PlayerPrefsSafe.GetInt("coins", 7));
        Assert.False(PlayerPrefsSafe.HasKey("coins"));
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
