namespace Tinfall.Game;

/// <summary>One gun as the hero carries it: the entity that fires, and the picture in the hero's hand.</summary>
public sealed class GunSkin : Component
{
    public required Gun Gun { get; init; }
    public required Entity gunDefoult { get; init; }
    public required Entity Picture { get; init; }

    public void Show(bool inHand) => gunDefoult.Active = Picture.Active = inHand;
}
