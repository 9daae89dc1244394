/*
 * Turns the focused entry's place in the list into a target scroll, which the list approaches each
 * frame by a fraction of the remaining distance. The entries are gathered when the component is
 * switched on and again at set-up, which then jumps straight to the focused one. While the pointer
 * has the list, the target copies the current scroll instead.
 */
namespace Tinfall.Game;

/// <summary>Glides the list on its entity to the entry that keys or a pad have chosen, unless the pointer has the list.</summary>
public sealed class scrollgamepad : Component
{
    private List<Control> m_Selectables = [];
    private float m_NextScrollPosition = 1;
    private bool mouseOver;

    public float scrollSpeed { get; init; } = 10;

    private ScrollView m_ScrollRect => field ??= Entity.Get<ScrollView>();

    public void ScrollToSelected(bool quickScroll)
    {
        if (
            Run.Focus.Current is not { } focused
            || m_Selectables.IndexOf(focused) is not (>= 0 and var index)
        )
            return;
        // Runs from 1 for the first entry to 0 for the last: index 1 of 5 gives 1 - 1/4 = 0.75.
        // The Max keeps a single entry from dividing by zero.
        m_NextScrollPosition = 1 - (float)index / Math.Max(1, m_Selectables.Count - 1);
        if (quickScroll)
            m_ScrollRect.Scroll = m_NextScrollPosition;
    }

    protected override void OnCreated() => m_ScrollRect.FollowsFocus = false;

    protected override void OnSwitchedOn() => FindEntries();

    protected override void OnSetUp()
    {
        FindEntries();
        ScrollToSelected(quickScroll: true);
    }

    protected override void OnFrame()
    {
        var wasOver = mouseOver;
        mouseOver = m_ScrollRect.IsPressed || Run.Pointers.Hovered?.Entity.FindAbove<scrollgamepad>() == this;
        if ((wasOver && !mouseOver) || IsUsed(NamedInputs.VerticalM) || IsUsed(NamedInputs.Horizontal))
            ScrollToSelected(quickScroll: false);

        // Copying the scroll keeps the list where the pointer left it if none of its entries has
        // the focus.
        if (mouseOver)
            m_NextScrollPosition = m_ScrollRect.Scroll;
        else
            m_ScrollRect.Scroll = float.Lerp(
                m_ScrollRect.Scroll,
                m_NextScrollPosition,
                Math.Clamp(scrollSpeed * Clock.TickSeconds, 0, 1)
            );
    }

    private bool IsUsed(NamedInput input) =>
        Run.Input.Axis(input) != 0 || Run.Input.WentDown(input) || Run.Input.IsHeld(input);

    private void FindEntries() =>
        m_Selectables = [
            .. m_ScrollRect
                .Content.Tree()
                .Where(entry => entry.IsActive)
                .SelectMany(entry => entry.Components)
                .OfType<Control>(),
        ];
}
