namespace Tinfall.Game;

/// <summary>Two controls that must be held together for a while; letting go of either starts it over.</summary>
internal sealed class Chord
{
    private const float HoldSeconds = 2.5f;

    private bool charging;
    private float heldSeconds;

    public float Progress => heldSeconds / HoldSeconds;

    public void Restart() => (charging, heldSeconds) = (true, 0);

    /// <summary>True in the frame in which it has been held long enough; it then needs a new press.</summary>
    public bool Hold(bool pressedNow, bool held, float seconds)
    {
        charging = held && (charging || pressedNow);
        heldSeconds = charging ? heldSeconds + seconds : 0;
        if (heldSeconds < HoldSeconds)
            return false;
        (charging, heldSeconds) = (false, 0);
        return true;
    }
}
