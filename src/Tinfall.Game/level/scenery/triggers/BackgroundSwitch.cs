namespace Tinfall.Game;

/// <summary>Switches layers of scenery on and off when anything at all comes in.</summary>
public sealed class BackgroundSwitch(BackgroundSwitch.Kind kind) : Component
{
    /// <summary>What each layer is switched to; null leaves it alone.</summary>
    public sealed record Kind(
        bool Paralax,
        bool? Bg = null,
        bool? BgSnow = null,
        bool? BgClose = null,
        bool? Paralax2 = null
    );

    public static readonly Family<Kind> Members = new()
    {
        ["bgclose"] = new(Bg: false, Paralax: false),
        ["bgMain"] = new(Bg: false, Paralax: false),
        ["bgmainopen"] = new(Bg: true, Paralax: true),
        ["bgmainopen2"] = new(Bg: true, BgClose: false, Paralax: true),
        ["bgmainopen3"] = new(Bg: true, BgClose: false, Paralax2: false, Paralax: true),
        ["bgOpen"] = new(Bg: true, Paralax: false),
        ["bgOpenPalalax"] = new(Bg: true, Paralax: true),
        ["bgsnowopen"] = new(BgSnow: true, Paralax: true),
    };

    public Entity? bg { get; init; }
    public Entity? bgsnow { get; init; }
    public Entity? bgclose { get; init; }
    public Entity? paralax { get; init; }
    public Entity? paralax2 { get; init; }

    // Where two name the same entity, the later one holds.
    protected override void OnTriggerBegin(Collider other)
    {
        Switch(bg, kind.Bg);
        Switch(bgsnow, kind.BgSnow);
        Switch(bgclose, kind.BgClose);
        Switch(paralax2, kind.Paralax2);
        Switch(paralax, kind.Paralax);
    }

    private static void Switch(Entity? layer, bool? to) => layer?.Active = to ?? layer.Active;
}
