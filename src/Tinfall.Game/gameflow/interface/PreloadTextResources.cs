namespace Tinfall.Game;

/// <summary>Lays a word out in each font as the scene starts, so that the first real text need not wait.</summary>
public sealed class PreloadTextResources : Component
{
    private const string TemplateName = "TempText";

    public enum Font
    {
        Regular,
        Bold,
    }

    public Font[] fonts { get; init; } = [];

    public void PreloadFont(Font font)
    {
        var label = Scene.Spawn(Run.Content.Templates[TemplateName], Entity).Get<Label>();
        (label.Bold, label.Text) = (font == Font.Bold, "Preloading");
        // Asking is what lays it out.
        _ = label.Fits;
        label.Entity.Remove();
    }

    protected override void OnSetUp() => Array.ForEach(fonts, PreloadFont);
}
