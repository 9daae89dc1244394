namespace Tinfall.Game;

/// <summary>The collision layers, and which of them keep out of each other's way.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Shapes that only mark out an area, and meet nothing.</summary>
    public const int Marker = 2;
    public const int Ground = 8;
    public const int Player = 9;
    public const int Enemy = 10;
    public const int EnemyShot = 11;
    public const int Platform = 12;

    /// <summary>The climbable stretches of the ground; only the hero's wall probe looks for them.</summary>
    public const int Wall = 13;
    public const int Zone = 14;

    /// <summary>Where moving platforms and freezable flyers put the hero for the rest of a scene.</summary>
    public const int Rider = 15;
    public const int HeroShot = 16;

    /// <summary>Lies on the ground and meets the hero and hazards; its solid collider yields to the hero.</summary>
    public const int Pickup = 17;

    /// <summary>Areas that only the hero can enter: exits, prompts, save points.</summary>
    public const int Sensor = 20;

    /// <summary>What only the hero's shots touch: boxes and doors. Its tags can never reach the hero.</summary>
    public const int Target = 21;

    /// <summary>The solid part of an enemy, which keeps it on the ground and meets nothing else.</summary>
    public const int Footing = 19;

    /// <summary>Markers that only enemies touch.</summary>
    public const int Fence = 22;
    public const int Hazard = 23;
    public const int Boss = 25;
    public const int BossShot = 29;

    /// <summary>The hero's soles, which feel for what raises dust or splashes.</summary>
    public const int Soles = 27;

    /// <summary>The layers that the hero may be on. Whatever holds for one must hold for the other.</summary>
    public static readonly int[] Hero = [Player, Rider];

    /// <summary>The layers that cannot touch the hero while it is invulnerable.</summary>
    public static readonly int[] Harmful = [EnemyShot, Hazard, Enemy, Boss, BossShot];

    /// <summary>The layers as content names them.</summary>
    public static IReadOnlyDictionary<string, int> Names =>
        typeof(Layers)
            .GetFields()
            .Where(layer => layer.IsLiteral)
            .ToDictionary(layer => layer.Name, layer => (int)layer.GetRawConstantValue()!);

    /// <summary>The pairs that never meet.</summary>
    public static IReadOnlyList<(int, int)> Apart =>
        [
            .. MeetsOnly(Marker),
            .. MeetsOnly(Wall),
            .. MeetsOnly(Sensor, Player, Rider),
            .. MeetsOnly(Fence, Enemy),
            .. MeetsOnly(Target, HeroShot),
            .. MeetsOnly(Soles, Ground, Platform, Zone),
            .. MeetsOnly(Footing, Ground, Platform),
            .. MeetsOnly(Pickup, Ground, Platform, Player, Rider, Hazard, Zone),
            (HeroShot, HeroShot),
            (HeroShot, Player),
            (HeroShot, Rider),
        ];

    /// <summary>Switches contacts between the hero and some layers on or off.</summary>
    public static void SetMeetingHero(this LayerMatrix matrix, bool meet, params ReadOnlySpan<int> layers)
    {
        foreach (var layer in layers)
        {
            foreach (var hero in Hero)
                matrix.SetMeeting(hero, layer, meet);
        }
    }

    /// <summary>Puts the collider's entity on <see cref="Rider"/> if it is the hero.</summary>
    public static void MakeRider(this Collider collider)
    {
        if (collider.HasTag(Tags.Player))
            collider.Entity.Layer = Rider;
    }

    private static IEnumerable<(int, int)> MeetsOnly(int layer, params int[] others) =>
        Names.Values.Except(others).Select(other => (layer, other));
}
