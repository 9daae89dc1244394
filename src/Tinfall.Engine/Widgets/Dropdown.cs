namespace Tinfall.Engine;

/// <summary>One of several options, chosen from a list that opens over the menu. Its value is the option's index.</summary>
public sealed class Dropdown : ValueControl<int>
{
    private (Vector2 Position, Vector2 Size) fullList;

    /// <summary>Options that read the same in every language.</summary>
    public string[] Options { get; set; } = [];

    /// <summary>Translated options; they take the place of <see cref="Options"/>.</summary>
    public TextKey[] Keys { get; set; } = [];

    /// <summary>Shows the chosen option.</summary>
    public required Label Choice { get; set; }

    /// <summary>Inactive until the list opens.</summary>
    public required Panel List { get; set; }

    /// <summary>The list's scroll view, whose content is a stack that gets a <see cref="Row"/> for each option.</summary>
    public required ScrollView Rows { get; set; }

    /// <summary>A button with a label below it named <c>text</c>.</summary>
    public required Template Row { get; set; }

    private int Count => Keys.Length > 0 ? Keys.Length : Options.Length;

    protected internal override void OnSubmit()
    {
        if (Count == 0)
            return;
        Run.Focus.Play(MenuSound.Submit);
        List.Entity.Active = true;
        for (var i = 0; i < Count; i++)
            AddRow(i);
        FitList();
    }

    protected override void OnCreated()
    {
        fullList = (List.Entity.LocalPosition, List.Size);
        List.Dismissed += CloseAndRefocus;
    }

    protected override void OnSwitchedOff() => Close();

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Choice.Text = Count > 0 ? TextOf(Math.Clamp(Value, 0, Count - 1)) : "";
    }

    private string TextOf(int index) => Keys.Length > 0 ? Keys[index].In(Run.Language) : Options[index];

    private void AddRow(int index)
    {
        var row = Scene.Spawn(Row, Rows.Content);
        row.FindBelow("text")!.Get<Label>().Text = TextOf(index);
        row.Get<Button>().Clicked += () =>
        {
            CloseAndRefocus();
            Choose(index);
        };
        if (index == Math.Clamp(Value, 0, Count - 1))
            Run.Focus.Give(row);
    }

    /// <summary>Shortens the list to its rows, and lifts it if it would hang off the screen.</summary>
    private void FitList()
    {
        (List.Entity.LocalPosition, List.Size) = fullList;
        Rows.Content.Get<Stack>().Arrange();
        var spare = new Vector2(0, MathF.Max(0, -Rows.Overflow));
        List.Size -= spare;
        List.Entity.LocalPosition += spare / 2;

        var overhang = -Picture.ScreenSize.Y / 2 - List.ScreenArea.Min.Y;
        if (overhang > 0)
            List.Position += new Vector2(0, overhang);
    }

    private void CloseAndRefocus()
    {
        Close();
        Run.Focus.Give(this);
    }

    private void Close()
    {
        List.Entity.Active = false;
        foreach (var row in Rows.Content.Children)
            row.Remove();
    }
}
