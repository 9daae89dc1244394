namespace Tinfall.Game;

/// <summary>Greys a load button unless there is a save of an older kind, which the game never writes.</summary>
public sealed class loadgame_button : Component
{
    public required Button loadButtonMenu { get; init; }

    protected override void OnSetUp() => loadButtonMenu.Interactable = Store.Has(SavedKeys.OldSaveExists);
}
