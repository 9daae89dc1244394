namespace Tinfall.Game;

/// <summary>Holds the guns' live values and the points that can be spent on them.</summary>
public sealed partial class UpdateWeapon : Component
{
    public WeaponStats Live { get; } = new();

    /// <summary>The spendable points; kept in step with <see cref="Stats"/>.</summary>
    public static int stats
    {
        get => Run.Current.Shared<Points>().Count;
        set => Run.Current.Shared<Points>().Count = value;
    }

    public static void AddPoint(int pointToAdd) => stats += pointToAdd;

    private sealed class Points
    {
        public int Count { get; set; }
    }
}
