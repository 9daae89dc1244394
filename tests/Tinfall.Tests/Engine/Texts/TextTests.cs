/*
 * Checks that labels follow the chosen language and that faulty texts are found, either when a
 * scene loads or by ContentLibrary.FindMistakes over a content folder.
 */
namespace Tinfall.Tests;

public class TextTests
{
    /// <summary>
    /// The language is chosen by number, and -1, which stands for none, falls back to English.
    /// </summary>
    [Theory]
    [InlineData(3, "Systemausfall")]
    [InlineData(4, "Збій системи")]
    [InlineData(-1, "System failure")]
    public void A_label_follows_the_language(int language, string text)
    {
        var game = TestGame.With("title: { Label: { key: death-title } }");
        Assert.Equal(["System failure"], game.Lines);
        game.Run.Language = language;
        Assert.Equal([text], game.Lines);
    }

    [Fact]
    public void An_unknown_key_is_refused_at_load() =>
        Assert.Contains(
            "did you mean 'death-title'?",
            Assert
                .Throws<ContentException>(() => TestGame.With("title: { Label: { key: deth-title } }"))
                .Message
        );

    /// <summary>
    /// A missing text is reported at the English line that has it, a letter the font lacks at the
    /// German line that uses it.
    /// </summary>
    [Theory]
    [InlineData("other: Hallo", "content/text/en/a.yaml:1: the text 'hello' is missing in de")]
    [InlineData("hello: Hallo 世", "content/text/de/a.yaml:1: the font has no '世' (U+4E16)")]
    public void A_missing_translation_or_letter_is_a_mistake(string german, string complaint)
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        // The baked indexes are copied from the real content, so that the library finds them and
        // the texts are what differs.
        foreach (var baked in new[] { SpriteIndex.FileName, FontMetrics.FileName, SoundClip.IndexFileName })
            Write(baked, File.ReadAllText(Path.Combine(TestGame.Content.Folder, baked)));
        Write("text/en/a.yaml", "hello: Hello");
        Write("text/de/a.yaml", german);

        var content = new ContentLibrary(
            folder,
            TestGame.Content.Vocabulary with
            {
                Languages = ["en", "de"],
            }
        );
        // ToList finishes the search while the folder still exists; deleting the folder before the
        // assertion keeps a failed one from leaving it behind.
        var mistakes = content.FindMistakes().Select(mistake => mistake.Message).ToList();
        Directory.Delete(folder, recursive: true);
        Assert.Contains(complaint, mistakes);

        void Write(string file, string text)
        {
            var path = Path.Combine(folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
    }
}
