namespace Tinfall.Game;

/// <summary>The settings page's display choices. Each takes effect and is stored as it is made.</summary>
public sealed class settings : Component
{
    private const int BestQuality = 3;

    /// <summary>Until the player chooses, the game fills the screen.</summary>
    private const int FullScreenFirst = 1;

    public required Dropdown qualityDropdown { get; init; }
    public required Dropdown resolutionDropdown { get; init; }
    public required Toggle FullScreen { get; init; }

    /// <summary>Where the scene's <see cref="lang"/> shows its code.</summary>
    public required Label LanguageCode { get; init; }

    private AppServices App => Run.App;

    /// <summary>Puts every saved choice into effect, as a run begins.</summary>
    public static void ApplySaved(Run run)
    {
        var (app, store) = (run.App, run.Store);
        lang.ApplySaved(run);
        valume.ApplySaved(run);
        app.QualityLevel = store.GetInt(SavedKeys.Quality, BestQuality);
        app.FullScreen = store.GetInt(SavedKeys.FullScreen, FullScreenFirst) != 0;
        if (store.Has(SavedKeys.Resolution))
            app.Resolution = app.Resolutions[SavedResolution(run, 0)];
    }

    public void SaveSettings()
    {
        Store.SetInt(SavedKeys.Quality, qualityDropdown.Value);
        Store.SetInt(SavedKeys.Resolution, resolutionDropdown.Value);
        Store.SetInt(SavedKeys.FullScreen, App.FullScreen ? 1 : 0);
    }

    public void LoadSettings(int currentResolutionIndex)
    {
        qualityDropdown.Value = App.QualityLevel = Store.GetInt(SavedKeys.Quality, BestQuality);
        resolutionDropdown.Value = SavedResolution(Run, currentResolutionIndex);
        SetFullScreen(Store.GetInt(SavedKeys.FullScreen, FullScreenFirst) != 0);
    }

    protected override void OnSetUp()
    {
        resolutionDropdown.Options = [.. App.Resolutions.Select(size => size.ToString())];
        LoadSettings(Math.Max(0, App.Resolutions.Count(size => size.Height <= App.Resolution.Height) - 1));
        Keep(qualityDropdown, level => App.QualityLevel = level);
        Keep(resolutionDropdown, index => App.Resolution = App.Resolutions[index]);
        Keep(FullScreen, SetFullScreen);

        var language = Scene.Get<lang>();
        language.langText = LanguageCode;
        language.UpdateLanguageDisplay();
    }

    /// <summary>The saved size may be one that only a larger display could show.</summary>
    private static int SavedResolution(Run run, int fallback) =>
        Math.Clamp(run.Store.GetInt(SavedKeys.Resolution, fallback), 0, run.App.Resolutions.Count - 1);

    private void Keep<T>(ValueControl<T> control, Action<T> apply)
        where T : struct, IEquatable<T>
    {
        control.Changed += apply;
        control.Changed += _ => SaveSettings();
    }

    private void SetFullScreen(bool on)
    {
        App.FullScreen = FullScreen.Value = on;
        // Full screen always has the desktop's size.
        resolutionDropdown.Interactable = !on;
    }
}
