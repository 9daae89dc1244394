namespace Tinfall.Engine;

/// <summary>The texts of every language by key. The first language says which keys exist and stands in for the others.</summary>
public sealed class TextTables
{
    private readonly ContentLibrary content;
    private readonly Lazy<Catalog<string>>[] tables;

    internal TextTables(ContentLibrary content)
    {
        this.content = content;
        tables = [.. Languages.Select(language => new Lazy<Catalog<string>>(() => Read(language)))];
    }

    private IReadOnlyList<string> Languages => content.Vocabulary.Languages;
    private Catalog<string> First => tables[0].Value;

    /// <summary>The text of a key that must exist.</summary>
    public TextKey this[string key] =>
        First.Has(key)
            ? new TextKey(key, this)
            : throw new KeyNotFoundException(Spelling.Unknown("text", key, First.Names));

    public TextKey this[Node key] =>
        First.Has(key.Text) ? this[key.Text] : throw key.Place.Unknown("text", key.Text, First.Names);

    internal string Translate(string key, int language) =>
        language >= 0 && language < tables.Length && tables[language].Value is var table && table.Has(key)
            ? table[key]
            : First[key];

    /// <summary>One check for each language, which throws at a text that another lacks or the font cannot show.</summary>
    internal IEnumerable<Func<object>> Checks() =>
        tables.Select<Lazy<Catalog<string>>, Func<object>>(table => () => Checked(table.Value));

    private Catalog<string> Checked(Catalog<string> table)
    {
        foreach (var key in table.Names)
        {
            var place = table.PlaceOf(key);
            var lacking = Languages.Where((_, language) => !tables[language].Value.Has(key)).ToList();
            if (lacking.Count > 0)
                throw place.Error($"the text '{key}' is missing in {string.Join(", ", lacking)}");
            foreach (
                var character in table[key]
                    .Where(character => character != '\n' && !content.Font.Has(character))
            )
                throw place.Error($"the font has no '{character}' (U+{(int)character:X4})");
        }
        return table;
    }

    private Catalog<string> Read(string language) =>
        new("text", content.ReadFolder($"text/{language}"), static (_, text) => text.Text);
}
