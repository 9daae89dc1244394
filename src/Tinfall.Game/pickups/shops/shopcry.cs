namespace Tinfall.Game;

/// <summary>The crystal shop's count of crystals; kept in step with <see cref="Score"/>.</summary>
public sealed class shopcry() : Counter<shopcry>(SavedKeys.Crystals)
{
    public static int score
    {
        get => Count;
        set => Count = value;
    }
}
