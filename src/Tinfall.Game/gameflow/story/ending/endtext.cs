namespace Tinfall.Game;

/// <summary>Chooses the closing text: the one with Tomas if he ever came along, whatever the key holds, else the one alone.</summary>
public sealed class endtext : Component
{
    public required Entity sceneTomas { get; init; }
    public required Entity sceneDroid { get; init; }

    protected override void OnSetUp()
    {
        var withTomas = Store.Has(SavedKeys.Tomas);
        (sceneTomas.Active, sceneDroid.Active) = (withTomas, !withTomas);
    }
}
