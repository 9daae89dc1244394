namespace Tinfall.Game;

/// <summary>The components that must be set up, or take their frame, before or after the rest. The rest have order 0.</summary>
public static class RunningOrder
{
    /// <summary>What others use while they are set up.</summary>
    public const int Services = -100;

    /// <summary>The saved values are back before anything looks at them.</summary>
    public const int Restore = -90;
    public const int Entrances = -80;

    /// <summary>A teleport's pad wins over the entrance that the last door named.</summary>
    public const int Arrivals = -70;

    /// <summary>Guns are put back before the inventory looks for the one that was in hand.</summary>
    public const int WeaponReAdds = -30;
    public const int Inventory = -20;

    /// <summary>What the hero rides moves first, so that the hero follows within the same tick.</summary>
    public const int Carriers = -10;
    public const int Passengers = -5;

    /// <summary>What cancels another's delayed call comes after that call is made.</summary>
    public const int Cancellers = 10;

    /// <summary>What measures the camera's way comes after the camera has moved.</summary>
    public const int CameraWatchers = int.MaxValue;
}
