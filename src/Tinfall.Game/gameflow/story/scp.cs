namespace Tinfall.Game;

/// <summary>Cancels the portal step of the first-play sequence.</summary>
public sealed class scp : Component
{
    public override int Order => RunningOrder.Cancellers;

    protected override void OnSetUp()
    {
        if (Scene.Find<GameStart>() is { } spawnapple)
            spawnapple.CancelCalls(spawnapple.Portal);
    }
}
