namespace Tinfall.Engine;

/// <summary>A text that exists in every language. Content gives its key, which is checked at load.</summary>
public sealed class TextKey(string name, TextTables tables) : IContentValue<TextKey>
{
    public string Name { get; } = name;

    public static TextKey Read(Node node, ContentLibrary content) => content.Texts[node];

    /// <summary>Its words in a language, such as <see cref="Run.Language"/>.</summary>
    public string In(int language) => tables.Translate(Name, language);

    public override string ToString() => Name;
}
