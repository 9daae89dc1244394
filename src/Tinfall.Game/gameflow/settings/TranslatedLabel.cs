namespace Tinfall.Game;

/// <summary>Gives a label its text in the scene's language; two members have another for the hard difficulty.</summary>
public sealed class TranslatedLabel(TranslatedLabel.Kind kind) : Component
{
    public sealed record Kind(bool FollowsDifficulty);

    public static readonly Family<Kind> Members = new()
    {
        ["tranlate"] = new(FollowsDifficulty: false),
        ["tranlateEnergy"] = new(FollowsDifficulty: true),
        ["TranslateHP"] = new(FollowsDifficulty: true),
    };

    private lang? langload;

    public required Label langText { get; init; }
    public required TextKey Normal { get; init; }
    public TextKey? Hard { get; init; }

    public void UpdateText()
    {
        if (langload is null || !Enum.IsDefined(langload.currentLanguage))
            return;
        var isHard = kind.FollowsDifficulty && Store.Has(SavedKeys.Hard);
        langText.Key = isHard ? Hard ?? Normal : Normal;
    }

    protected override void OnSetUp()
    {
        langload = Scene.Find<lang>();
        UpdateText();
    }

    protected override void OnFrame() => UpdateText();
}
