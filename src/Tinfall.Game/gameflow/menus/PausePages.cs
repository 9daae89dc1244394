namespace Tinfall.Game;

/// <summary>The pages of the pause menu, of which one shows at a time, and the entries that they give the focus to.</summary>
public sealed class PausePages : Component
{
    private const string BackButton = "back";

    public required Entity pausedefoult { get; init; }
    public required Entity mapmenu { get; init; }
    public required Entity upgrade { get; init; }
    public required Entity exitmenu { get; init; }
    public required Entity option { get; init; }
    public required Entity settings { get; init; }
    public required Entity help { get; init; }

    /// <summary>The choice between the keyboard's page and the pad's.</summary>
    public required Entity controlkeymenu { get; init; }
    public required Entity keyboard { get; init; }

    /// <summary>The pad's page.</summary>
    public required Entity control { get; init; }

    // The upgrade sections that stay a secret until their guns are found.
    public required Entity redUpdate { get; init; }
    public required Entity freezUpdate { get; init; }

    public required Entity optionBack { get; init; }
    public required Entity DefoultMenu { get; init; }
    public required Entity UpgradeMenu { get; init; }
    public required Entity ExitMenu { get; init; }
    public required Entity optionMenu { get; init; }
    public required Entity settingsMenu { get; init; }
    public required Entity helpMenu { get; init; }
    public required Entity controlMenu { get; init; }
    public required Entity keyboardMenuBack { get; init; }
    public required Entity gamepdMenu { get; init; }

    public required NoSaveNotice NoSave { get; init; }

    /// <summary>Shows this page alone, or none.</summary>
    public void Show(Entity? page, Entity? focus = null)
    {
        foreach (var each in Entity.Children)
            each.Active = each == page;
        if (focus is not null)
            Run.Focus.Give(focus);
    }

    // Cancelling on a page does what its back button does.
    protected override void OnCreated()
    {
        foreach (var page in Entity.Children)
        {
            var panel = page.Tree().Select(part => part.Find<Panel>()).First(found => found is not null)!;
            foreach (var leave in page.FindBelow(BackButton)!.Get<Button>().Click)
                panel.Dismissed += leave;
        }
    }
}
