using System.Collections;

namespace Tinfall.Dev;

/// <summary>
/// What the walk through the world needs to know of one built room, read from its scene before the first tick: its
/// grid, what bars its passages and what opens them, what the hero can gain or collect there, and what is placed.
/// Needs and gains are named as in <see cref="Gains"/>.
/// </summary>
public sealed record RoomSurvey(
    string Room,
    Grid Grid,
    Vector2 Origin,
    RoomSurvey.Point? Spawn,
    IReadOnlyList<RoomSurvey.Lock> Locks,
    IReadOnlyList<RoomSurvey.Thing> Things,
    IReadOnlyList<RoomSurvey.Placement> Placements,
    IReadOnlyList<RoomSurvey.FixedPoint> FixedPoints,
    IReadOnlyList<RoomSurvey.Exit> Exits,
    IReadOnlyList<string> Entrances,
    IReadOnlyList<RoomSurvey.Point> Teleporters
)
{
    /// <summary>Something that bars the cells that it stands in until one of <see cref="Opens"/> is held.</summary>
    /// <param name="Opens">Any one of these opens it; none, and nothing does.</param>
    /// <param name="Switches">If any, one of these must also be struck in the same visit, from a region reached then.</param>
    public sealed record Lock(
        string Label,
        Point Place,
        IReadOnlyList<Point> Cells,
        IReadOnlyList<string> Opens,
        IReadOnlyList<Point> Switches
    );

    /// <summary>What stands at a cell: what it gives, what it needs, and whether the player collects it.</summary>
    /// <param name="Needs">Any one of these is needed to take it; null if it needs nothing.</param>
    public sealed record Thing(
        string Label,
        Point Place,
        IReadOnlyList<string> Gives,
        IReadOnlyList<string>? Needs,
        bool IsCollected
    );

    /// <summary>A numbered member, and the saved key that records it, if it has one of its own.</summary>
    public sealed record Placement(string Member, string? Key, bool IsChest);

    /// <summary>A point of the world that a member's row fixes: where an enemy comes back, or a limit of its way.</summary>
    public sealed record FixedPoint(string Member, string What, Vector2 At);

    public sealed record Exit(string Name, string Target, string ExitName);

    /// <summary>A cell of the grid, counted from its bottom left.</summary>
    public readonly record struct Point(int X, int Y)
    {
        /// <summary>The cell so many across and up from this one.</summary>
        public Point Moved(int across, int up) => new(X + across, Y + up);

        public override string ToString() => $"({X}, {Y})";
    }

    private const string Solid = "#W";

    public bool IsSolid(Point cell) => Grid.Holds(Solid, cell.X, cell.Y);

    public bool IsInside(Point cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < Grid.Width && cell.Y < Grid.Height;

    public Point CellOf(Vector2 world) => CellAt(world - Origin);

    /// <summary>The cell that holds a place measured from the grid's bottom left.</summary>
    private static Point CellAt(Vector2 local) => new((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));

    /// <summary>Reads a room's scene as it was built, before anything has run.</summary>
    public static RoomSurvey Of(Scene scene)
    {
        var grid = scene.Find<GridMap>() ?? throw new InvalidOperationException($"{scene.Name} has no grid");
        return new Reader(scene, grid).Read();
    }

    private sealed class Reader(Scene scene, GridMap map)
    {
        private readonly List<Lock> locks = [];
        private readonly List<Thing> things = [];
        private readonly List<Placement> placements = [];
        private readonly List<FixedPoint> points = [];
        private readonly HashSet<Entity> barring = [];
        private readonly List<Entity> entities = [.. scene.Roots.SelectMany(root => root.Tree())];
        private List<Component> parts => field ??= [.. entities.SelectMany(entity => entity.Components)];

        private Vector2 Origin => map.Position;

        public RoomSurvey Read()
        {
            foreach (var part in parts)
                Read(part);
            var hero = scene.FindTagged(Tags.Player);
            return new RoomSurvey(
                scene.Name,
                map.Grid,
                Origin,
                hero is null ? null : Cell(hero.Position - scene.Run.Content.Templates["hero"].Position),
                locks,
                things,
                placements,
                points,
                [
                    .. parts
                        .OfType<SceneExit>()
                        .Select(exit => new Exit(exit.Entity.Name, exit.sceneToLoad.Name, exit.exitName)),
                ],
                [.. parts.OfType<Entrance>().Select(entrance => entrance.lastExitName)],
                [.. parts.OfType<Teleporter>().Select(Place)]
            );
        }

        private Point Cell(Vector2 world) => CellAt(world - Origin);

        private void Read(Component part)
        {
            switch (part)
            {
                case KeyChest { Row.IsGate: true } gate:
                    Bar(gate.close, $"gate {gate.Member}", [Gains.Key(gate.keyID)]);
                    break;
                case KeyChest chest:
                    Collect(chest, $"chest {chest.Member}", [], [Gains.Key(chest.keyID)]);
                    break;
                case KeyPickup key:
                    Collect(key, $"{key.Colour} key", [Gains.Key(key.keyID)], null);
                    break;
                case WeaponPickup gun:
                    var held = gun.weaponToAddToPlayer.Gun;
                    Collect(
                        gun,
                        $"{Gains.Describe(Gains.Gun(held))} ({gun.Member})",
                        [Gains.Gun(held)],
                        null
                    );
                    break;
                case RewardBox box:
                    Collect(box, $"box {box.Member}", [], Openers(box));
                    break;
                case MapItem or EnergyPickup or HeartPickup or FullRestore or OneTimePickup or AbilityItem:
                    Collect(part, $"{Describe(part)} {part.Member}", [], null);
                    break;
                case SavedSwitch saved:
                    var flag = SavedSwitch.Members[saved.Member].Key;
                    things.Add(
                        new(
                            $"switch {saved.Member}",
                            Place(saved.Entity),
                            [Gains.Flag(flag)],
                            BlueGuns,
                            false
                        )
                    );
                    break;
                case SwitchWall wall:
                    Bar(wall.Wall, $"wall {wall.Member}", [Gains.Flag(SwitchWall.Members[wall.Member].Key)]);
                    break;
                case BreakableDoor door:
                    Bar(door.Entity, $"door {door.Entity.Name}", Breakers(door));
                    break;
                case OpeningPlatform secret:
                    var switches = parts
                        .OfType<ShotSwitch>()
                        .Where(shot => ShotSwitch.Members[shot.Member].Opens == secret.Member);
                    Bar(secret.Entity, $"secret door {secret.Member}", BlueGuns, [.. switches.Select(Place)]);
                    break;
                case openfinal final:
                    Bar(final.Entity, "final door", BlueGuns, [.. parts.OfType<finalswich>().Select(Place)]);
                    break;
                case BossHealth boss when BossHealth.Members[boss.Member].Flags is { Length: > 0 } flags:
                    ReadBoss(boss, flags);
                    break;
                case BossGate gate:
                    foreach (var (key, objects) in BossGate.Members[gate.Member].Hides)
                    {
                        foreach (var shut in objects(gate).OfType<Entity>().Where(IsShownAtStart))
                            Bar(shut, $"boss door {shut.Name}", [Gains.Flag(key)]);
                    }
                    break;
            }
            ReadFixed(part);
            if (Placed(part) is { } placement)
                placements.Add(placement);
        }

        private void ReadBoss(BossHealth boss, string[] flags)
        {
            var beaten = flags.Select(Gains.Flag).ToList();
            things.Add(new($"boss {boss.Member}", Place(boss.Entity), beaten, Hurters(boss), false));
            if (boss.bossdoor is { } door && IsShownAtStart(door))
                Bar(door, $"boss door {door.Name}", beaten);
        }

        private void ReadFixed(Component part)
        {
            switch (part)
            {
                case RespawningEnemyHealth enemy:
                    points.Add(
                        new(enemy.Member, "comes back", RespawningEnemyHealth.Members[enemy.Member].Point)
                    );
                    break;
                case HomeChaser { Member: var member } when HomeChaser.Members[member].Home is { } home:
                    points.Add(new(member, "flies home", home));
                    break;
                case SineBobPatrol { Member: var member } flyer
                    when SineBobPatrol.Members[member] is { IsFixed: true } kind:
                    foreach (var limit in new[] { kind.Lower, kind.Upper })
                    {
                        var at = flyer.IsVertical
                            ? new Vector2(flyer.Position.X, limit)
                            : new Vector2(limit, flyer.Position.Y);
                        points.Add(new(member, "turns", at));
                    }
                    break;
            }
        }

        private static readonly Type[] Numbered =
        [
            typeof(KeyChest),
            typeof(RewardBox),
            typeof(KeyPickup),
            typeof(MapItem),
            typeof(SavedSwitch),
            typeof(SwitchWall),
            typeof(EnergyPickup),
            typeof(HeartPickup),
            typeof(FullRestore),
            typeof(OneTimePickup),
            typeof(LifePickup),
            typeof(PickupSpawner),
            typeof(WeaponPickup),
            typeof(AbilityItem),
            typeof(RespawningEnemyHealth),
            typeof(HomeChaser),
            typeof(SineBobPatrol),
        ];

        private static Placement? Placed(Component part)
        {
            if (!Numbered.Any(type => type.IsInstanceOfType(part)))
                return null;
            if (part is SineBobPatrol { Member: var flyer } && !SineBobPatrol.Members[flyer].IsFixed)
                return null;
            if (part is HomeChaser { Member: var chaser } && HomeChaser.Members[chaser].Home is null)
                return null;
            return new(part.Member, KeyOf(part), part is KeyChest);
        }

        /// <summary>The saved key that records a member, if it is its own: a wall shares its switch's.</summary>
        private static string? KeyOf(Component part)
        {
            switch (part)
            {
                case KeyPickup key:
                    return SavedKeys.KeyFound(key.Colour);
                case MapItem map:
                    return SavedKeys.MapOf(MapItem.Members[map.Member].Area);
                case PickDef:
                    return SavedKeys.BlueGun;
                case WeaponPickup gun:
                    return WeaponPickup.Members.GetValueOrDefault(gun.Member)?.Flags.FirstOrDefault();
                case SwitchWall:
                    return null;
            }
            var kind = (part.GetType().GetField("Members")?.GetValue(null) as IDictionary)?[part.Member];
            return kind as string ?? kind?.GetType().GetProperty("Key")?.GetValue(kind) as string;
        }

        private void Collect(
            Component part,
            string label,
            IReadOnlyList<string> gives,
            IReadOnlyList<string>? needs
        )
        {
            if (!IsShownAtStart(part.Entity) && BeatenFor(part.Entity) is { } beaten)
                needs = [.. needs ?? [], .. beaten];
            things.Add(new(label, Place(part.Entity), gives, needs, true));
        }

        /// <summary>The defeat that shows a hidden reward: a boss's dropped key, or what its reward keeper shows.</summary>
        private IReadOnlyList<string>? BeatenFor(Entity reward)
        {
            foreach (var part in parts)
            {
                if (part is BossHealth boss && boss.dropKey == reward)
                    return [.. BossHealth.Members[boss.Member].Flags.Select(Gains.Flag)];
                if (part is BossReward keeper && (reward == keeper.reward || IsBelow(reward, keeper.reward)))
                    return [Gains.Flag(keeper.flag)];
            }
            return null;
        }

        private static bool IsBelow(Entity entity, Entity above) =>
            entity.Parent is { } parent && (parent == above || IsBelow(parent, above));

        /// <summary>Whether it and all above it are switched on as content placed them.</summary>
        private static bool IsShownAtStart(Entity entity) =>
            entity.Active && (entity.Parent is not { } parent || IsShownAtStart(parent));

        private Point Place(Entity entity) => Cell(entity.Position);

        private Point Place(Component part) => Place(part.Entity);

        private void Bar(
            Entity holder,
            string label,
            IReadOnlyList<string> opens,
            IReadOnlyList<Point>? switches = null
        )
        {
            if (!barring.Add(holder))
                return;
            var solids = holder
                .Tree()
                .Where(IsShownAtStart)
                .Where(entity => entity.Layer == Layers.Ground)
                .SelectMany(entity => entity.Components.OfType<Collider>())
                .Where(collider => collider.Enabled && !collider.Trigger && !collider.OneWay)
                .ToList();
            if (solids.Count == 0)
                return;
            var cells = new HashSet<Point>();
            foreach (var bounds in solids.Select(collider => collider.Bounds))
            {
                var (low, high) = (Cell(bounds.Min), Cell(bounds.Max));
                var before = cells.Count;
                for (var x = low.X; x <= high.X; x++)
                {
                    for (var y = low.Y; y <= high.Y; y++)
                    {
                        if (bounds.Contains(Origin + new Vector2(x + 0.5f, y + 0.5f)))
                            cells.Add(new(x, y));
                    }
                }
                if (cells.Count == before)
                    cells.Add(Cell(bounds.Center));
            }
            locks.Add(new(label, Place(holder), [.. cells], opens, switches ?? []));
        }

        private IReadOnlyList<string> BlueGuns =>
            Gains.Guns(scene.Run.Content, shot => shot.Tags.Contains(Tags.Blue));

        /// <summary>The guns whose shots break a door, by the hit table and the door's kill tags.</summary>
        private IReadOnlyList<string> Breakers(BreakableDoor door)
        {
            var killers = BreakableDoor.Members[door.Member].KillTags;
            return Gains.Guns(
                scene.Run.Content,
                (shot, kind) => shot.Tags.Any(killers.Contains) && (door.enemyHit <= 0 || Hurts(door, kind))
            );
        }

        /// <summary>The guns whose shots open a box: any that touches it once its health is gone, or takes that away.</summary>
        private IReadOnlyList<string> Openers(RewardBox box) =>
            Gains.Guns(scene.Run.Content, (_, kind) => box.enemyHit <= 0 || Hurts(box, kind));

        /// <summary>The guns whose shots can bring a boss down.</summary>
        private IReadOnlyList<string> Hurters(BossHealth boss)
        {
            var killers = BossHealth.Members[boss.Member].KillTags;
            return Gains.Guns(
                scene.Run.Content,
                (shot, kind) => shot.Tags.Any(killers.Contains) && Hurts(boss, kind)
            );
        }

        /// <summary>Whether some entity of the scene, when struck by this kind of shot, takes the health down.</summary>
        private bool Hurts(EnemyHealth health, ShotKind kind) =>
            entities.Any(struck =>
                HitDispatchTable.RowFor(kind, struck) is { } row
                && row[kind] is Hit.Hurt or Hit.HurtMain
                && struck.Find<EnemyHealth>(row.Member) == health
            );

        private static string Describe(Component part) =>
            part switch
            {
                MapItem => "map",
                EnergyPickup => "energy",
                HeartPickup => "heart",
                FullRestore => "full restore",
                LifePickup => "life",
                OneTimePickup => "pickup",
                AbilityItem => "item",
                _ => part.GetType().Name,
            };
    }
}
