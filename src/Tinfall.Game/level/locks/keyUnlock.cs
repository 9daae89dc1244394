namespace Tinfall.Game;

/// <summary>The keys on the heads-up display. Those that have been found stand in a row, without gaps.</summary>
public sealed class keyUnlock : Component
{
    private const float Spacing = 34;

    public required Entity blueimg { get; init; }
    public required Entity goldimg { get; init; }
    public required Entity greenimg { get; init; }
    public required Entity redimg { get; init; }
    public required Entity purpleimg { get; init; }
    public required Entity silverimg { get; init; }

    public void ShowFound()
    {
        var shown = 0;

        // In the order in which the world hands them out.
        Show(blueimg, KeyColours.Blue);
        Show(greenimg, KeyColours.Green);
        Show(goldimg, KeyColours.Gold);
        Show(redimg, KeyColours.Red);
        Show(purpleimg, KeyColours.Purple);
        Show(silverimg, KeyColours.Silver);

        void Show(Entity icon, string colour)
        {
            icon.Active = Store.Has(SavedKeys.KeyFound(colour));
            if (icon.Active)
                icon.LocalPosition = new(Spacing * shown++, 0);
        }
    }

    protected override void OnSetUp() => ShowFound();
}
