namespace Tinfall.Game;

/// <summary>Makes its room a destination of the teleports as soon as the room is entered.</summary>
public sealed class TeleportUnlock(string flag) : Component
{
    public static readonly Family<string> Members = new(
        Destination.All.Where(place => place.Flag is not null).Select(place => (place.Unlocker, place.Flag!))
    );

    protected override void OnSetUp() => Store.SetInt(flag, 1);
}
