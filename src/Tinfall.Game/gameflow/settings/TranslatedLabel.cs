namespace Tinfall.Game;

/// <summary>Gives a label its text in the scene's language; two members quote a price in it.</summary>
public sealed class TranslatedLabel(TranslatedLabel.Kind kind) : Component
{
    /// <param name="Quoted">Takes the place of <c>{0}</c>, as it is in the present difficulty.</param>
    public sealed record Kind(Price? Quoted = null);

    public static readonly Family<Kind> Members = new()
    {
        ["tranlate"] = new(),
        ["tranlateEnergy"] = new(Price.OfStamina),
        ["TranslateHP"] = new(Price.OfHeart),
    };

    private lang? langload;
    private (int Language, int Price)? shown;

    public required Label langText { get; init; }
    public required TextKey Normal { get; init; }

    public void UpdateText()
    {
        if (langload is null || !Enum.IsDefined(langload.currentLanguage))
            return;
        if (kind.Quoted?.In(Store) is not { } price)
            langText.Key = Normal;
        else if (shown != (Run.Language, price))
            (shown, langText.Text) = ((Run.Language, price), string.Format(Normal.In(Run.Language), price));
    }

    protected override void OnSetUp()
    {
        langload = Scene.Find<lang>();
        UpdateText();
    }

    protected override void OnFrame() => UpdateText();
}
