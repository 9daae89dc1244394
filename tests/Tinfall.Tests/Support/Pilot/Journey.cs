namespace Tinfall.Tests;

/// <summary>
/// Takes the pilot from room to room by the world's doors, the shortest way through rooms that are built, and
/// keeps a log of where it went. In each room it may also take what lies there, or fight.
/// </summary>
public sealed class Journey(TestGame game, Action<string>? trace = null)
{
    private static readonly World World = World.Of(TestGame.Content);

    public Pilot Pilot { get; } = new(game) { Trace = trace };

    /// <summary>The rooms in the order in which it came to them.</summary>
    public List<string> Rooms { get; } = [game.Scene.Name];

    /// <summary>Goes to the room, through the rooms named first if any, in that order.</summary>
    public Journey To(string room, params string[] through)
    {
        foreach (var stop in through.Append(room))
        {
            foreach (var door in Way(game.Scene.Name, stop))
            {
                Pilot.Leave(door);
                Rooms.Add(game.Scene.Name);
            }
        }
        Assert.Equal(room, game.Scene.Name);
        return this;
    }

    /// <summary>
    /// Takes everything of the room that can still be taken (pickups, guns, ability items and keys), as a player who
    /// looks round it would.
    /// </summary>
    public Journey Collect(bool everything = true)
    {
        var room = game.Scene.Name;
        foreach (var (find, taken) in Finds(game.Scene).Where(find => !find.Taken()).ToList())
        {
            if (game.Scene.Name != room)
                return this;
            if (!everything && !Pilot.CanTouch(find))
                continue;
            // What a chest or box throws out is gone after for as long as it bounces.
            for (var attempt = 0; attempt < 3 && !taken() && game.Scene.Name == room; attempt++)
            {
                Pilot.Wait(3, () => find.Find<Body>() is not { } body || body.Velocity.Length() < 0.1f);
                Pilot.Touch(find, taken);
            }
            var origin = game.Scene.All<GridMap>().First().Position;
            Assert.True(
                taken() || game.Scene.Name != room,
                $"{find.Name} of {game.Scene.Name}, at {find.Position - origin}, was reached but not taken by a hero at {game.Feet - origin}"
            );
        }
        return this;
    }

    /// <summary>
    /// Takes everything of the room, opens its chests with the keys that the hero holds, turns its saved switches on
    /// and breaks its boxes, and takes what they give; or, not <paramref name="everything"/>, what it can reach from the door it came in by.
    /// </summary>
    public Journey Loot(bool everything = true)
    {
        var room = game.Scene.Name;
        // A hero knocked out through a door in the floor goes back in, as a player would, and looks again.
        for (var visit = 0; visit < 3; visit++)
        {
            LootHere(everything);
            if (game.Scene.Name == room)
                return this;
            To(room);
        }
        Assert.Fail($"The pilot keeps leaving {room} while taking what it holds.");
        return this;
    }

    private void LootHere(bool everything)
    {
        var room = game.Scene.Name;
        bool Here() => game.Scene.Name == room;
        Collect(everything);
        var chests = game.Scene.All<KeyChest>().Where(chest => !chest.Row.IsGate && !chest.isOpen).ToList();
        foreach (var chest in chests.Where(chest => game.Hero.HasKey(chest.keyID)).TakeWhile(_ => Here()))
        {
            if (!everything && !Pilot.CanTouch(chest.Entity))
                continue;
            Pilot.Touch(chest.Entity, () => chest.isOpen);
            Assert.True(chest.isOpen || !Here(), $"{chest.Entity.Name} of {room} was reached but not opened");
        }
        var switches = game
            .Scene.All<SavedSwitch>()
            .Where(lens => lens.Entity.IsActive && !lens.isOn)
            .ToList();
        foreach (var lens in switches.TakeWhile(_ => Here()))
            Pilot.Shoot(lens.Entity, () => lens.isOn || !Here(), Gun.Blue, must: false);
        var boxes = game.Scene.All<RewardBox>().Where(box => box.Entity.IsActive && !box.IsDead).ToList();
        foreach (var box in boxes.TakeWhile(_ => Here()))
            Pilot.Shoot(
                box.Entity,
                () => box.IsDead || !box.Entity.IsActive || !Here(),
                GunFor(box.Entity),
                must: everything
            );
        // A box may have stood between the hero and a switch.
        foreach (var lens in switches.Where(lens => !lens.isOn).TakeWhile(_ => Here()))
            Pilot.Shoot(lens.Entity, () => lens.isOn || !Here(), Gun.Blue, must: everything);
        if (Here())
            Collect(everything);
    }

    /// <summary>
    /// The gun that wears the thing down: the first held one that hurts it, where its tag says which do, or else the
    /// first gun, whose shot is enough to knock a box open.
    /// </summary>
    private Gun GunFor(Entity thing) =>
        HitDispatchTable.Rows.Values.FirstOrDefault(row => thing.HasTag(row.Tag)) is { } row
        && game.Guns.FirstOrDefault(gun => row[(ShotKind)gun] == Hit.Hurt, Gun.Blue) is var gun
            ? gun
            : Gun.Blue;

    /// <summary>
    /// Spends the stat points on the upgrade page, each on the value that has had the fewest so far, the first gun
    /// first, as a player who wants every gun a little better would.
    /// </summary>
    public Journey Spend()
    {
        if (UpdateWeapon.stats <= 0)
            return this;
        game.PauseAndClick("to-upgrades");
        var guns = game.Scene.Get<UpdateWeapon>();
        var rows = new[] { "blue", "fire", "green", "red", "freeze" }
            .Select(gun => game.Entity($"{gun}-upgrades"))
            .Where(section => section.IsActive)
            .SelectMany(section => new[] { "damage", "rate", "range" }.Select(row => section.FindBelow(row)!))
            .Select(row => row.Get<UpgradeRow>())
            .ToList();
        while (
            UpdateWeapon.stats > 0
            && rows.Where(row => !guns.IsMaxed(row.Upgrade)).ToList() is { Count: > 0 } open
        )
        {
            var row = open.MinBy(row => guns.StepsTaken(row.Upgrade))!;
            game.Input.Mouse.Click(
                row.Entity.Get<Widget>().ScreenArea.Center * new Vector2(1, -1) + Picture.ScreenSize / 2
            );
            game.Tick();
        }
        game.Tap(Key.Escape);
        game.Tick(2);
        return this;
    }

    /// <summary>Saves at the room's save point by its button, as a player does before putting the game away.</summary>
    public Journey Save()
    {
        Pilot.Touch(game.Scene.Get<SaveData>().Entity, () => false);
        game.Tap(Key.R);
        game.Tick();
        Assert.True(game.Lines.Contains("Game saved"), $"The pilot could not save in {game.Scene.Name}.");
        return this;
    }

    /// <summary>Goes onto the room's teleporter and takes it to the teleport room named, which must be open.</summary>
    public Journey Teleport(string room)
    {
        var pad = game.Scene.Get<Teleporter>();
        Pilot.Touch(pad.Entity, () => pad.IsOccupied);
        game.Tap(Key.R);
        game.Click($"teleport{Destination.Find(room)!.Number}");
        game.WaitUntil(() => game.Scene.Name == room, 3);
        game.Wait(0.5f);
        Rooms.Add(room);
        return this;
    }

    /// <summary>
    /// Leaves the planet: goes to the end portal, shooting open the last door on the way, steps through, boards the
    /// ship in its hangar, and waits through the closing words for the main menu.
    /// </summary>
    public Journey Depart()
    {
        var (portal, ship) = (game.Scene.Get<gameendportal>().Entity, game.Scene.Find<FinalScene>());
        Pilot.Touch(portal, () => portal.FindBelow("prompt")!.IsActive);
        game.Tap(Key.R);
        // The portal may stand in the hangar itself, which it loads anew, with the hero beside the ship.
        game.WaitUntil(() => game.Scene.Find<FinalScene>() is { } boarding && boarding != ship, 10);
        game.Wait(0.5f);
        Rooms.Add(game.Scene.Name);
        var hatch = game.Scene.Get<FinalScene>().Entity;
        Pilot.Touch(hatch, () => hatch.FindBelow("prompt")!.IsActive);
        game.Tap(Key.R);
        game.WaitUntil(() => game.Scene.Name == "epilogue", 20);
        game.WaitUntil(() => game.Scene.Name == SceneNames.Menu, 60);
        return this;
    }

    /// <summary>
    /// A game begun from the main menu's New Game over the store, on the difficulty chosen, with the start over
    /// agreed to if the store holds a save, and played through its opening to the first room.
    /// </summary>
    public static TestGame Begun(PrefStore store, bool hard)
    {
        var game = new TestGame(store: store);
        game.Enter(SceneNames.Menu).Tap(Key.Space);
        game.Tick();
        game.Click("new-game");
        game.Tick();
        if (game.Shows("start-over"))
        {
            game.Click("confirm");
            game.Tick();
        }
        game.Click(hard ? "hard" : "normal");
        game.WaitUntil(() => game.Scene.Name == SceneNames.FirstRoom, 120);
        game.Wait(1.5f);
        return game;
    }

    /// <summary>
    /// A game started anew over the store, as after the window was shut, and continued from its save by the main
    /// menu's button.
    /// </summary>
    public static TestGame Continued(PrefStore store)
    {
        var game = new TestGame(store: store);
        var saved = store.GetString(SavedKeys.SavedScene);
        game.Enter(SceneNames.Menu).Tap(Key.Space);
        game.Tick();
        game.Click("continue");
        game.WaitUntil(() => game.Scene.Name == saved, 5);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>Everything of a scene that a player can take or use up, and how to tell that it is.</summary>
    public static IEnumerable<(Entity Find, Func<bool> Taken)> Finds(Scene scene) =>
        [
            .. scene
                .All<Pickup>()
                .Where(pickup => pickup.Entity.IsActive)
                .Select(pickup => (pickup.Entity, (Func<bool>)(() => pickup.picked != 0))),
            .. scene.All<WeaponPickup>().Select(gun => (gun.Entity, (Func<bool>)(() => !gun.fire.Active))),
            .. scene
                .All<AbilityItem>()
                .Where(item => item.Entity.IsActive)
                .Select(item =>
                    (item.Entity, (Func<bool>)(() => !item.sprite.Active || item.Entity.IsRemoved))
                ),
            .. scene
                .All<BonusPickup>()
                .Where(bonus => bonus.Entity.IsActive)
                .Select(bonus => (bonus.Entity, (Func<bool>)(() => bonus.Entity.IsRemoved))),
            .. scene
                .All<getstamina>()
                .Where(spring => spring.sto.Active)
                .Select(spring => (spring.Entity, (Func<bool>)(() => !spring.sto.Active))),
            .. scene
                .All<KeyPickup>()
                .Where(key => key.Entity.IsActive)
                .Select(key => (key.Entity, (Func<bool>)(() => !key.Entity.Active))),
        ];

    /// <summary>Goes up to someone of the room and hears them out.</summary>
    public Journey Talk(string character)
    {
        var trigger = game.Entity(character).Get<DialogTriger>();
        var prompt = trigger.Entity.FindBelow("prompt")!;
        Pilot.Touch(trigger.Entity, () => prompt.IsActive);
        game.TalkTo(character);
        return this;
    }

    /// <summary>
    /// Fights the boss of the room to its defeat, form after form where it has more than one, and counts the hearts
    /// that it cost.
    /// </summary>
    public Journey Fight()
    {
        var forms = game.Scene.All<BossHealth>().ToList();
        while (forms.FirstOrDefault(form => !form.IsDead) is not null)
        {
            game.WaitUntil(() => forms.Any(form => !form.IsDead && form.Entity.IsActive), atMostSeconds: 10);
            var health = forms.First(form => !form.IsDead && form.Entity.IsActive);
            var fight = new BossFight(game);
            var seconds = fight.Until(health, atMostSeconds: 240);
            Assert.True(
                health.IsDead,
                $"The {health.Entity.Name} of {game.Scene.Name} still stands after {seconds:0} s."
            );
            FightHearts += fight.HeartsRefilled;
            game.Wait(0.2f);
        }
        game.Wait(1);
        return this;
    }

    /// <summary>Hearts lost in fights with bosses, which the fights gave back.</summary>
    public int FightHearts { get; private set; }

    /// <summary>The digits of the doors that lead, one room after another, from here to there.</summary>
    private static List<char> Way(string from, string to)
    {
        var came = new Dictionary<string, (string Room, char Door)> { [from] = ("", ' ') };
        var todo = new Queue<string>([from]);
        while (todo.TryDequeue(out var room) && room != to)
        {
            foreach (var (here, there) in World.DoorsOf(room))
            {
                if (came.TryAdd(there.Room, (room, here.Mark)))
                    todo.Enqueue(there.Room);
            }
        }
        Assert.True(came.ContainsKey(to), $"No way from {from} to {to} through the rooms that are built.");
        var doors = new List<char>();
        for (var room = to; room != from; room = came[room].Room)
            doors.Insert(0, came[room].Door);
        return doors;
    }
}
