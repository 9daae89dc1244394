namespace Tinfall.Game;

/// <summary>Turns the hero to a stored direction, which the game never writes.</summary>
public sealed class loadposition : Component
{
    protected override void OnSetUp()
    {
        if (Scene.FindTagged(Tags.Player) is not { } player)
        {
            Log.Error("The player object was not found.");
            return;
        }
        var forward = new Vector3(
            Store.GetFloat(SavedKeys.OldDirectionX),
            Store.GetFloat(SavedKeys.OldDirectionY),
            Store.GetFloat(SavedKeys.OldDirectionZ)
        );
        Log.Message($"Player direction loaded: {forward}");
        // Forward is into the picture. A flat hero can only face that way or, mirrored, the other.
        if (forward.Z != 0 && forward.Z < 0 != player.Mirrored)
            player.Find<Controler>()?.Flip();
    }
}
