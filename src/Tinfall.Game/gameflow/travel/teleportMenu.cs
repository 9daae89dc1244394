namespace Tinfall.Game;

/// <summary>The menu of a <see cref="Teleporter"/>: freezes the game and offers the destinations found so far.</summary>
public sealed partial class teleportMenu : ControlsUser
{
    /// <summary>How much paler than its colour an area's name is, to be read on the lit button too.</summary>
    private const float CaptionPallor = 0.45f;

    private static readonly string[] OtherMenus = [ActionNames.Paused, ActionNames.Map];

    public required Entity teleportmenu { get; init; }

    /// <summary>Is hidden while the menu is open.</summary>
    public Entity? pausedmenu { get; init; }
    public required Button optionBack { get; init; }
    public required Panel Page { get; init; }

    /// <summary>Holds a button for each destination, in order.</summary>
    public required Entity Destinations { get; init; }
    public required Teleporter Pad { get; init; }

    public bool GameIsPause { get; private set; }

    public void TeleportMenu()
    {
        if (GameIsPause)
            ExitTeleportMenu();
        else if (Pad.IsOccupied)
            OpenTeleportMenu();
    }

    public void OpenTeleportMenu()
    {
        if (!Scene.Get<GameFreeze>().TryFreeze(this, duckMusic: false))
            return;
        foreach (var (button, destination) in Destinations.Children.Zip(Destination.All))
        {
            Dress(button, destination);
            // Read while the player chooses, so that the journey is quick.
            Run.Content.FindScene(destination.Room)?.ReadAhead();
        }
        Show(true);
        Run.Focus.Give(optionBack);
    }

    public void ExitTeleportMenu()
    {
        if (Scene.Get<GameFreeze>().TryThaw(this))
            Show(false);
    }

    protected override void OnCreated()
    {
        // The page belongs on the screen, wherever in the world its pad stands.
        (teleportmenu.Position, teleportmenu.Orientation) = (Vector2.Zero, default);
        pcontrols.Main.OpenTeleport.Performed += _ => TeleportMenu();
        Page.Dismissed += ExitTeleportMenu;
    }

    private void Show(bool open)
    {
        teleportmenu.Active = GameIsPause = open;
        pausedmenu?.Active = !open;
        SoundManagers.PlaySound(Sounds.CrystalPick);
        foreach (var action in OtherMenus.Select(name => Scene.Get<SceneInput>()[name]))
        {
            if (open)
                action.HoldOff(this);
            else
                action.Release(this);
        }
    }

    private void Dress(Entity button, Destination destination)
    {
        var area = World.Of(Run.Content).Find(destination.Room)!.Area;
        var (unlocked, caption) = (destination.IsUnlocked(Store), Part("area").Get<Label>());
        button.Get<Button>().Interactable = unlocked;
        Part("text").Get<Label>().Key = Run.Content.Texts[$"teleport-{destination.Number}"];
        (caption.Key, caption.Color, Part("gem").Tint) = (
            area.Title,
            Rgba.Lerp(area.Color, Rgba.White, CaptionPallor),
            area.Color
        );
        Part("lock").Active = !unlocked;
        Part("here").Active = destination.Room == Scene.Name;

        Entity Part(string name) => button.FindBelow(name)!;
    }

    // The freeze ends with the scene.
    private void Travel(int number)
    {
        CarriedState.StoreHearts();
        Teleporter.Send(Run, Destination.All[number - 1]);
    }
}
