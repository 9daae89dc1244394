namespace Tinfall.Game;

/// <summary>A number that lasts for the run, is shown on its entity's label, if any, and is stored every frame.</summary>
/// <typeparam name="TSelf">The counter, so that each has a number of its own.</typeparam>
public abstract class Counter<TSelf>(string savedKey) : Component
    where TSelf : Counter<TSelf>
{
    private Label? text;
    private int? shown;

    protected static int Count
    {
        get => Run.Current.Shared<Tally>().Count;
        set => Run.Current.Shared<Tally>().Count = value;
    }

    public static void AddPoint(int pointToAdd) => Count += pointToAdd;

    public static void Reset() => Count = 0;

    protected override void OnSetUp() => text = Entity.Find<Label>();

    protected override void OnFrame()
    {
        Count = Math.Max(0, Count);
        if (text is not null && shown != Count)
            (shown, text.Text) = (Count, $"{Count}");
        PlayerPrefsSafe.SetInt(savedKey, Count);
    }

    private sealed class Tally
    {
        public int Count { get; set; }
    }
}
