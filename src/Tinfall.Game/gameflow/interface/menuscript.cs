/*
 * Steps a one-based selection up or down, stopping at either end, and puts the pointer where the
 * matching entity stands, while OnPlay acts on whichever number is selected at the time.
 */
namespace Tinfall.Game;

/// <summary>A menu that moves a pointer beside up to four buttons: the first plays and the second quits.</summary>
public sealed class menuscript : Component
{
    private const string PlayScene = "Your scene";

    /// <summary>Counted from 1.</summary>
    private int SelectedButton = 1;

    public required Entity Point { get; init; }
    public int NumberOfButtons { get; init; }
    public Entity? ButtonPosition1 { get; init; }
    public Entity? ButtonPosition2 { get; init; }
    public Entity? ButtonPosition3 { get; init; }
    public Entity? ButtonPosition4 { get; init; }

    public void OnButtonUp()
    {
        if (SelectedButton > 1)
            SelectedButton--;
        MoveThePointer();
    }

    public void OnButtonDown()
    {
        if (SelectedButton < NumberOfButtons)
            SelectedButton++;
        MoveThePointer();
    }

    public void MoveThePointer()
    {
        Entity?[] places = [ButtonPosition1, ButtonPosition2, ButtonPosition3, ButtonPosition4];
        // Selection 3 reads index 2, ButtonPosition3. A place left unset, or a number above 4,
        // gives null, and the pointer stays where it was.
        if (places.ElementAtOrDefault(SelectedButton - 1) is { } place)
            Point.Position = place.Position;
    }

    public void OnPlay()
    {
        // Selections 3 and 4 start nothing here.
        if (SelectedButton == 1)
            Run.LoadScene(PlayScene);
        else if (SelectedButton == 2)
            Run.App.Quit();
    }
}
