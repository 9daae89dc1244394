namespace Tinfall.Game;

public sealed partial class Paused
{
    /// <summary>To the first page; or to the game, from a map that was opened by its own button.</summary>
    public void back()
    {
        if (isMapMode)
            Resume();
        else
            Pages.Show(Pages.pausedefoult, Pages.optionBack);
    }

    public void map() => Pages.Show(Pages.mapmenu);

    public void upgradeOpen()
    {
        Pages.redUpdate.Active = Store.Has(SavedKeys.RedGunShown);
        Pages.freezUpdate.Active = Store.Has(SavedKeys.FreezeGunShown);
        Pages.Show(Pages.upgrade, Pages.UpgradeMenu);
    }

    public void backUpgrade() => Pages.Show(Pages.pausedefoult, Pages.DefoultMenu);

    public void exitmenus() => Pages.Show(Pages.exitmenu, Pages.ExitMenu);

    public void exitmenuNo() => back();

    public void options() => Pages.Show(Pages.option, Pages.optionMenu);

    public void settingmenu() => Pages.Show(Pages.settings, Pages.settingsMenu);

    public void backsettings() => options();

    public void helpmenu() => Pages.Show(Pages.help, Pages.helpMenu);

    public void backhelp() => options();

    public void gameKeyMenu() => Pages.Show(Pages.controlkeymenu, Pages.controlMenu);

    public void backkeyPadmenu() => options();

    public void keyboardMenu() => Pages.Show(Pages.keyboard, Pages.keyboardMenuBack);

    public void backcontrolsKeyPad() => gameKeyMenu();

    public void gamepadMenu() => Pages.Show(Pages.control, Pages.gamepdMenu);

    public void backcontrolsGamePad() => gameKeyMenu();

    /// <summary>Straight from the options to the pad's page, for a menu that offers no keyboard page.</summary>
    public void controlopen() => Pages.Show(Pages.control);

    public void backcontrol() => Pages.Show(Pages.option);

    private PausePages SpawnPages() => Scene.Spawn(pauseMenuUI).Get<PausePages>();
}
