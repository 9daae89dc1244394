namespace Tinfall.Dev;

/// <summary>
/// Every scene played for minutes by random hands, menus and all, with pads plugged in and pulled out: no error,
/// no hero outside its room, and never a state that the player cannot get out of. Case N starts in the Nth scene;
/// a count beyond the scenes goes round them again with other chances.
/// </summary>
public sealed class InputOrdeal(float minutes = 5, IReadOnlyList<string>? scenes = null)
    : Ordeal(
        "input",
        $"Plays each scene for {minutes:0.#} minutes with random keys, buttons, clicks and touches, pads plugged in and pulled out.",
        scenes?.Count ?? CountScenes()
    )
{
    /// <summary>How long a hero may stay outside its room: a fall into a pit ends sooner than this.</summary>
    private const float OutsideSeconds = 4;

    /// <summary>How long a dead hero may go without the death screen.</summary>
    private const float DeadSeconds = 4;

    /// <summary>How long time may stand still with nothing open that could start it again.</summary>
    private const float StoppedSeconds = 5;

    /// <summary>How long a menu may be shown without a control that has the focus.</summary>
    private const float UnfocusedSeconds = 2;

    /// <summary>How long a scene without a hero or a menu may go on without leading anywhere.</summary>
    private const float IdleSeconds = 150;

    /// <summary>How long the hero may be held still while time runs and no menu is open: a story scene is shorter.</summary>
    private const float HeldSeconds = 90;

    /// <summary>How often the checks look, in ticks.</summary>
    private const int Every = 6;

    private ContentLibrary content = null!;

    protected override void Begin(int seed) => content = GameContent.Open();

    protected override string? Try(int number, Random chance)
    {
        var scene = Scene(number);
        var ticks = (int)(minutes * 60 * Clock.TicksPerSecond);
        var trial = new Trial(content, scene, chance, pullAt: chance.Next(1, ticks / 2 + 1));
        for (var tick = 1; tick <= ticks; tick++)
        {
            if (trial.Step(tick % Every == 0) is { } fault)
                return $"{scene.Name}, tick {tick} (in {trial.Where}): {fault}\n  after {string.Join("; ", trial.Hands.Recent)}";
        }
        Out.WriteLine(
            $"{number} {scene.Name}: {minutes:0.#} min, {trial.Scenes} scenes entered, pads {trial.Pads.In} in {trial.Pads.Out} out, {trial.Deaths} deaths, {trial.Quits} quits, {trial.Focused.Count} controls focused"
        );
        return null;
    }

    private SceneSource Scene(int number)
    {
        var all = scenes is null
            ? content.Scenes
            :
            [
                .. scenes.Select(name =>
                    content.FindScene(name) ?? throw new ArgumentException($"No scene {name}.")
                ),
            ];
        return all[(number - 1) % all.Count];
    }

    private static int CountScenes()
    {
        var folder = BakedContent.Locate();
        return new[] { "scenes", "rooms", "workshop" }.Sum(part =>
            Folders.FilesBelow(Path.Combine(folder, part), "*.yaml").Count
        );
    }

    /// <summary>One case: a run, the hands on it and the clocks of the checks.</summary>
    private sealed class Trial
    {
        private readonly ContentLibrary content;
        private readonly SceneSource start;
        private readonly Random chance;
        private readonly List<string> errors = [];
        private Run run = null!;
        private float outside,
            dead,
            stopped,
            unfocused,
            idle,
            held;
        private bool wasDead;
        private SceneSource? last;
        private readonly int pullAt;
        private Pad first = null!;
        private long ticks;
        private (int In, int Out) padsBefore;

        /// <param name="pullAt">When to pull out the pad that is plugged in at the start, whatever else happens.</param>
        public Trial(ContentLibrary content, SceneSource start, Random chance, int pullAt)
        {
            (this.content, this.start, this.chance, this.pullAt) = (content, start, chance, pullAt);
            Begin();
        }

        public Fumbler Hands { get; private set; } = null!;

        /// <summary>Pads plugged in and pulled out, by these hands and by those before a quit.</summary>
        public (int In, int Out) Pads => (padsBefore.In + Hands.Plugged, padsBefore.Out + Hands.Pulled);
        public int Scenes { get; private set; }
        public int Deaths { get; private set; }
        public int Quits { get; private set; }
        public string Where => run.Scene.Source?.Name ?? "no scene";

        /// <summary>The names of the controls that had the focus at some check: how much of the menus was seen.</summary>
        public HashSet<string> Focused { get; } = [];

        /// <summary>Plays one tick; null, or what went wrong.</summary>
        public string? Step(bool check)
        {
            if (++ticks == pullAt)
                Hands.Pull(first);
            Hands.Act();
            run.Tick();
            if (errors.Count > 0)
                return $"error: {errors[0]}";
            if (run.Scene.Source != last)
            {
                (last, outside, dead, stopped, unfocused, idle, held) = (run.Scene.Source, 0, 0, 0, 0, 0, 0);
                Scenes++;
            }
            if (run.App.QuitRequested)
            {
                // The game would close; a player starts it again.
                Quits++;
                Begin();
                return null;
            }
            return check ? Check() : null;
        }

        private void Begin()
        {
            run = new Run(content, chance.Next(), PrefStore.InMemory());
            run.Log.Written += (level, text) =>
            {
                if (level == LogLevel.Error)
                    errors.Add(text);
            };
            Launch.BeginIn(run, start);
            if (Hands is not null)
                padsBefore = Pads;
            Hands = new Fumbler(run.Input, chance);
            first = Hands.Plug();
        }

        private string? Check()
        {
            const float seconds = (float)Every / Clock.TicksPerSecond;
            var scene = run.Scene;
            var hero = scene.Find<Controler>() is { Entity.IsActive: true } found ? found : null;
            var menu = run.Focus.IsInMenu;
            var isDead = scene.Find<Room>() is not null && Health.health <= 0;
            if (isDead && !wasDead)
                Deaths++;
            wasDead = isDead;

            if (
                hero is not null
                && scene.Find<Room>() is { } room
                && !room.Bounds.Grown(2).Contains(hero.Position)
            )
            {
                if ((outside += seconds) > OutsideSeconds)
                    return $"the hero has been outside the room for {OutsideSeconds} s, at {hero.Position} (room {room.Bounds})";
            }
            else
                outside = 0;

            dead = isDead && !menu ? dead + seconds : 0;
            if (dead > DeadSeconds)
                return $"the hero has been dead for {DeadSeconds} s with no menu on the screen";

            // The older map overlay is no menu, but it stops time and Esc or the map key closes it.
            var map = scene.All<openmap>().Any(overlay => overlay.GamePaused);
            stopped = run.Clock.Scale == 0 && !menu && !map ? stopped + seconds : 0;
            if (stopped > StoppedSeconds)
                return $"time has stood still for {StoppedSeconds} s with no menu open";

            unfocused = menu && run.Focus.Current is null ? unfocused + seconds : 0;
            if (unfocused > UnfocusedSeconds)
                return $"a menu has been shown for {UnfocusedSeconds} s with nothing that can take the focus";

            idle = hero is null && !menu && run.Focus.Current is null ? idle + seconds : 0;
            if (idle > IdleSeconds)
                return $"no hero, no menu and no way on for {IdleSeconds} s";

            held = hero is { Enabled: false } && run.Clock.Scale > 0 && !menu ? held + seconds : 0;
            if (held > HeldSeconds)
                return $"the hero has been held still for {HeldSeconds} s with time running and no menu open";
            if (run.Focus.Current is { } focused)
                Focused.Add(focused.Entity.Name);
            return null;
        }
    }
}
