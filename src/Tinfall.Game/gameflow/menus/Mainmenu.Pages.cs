/*
 * Switches the main menu between its pages. The public methods pair a page with the entity that
 * takes the focus and end in Open, which closes the page before. No history is kept, so each way
 * back leads to a fixed page. StartNewGame opens the first page through back, and LetCancelGoBack,
 * run at set-up, ties cancelling to the same buttons.
 */
namespace Tinfall.Game;

// The pages, of which one is open at a time. Each is followed by the control that it gives the focus to.
public sealed partial class Mainmenu
{
    /// <summary>
    /// Null until the first call of Open, which then has nothing to close.
    /// </summary>
    private Entity? openPage;

    /// <summary>The title, and the menu that takes its place.</summary>
    public required Entity startmenu { get; init; }
    public required Entity openmenu { get; init; }

    /// <summary>The main buttons.</summary>
    public required Entity close { get; init; }
    public required Entity mainMenuButton { get; init; }

    /// <summary>Asks before a new game replaces the saved one.</summary>
    public required Entity yes { get; init; }
    public required Entity lostinfo { get; init; }

    /// <summary>The choice of difficulty.</summary>
    public required Entity hardest { get; init; }
    public required Entity hardoption { get; init; }
    public required Entity optionmenu { get; init; }
    public required Entity settingmenu { get; init; }
    public required Entity setting { get; init; }
    public required Entity settingM { get; init; }
    public required Entity control { get; init; }
    public required Entity controlerMenu { get; init; }
    public required Entity keyboard { get; init; }
    public required Entity keyboardM { get; init; }
    public required Entity gamepad { get; init; }
    public required Entity gamepaMenu { get; init; }
    public required Entity info { get; init; }
    public required Entity inforMenu { get; init; }

    /// <summary>The story so far.</summary>
    public required Entity axi { get; init; }
    public required Entity axigameMenu { get; init; }

    /// <summary>The credits.</summary>
    public required Entity clash { get; init; }
    public required Entity clashgameMenu { get; init; }
    public required Entity exitgame { get; init; }
    public required Entity exiApp { get; init; }

    public void back() => Open(close, mainMenuButton);

    public void StartGame() => Open(hardest, hardoption);

    public void noGame() => back();

    public void Option() => Open(optionmenu, settingmenu);

    public void Settings() => Open(setting, settingM);

    public void backsettings() => Option();

    public void controls() => Open(control, controlerMenu);

    public void backcontrols() => Option();

    public void keyboardMenu() => Open(keyboard, keyboardM);

    public void backcontrolsKeyPad() => controls();

    public void gamepadMenu() => Open(gamepad, gamepaMenu);

    public void backcontrolsGamePad() => controls();

    public void infoMenu() => Open(info, inforMenu);

    public void backinfo() => Option();

    public void aximenu() => Open(axi, axigameMenu);

    public void backaxi() => Option();

    public void clashmenu() => Open(clash, clashgameMenu);

    /// <summary>
    /// The credits return to the info page, while backinfo and backaxi return to the options.
    /// </summary>
    public void backclash() => infoMenu();

    public void Exitgames() => Open(exitgame, exiApp);

    public void ExitgamesNo() => back();

    /// <summary>
    /// Hides the load failure notice at every change of page, so ShowLoadFailure must call back
    /// first and show the notice after it. The old page is closed before the new one opens; in the
    /// other order, reopening the current page would leave it hidden. The loading page passes a
    /// null focus.
    /// </summary>
    private void Open(Entity page, Entity? focus)
    {
        LoadFailure.Active = false;
        openPage?.Active = false;
        (openPage, page.Active) = (page, true);
        Run.Focus.Give(focus);
    }

    /// <summary>Cancelling a page does what its button "back" does.</summary>
    private void LetCancelGoBack()
    {
        foreach (var page in openmenu.Children)
        {
            // A page without such a button is skipped and gets no cancel action.
            if (page.Tree().FirstOrDefault(part => part.Name == "back")?.Get<Button>() is not { } button)
                continue;
            // First throws if a page has a back button but no panel.
            var panel = page.Tree().Select(part => part.Find<Panel>()).OfType<Panel>().First();
            foreach (var action in button.Click)
                panel.Dismissed += action;
        }
    }
}
