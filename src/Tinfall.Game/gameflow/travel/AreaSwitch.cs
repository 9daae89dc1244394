/*
 * Looks up, by member name, which parts of the scene to show or hide, and applies that list when a
 * collider tagged as the player enters the area. Parts that the list leaves out keep their state,
 * so areas work in pairs: changelevel hides beginarea and shows darkwood, and changelevel2
 * reverses both.
 */
namespace Tinfall.Game;

/// <summary>A trigger area that shows and hides large parts of its scene as the hero walks through.</summary>
public sealed class AreaSwitch(AreaSwitch.Kind kind) : Component
{
    /// <summary>
    /// Switches is a function because the kinds are static and shared, while the parts belong to
    /// each placed area; they are read only when the hero enters.
    /// </summary>
    public sealed record Kind(Func<AreaSwitch, (Entity? Part, bool Shown)[]> Switches);

    // csharpier-ignore
    public static readonly Family<Kind> Members = new()
    {
        ["changeBunkerGreen"] = new(it => [(it.greenarea, true)]),
        ["changeBunkerGreenoff"] = new(it => [(it.greenarea, false)]),
        ["changeBunkerGreenonn"] = new(it => [(it.bunker, false)]),
        ["changeBunkerno"] = new(it => [(it.bunker, true)]),
        ["changelevel"] = new(it => [(it.beginarea, false), (it.darkwood, true)]),
        ["changelevel2"] = new(it => [(it.beginarea, true), (it.darkwood, false)]),
        ["changelevel3"] = new(it => [(it.beginarea, false)]),
        ["changelevel4"] = new(it => [(it.mystic, true), (it.beginarea, false), (it.darkwood, false), (it.bunker, false)]),
        ["changelevel5"] = new(it => [(it.beginarea, true), (it.darkwood, true), (it.castel, false)]),
        ["changelevel6"] = new(it => [(it.mystic, true), (it.beginarea, false), (it.darkwood, true), (it.bunker, false)]),
        ["changelevel7"] = new(it => [(it.darkwood, true), (it.beginarea, false)]),
        ["changelevel8"] = new(it => [(it.beginarea, true)]),
        ["closebunker"] = new(it => [(it.beginarea, false)]),
    };

    public Entity? greenarea { get; init; }
    public Entity? bunker { get; init; }
    public Entity? beginarea { get; init; }
    public Entity? darkwood { get; init; }
    public Entity? mystic { get; init; }
    public Entity? castel { get; init; }

    protected override void OnTriggerBegin(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        // A part that was not assigned is null and is skipped, while the rest of the list still
        // applies.
        foreach (var (part, shown) in kind.Switches(this))
            part?.Active = shown;
    }
}
