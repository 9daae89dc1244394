namespace Tinfall.Game;

/// <summary>An entry of a list that scrolls the list to itself when it gets the focus.</summary>
public sealed class scroll : Component
{
    private ScrollView? scrollRect;
    private float scrollPosition = 1;

    public void OnSelect() => scrollRect?.Scroll = scrollPosition;

    protected override void OnSetUp()
    {
        Entity.Get<Control>().Focused += OnSelect;
        scrollRect = Entity.FindAbove<ScrollView>();
        if (scrollRect?.Content.Children.Count - 1 is not (> 0 and int last))
            return;
        var index = Entity.Parent!.Children.ToList().IndexOf(Entity);
        // In the upper half the entry above stays in view too.
        scrollPosition = 1 - (float)(last / 2 > index ? index - 1 : index) / last;
    }
}
