namespace Tinfall.Game;

/// <summary>Slows the hero while it wades.</summary>
public sealed class water : Component
{
    /// <summary>Lasts only until the hero, which also hears of the contact's end, takes up its own speed again.</summary>
    private const float LeavingSpeed = 5;

    protected override void OnTriggerBegin(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Scene.Find<Controler>()?.slowRun();
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.HasTag(Tags.Player))
            Scene.Find<Controler>()?.moveSpeed = LeavingSpeed;
    }
}
