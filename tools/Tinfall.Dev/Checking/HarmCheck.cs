/*
 * Goes over the outlines of the templates and then of the scenes, and yields a line of text for
 * each rule that an entity with EnemyHurt breaks; the work is done only as the caller reads the
 * result.
 */
namespace Tinfall.Dev;

/// <summary>Finds contact damage that would not give the hero its seconds of safety, and so take a heart every step.</summary>
public static class HarmCheck
{
    public static IEnumerable<string> Run(ContentLibrary content) =>
        content
            .Templates.Names.SelectMany(name =>
                Findings($"{content.Templates.PlaceOf(name)}", content.Templates[name].Outline())
            )
            .Concat(content.Scenes.SelectMany(scene => Findings(scene.Name, scene.Outline())));

    public static IEnumerable<string> Findings(string source, IEnumerable<EntityOutline> entities)
    {
        foreach (var entity in entities.Where(entity => entity.Members.Contains(nameof(EnemyHurt))))
        {
            var subject = $"{source}: {entity.Path} has {nameof(EnemyHurt)}";
            // Tag and layer are tested apart, so an entity that fails both gives two findings.
            if (!entity.Tags.Any(Tags.EnemyContactTags.Contains))
                yield return $"{subject} but none of the {nameof(Tags.EnemyContactTags)}";
            if (!Layers.Harmful.Contains(entity.Layer))
                yield return $"{subject} but is on none of the {nameof(Layers.Harmful)} layers";
        }
    }
}
