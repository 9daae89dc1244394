namespace Tinfall.Game;

/// <summary>Takes story characters off as something begins, such as the fight that their words lead to.</summary>
public sealed class StageExit : Component
{
    public required Entity[] leaving { get; init; }

    /// <summary>Where each one stood as it goes.</summary>
    public Template? puff { get; init; }

    protected override void OnSetUp()
    {
        foreach (var character in leaving)
        {
            if (character.IsActive && puff is not null)
                Scene.Spawn(puff, character.Position);
            character.Active = false;
        }
    }
}
