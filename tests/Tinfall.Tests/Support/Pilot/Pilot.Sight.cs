namespace Tinfall.Tests;

// What the pilot sees of the room, which its planner plans on, and when it looks again.
public sealed partial class Pilot
{
    private (string Scene, Planner Planner, Vector2 Origin, Obstacles Things)? view;

    private int HeldSide(Vector2 feet)
    {
        var terrain = View().Planner.Terrain;
        return terrain.Holds(feet, 1) != 0 ? 1 : terrain.Holds(feet, -1);
    }

    private bool Exhausted => game.Hero.Stamina <= 0;

    /// <summary>
    /// Looks again at the things of the room, and plans anew if any has opened, closed or come out, or if the hero
    /// has run out of stamina or found more.
    /// </summary>
    private void Look()
    {
        if (
            view is { } known
            && known.Scene == game.Scene.Name
            && (!Things(known.Origin).SameAs(known.Things) || known.Planner.Terrain.Exhausted != Exhausted)
        )
            view = null;
    }

    /// <summary>
    /// The cells that stand in the way beside the grid's. Pads, whatever its shots break and gates that it holds the
    /// key of, the pilot deals with on its own; things that move or hurt are not ground to plan on, but for lifts,
    /// which stay where they are until they are ridden.
    /// </summary>
    private Obstacles Things(Vector2 origin) => Obstacles.Of(Boxes(origin));

    private IEnumerable<(Rect Box, bool OneWay)> Boxes(Vector2 origin) =>
        game
            .Scene.All<Collider>()
            .Where(collider =>
                collider is not (GridCollider or StudCollider)
                && collider is { Enabled: true, Trigger: false, Entity.IsActive: true }
                && collider.Layer is Layers.Ground or Layers.Platform
                && !Moves(collider.Entity)
            )
            .Select(collider =>
                (
                    collider.Entity.FindAbove<FreezableFlyer>() is not null
                        ? Footing(Box(collider, origin))
                        : Box(collider, origin),
                    collider.OneWay
                )
            );

    private static Rect Box(Collider collider, Vector2 origin) =>
        Rect.Around(collider.Bounds.Center - origin, collider.Bounds.Size);

    private bool Moves(Entity thing) =>
        thing.FindAbove<BouncePad>() is not null
        || (thing.FindAbove<KeyChest>() is { } gate && game.Hero.HasKey(gate.keyID))
        || thing.FindAbove<EnemyHealth>() is not null
        || thing.FindAbove<Shuttle>() is not null
        || thing.FindAbove<pathmove>() is not null
        || thing.FindAbove<Crusher>() is not null
        || thing.FindAbove<FallingHazard>() is not null
        || thing.FindAbove<PendulumPush>() is not null;

    private (string Scene, Planner Planner, Vector2 Origin, Obstacles Things) View()
    {
        if (view is { } known && known.Scene == game.Scene.Name)
            return known;
        var map = game.Scene.All<GridMap>().First();
        var pads = Pads(map.Position);
        var things = Things(map.Position);
        view = (game.Scene.Name, new Planner(TerrainWith(things, pads)), map.Position, things);
        return view.Value;
    }

    private List<Bouncer> Pads(Vector2 origin) =>
        game
            .Scene.All<BouncePad>()
            .Where(pad => pad.Entity.IsActive)
            .Select(pad =>
            {
                var box = pad.Entity.Get<BoxCollider>();
                var middle = pad.Position + box.Offset - origin;
                return new Bouncer(Rect.Around(middle, box.Size), pad.bounce, pad.Member != "jumpGreen");
            })
            .ToList();

    private Terrain TerrainWith(Obstacles things, IReadOnlyList<Bouncer> pads)
    {
        var map = game.Scene.All<GridMap>().First();
        return new Terrain(map.Grid, pads, things, Lifts(map.Position), Carriers(map.Position))
        {
            Exhausted = Exhausted,
        };
    }

    /// <summary>The lifts of the room that have not yet been ridden to their tops.</summary>
    private List<Lift> Lifts(Vector2 origin) =>
        [
            .. game
                .Scene.All<elevation>()
                .Where(lift => lift.Entity.IsActive && !Arrived(lift))
                .Select(lift =>
                {
                    var deck = lift.Entity.FindBelow("deck")!.Get<Collider>().Bounds;
                    var (low, high) = (deck.Min - origin, deck.Max - origin);
                    var row = (int)MathF.Round(high.Y) - 1;
                    return new Lift(
                        // The columns that the deck covers by half a cell or more, as for any platform.
                        (int)MathF.Ceiling(low.X - 0.5f),
                        (int)MathF.Floor(high.X - 0.5f),
                        row,
                        row + (int)MathF.Round(lift.topPosition.Position.Y - lift.Position.Y),
                        (low.X + high.X) / 2,
                        lift.speed
                    );
                }),
        ];

    /// <summary>The ferries and trams of the room, with their stops where their decks' tops are at the middle.</summary>
    private List<Carrier> Carriers(Vector2 origin)
    {
        Carrier Of(Entity deck, IEnumerable<Vector2> stops, float speed, bool ring)
        {
            var box = deck.Get<Collider>().Bounds;
            var top = new Vector2(box.Center.X, box.Max.Y) - deck.Position;
            return new Carrier(
                [.. stops.Select(stop => stop + top - origin)],
                box.Size.X / 2,
                speed,
                ring,
                () => deck.Position + top - origin
            );
        }
        return
        [
            .. game
                .Scene.All<Shuttle>()
                .Where(ferry => ferry.Entity.IsActive && ferry.child.Find<Collider>() is not null)
                .Select(ferry => Of(ferry.child, ferry.Ends, ferry.speed, ring: false)),
            .. game
                .Scene.All<pathmove>()
                .Where(tram => tram.Entity.IsActive && tram.loop && tram.points.Length > 1)
                .Select(tram =>
                    Of(tram.Entity, tram.points.Select(point => point.Position), tram.speed, ring: true)
                ),
        ];
    }

    private static bool Arrived(elevation lift) =>
        Vector2.Distance(lift.Position, lift.topPosition.Position) < 0.02f;
}
