/*
 * Keeps the language as one number in two places: the run, which texts are read by, and the store,
 * which outlasts it. Changes through currentLanguage write both.
 */
namespace Tinfall.Game;

/// <summary>The language of every text: loads it, steps through the seven and shows its code.</summary>
public sealed class lang : Component
{
    public enum Language
    {
        /// <summary>
        /// The order fixes the saved numbers and matches the bubbles in SpeakBoss.
        /// </summary>
        ENG,
        RUS,
        ESP,
        GER,
        UKR,
        NED,
        PRT,
    }

    private static readonly string[] Codes = Enum.GetNames<Language>();

    public event Action? OnLanguageChanged;

    public Label? langText { get; set; }

    public Language currentLanguage
    {
        get => (Language)Run.Language;
        set => Store.SetInt(SavedKeys.Language, Run.Language = (int)value);
    }

    public override int Order => RunningOrder.Services;

    public static void ApplySaved(Run run) =>
        run.Language = run.Store.GetInt(SavedKeys.Language, run.Language);

    public void CycleLanguage()
    {
        // The last wraps to the first: PRT is 6, and (6 + 1) % 7 gives 0, ENG.
        currentLanguage = (Language)((Run.Language + 1) % Codes.Length);
        UpdateLanguageDisplay();
        OnLanguageChanged?.Invoke();
    }

    public void UpdateLanguageDisplay()
    {
        if (Enum.IsDefined(currentLanguage))
            langText?.Text = Codes[Run.Language];
    }

    protected override void OnSetUp()
    {
        ApplySaved(Run);
        // Without a saved choice this stores the run's language, so that SpeakBoss does not fall
        // back to 0.
        Store.SetInt(SavedKeys.Language, Run.Language);
        UpdateLanguageDisplay();
    }
}
