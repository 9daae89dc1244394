namespace Tinfall.Tests;

/// <summary>The real game without a window. Any error in its log fails the test at the tick that wrote it.</summary>
public sealed partial class TestGame
{
    /// <summary>The game's content, plus the components that tests define.</summary>
    public static readonly ContentLibrary Content = GameContent.Open(typeof(TestGame).Assembly);

    private readonly List<string> errors = [];

    /// <summary>A run with no scene yet, for tests that fill the store or prepare something else first.</summary>
    /// <param name="store">Taken as it is. Without one, the run is a new game whose opening is over.</param>
    public TestGame(int seed = 1, PrefStore? store = null)
    {
        Run = new Run(Content, seed, store);
        Run.Audio.Started += voice => Heard.Add(voice.Clip.Name);
        Run.Log.Written += (level, text) => (level == LogLevel.Error ? errors : Messages).Add(text);
        if (store is null)
            NewGameReset.ApplyPastOpening();
    }

    public Run Run { get; }
    public Scene Scene => Run.Scene;
    public PrefStore Store => Run.Store;

    /// <summary>The log's messages and warnings.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>A fresh game in one of the shipped scenes.</summary>
    public static TestGame In(string scene) => new TestGame().Enter(scene);

    /// <summary>A fresh game in a room that the test writes out as a room file.</summary>
    public static TestGame InRoom(string yaml) => new TestGame().EnterRoom(yaml);

    /// <summary>A fresh game holding only the entities that the test writes out.</summary>
    public static TestGame With(string yaml) => new TestGame().EnterWith(yaml);

    public TestGame Enter(string scene) =>
        Enter(Content.FindScene(scene) ?? throw new ArgumentException($"No scene {scene}."));

    public TestGame EnterRoom(string yaml) =>
        Enter(
            new SceneSource(
                "test-room",
                Content,
                () => RoomReader.Expand(Yaml.Parse(yaml, "test").Map, Content)
            )
        );

    public TestGame EnterWith(string yaml) =>
        Enter(new SceneSource("test-scene", Content, () => Yaml.Parse(yaml, "test").Map));

    /// <summary>The entity of a name, active or not.</summary>
    public Entity Entity(string name) =>
        Scene.Roots.SelectMany(root => root.Tree()).First(entity => entity.Name == name);

    /// <summary>Whether an active entity has this name or carries this component.</summary>
    public bool Shows(string name) =>
        Scene.FindNamed(name) is not null || Scene.Find<Component>(name) is not null;

    public void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
        {
            Run.Tick();
            FailOnErrors();
        }
    }

    public void Wait(float seconds) => Tick(TicksIn(seconds));

    /// <summary>Plays until something holds and gives the seconds that it took; fails if it never does.</summary>
    public float WaitUntil(Func<bool> holds, float atMostSeconds = 10)
    {
        var ticks = 0;
        for (; !holds(); ticks++)
        {
            Assert.True(ticks < TicksIn(atMostSeconds), $"Still waiting after {atMostSeconds} s.");
            Tick();
        }
        return ticks * Clock.TickSeconds;
    }

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds * Clock.TicksPerSecond);

    private TestGame Enter(SceneSource source)
    {
        Run.Enter(source);
        FailOnErrors();
        return this;
    }

    private void FailOnErrors()
    {
        if (errors.Count > 0)
            Assert.Fail(string.Join('\n', errors));
    }
}
