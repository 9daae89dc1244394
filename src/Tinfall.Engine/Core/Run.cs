namespace Tinfall.Engine;

/// <summary>One run of the game: everything that outlives a scene, and the tick that drives it.</summary>
public sealed class Run
{
    [ThreadStatic]
    private static Run? current;

    private readonly Dictionary<Type, object> shared = [];
    private SceneSource? nextScene;

    /// <summary>Without a store it gets one in memory. Whoever opened a store flushes and disposes it.</summary>
    public Run(ContentLibrary content, int seed, PrefStore? store = null)
    {
        Content = content;
        Store = store ?? PrefStore.InMemory();
        Input = new InputHub(fault => Log.Fault("input handler", fault));
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        Layers = new LayerMatrix(content.Vocabulary.ApartLayers);
        Scene = new Scene(this);
        Pointers = new Pointers(this);
        Focus = new Focus(this, content.Vocabulary.Menus(this));
        MakeCurrent();
    }

    /// <summary>The run that this thread made or ticked last; static entry points reach their state through it.</summary>
    public static Run Current =>
        current ?? throw new InvalidOperationException("No run has begun on this thread.");

    public ContentLibrary Content { get; }
    public PrefStore Store { get; }
    public AppServices App { get; } = new();
    public InputHub Input { get; }
    public Mixer Audio { get; } = new();
    public Clock Clock { get; } = new();
    public Log Log { get; } = new();
    public RandomSource Random { get; }

    /// <summary>Chance for looks alone, so that adding a spark never changes how a fight goes.</summary>
    public RandomSource CosmeticRandom { get; }
    public LayerMatrix Layers { get; }
    public Scene Scene { get; }
    public Focus Focus { get; }
    public Pointers Pointers { get; }

    /// <summary>The index of the language that texts are shown in.</summary>
    public int Language { get; set; }

    /// <summary>Raised after a scene's entities are created and before any of them is set up.</summary>
    public event Action<SceneSource>? SceneLoaded;

    /// <summary>The run's one <typeparamref name="T"/>, made at first use.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var state))
            shared[typeof(T)] = state = new T();
        return (T)state;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Asks for a scene at the end of this tick. False, with a warning, if there is no such scene.</summary>
    public bool LoadScene(string name)
    {
        if (Content.FindScene(name) is not { } source)
        {
            Log.Warning(Spelling.Unknown("scene", name, Content.Scenes.Select(scene => scene.Name)));
            return false;
        }
        nextScene = source;
        return true;
    }

    /// <summary>Replaces the scene at once. Only for hosts, between ticks.</summary>
    public void Enter(SceneSource source)
    {
        MakeCurrent();
        nextScene = null;
        Scene.Load(source);
        foreach (var handler in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            try
            {
                handler(source);
            }
            catch (Exception fault)
            {
                Log.Fault("scene-loaded notice", fault);
            }
        }
        Scene.SetUpNewcomers();
    }

    /// <summary>Advances the game by <see cref="Clock.TickSeconds"/>.</summary>
    public void Tick()
    {
        MakeCurrent();
        Input.Dispatch();
        WorkMenus();
        Clock.Advance();
        if (Clock.Delta > 0)
        {
            Scene.CallAll(Hook.Step);
            Scene.SetUpNewcomers();
            Scene.Physics.Step(Clock.Delta);
        }
        Scene.CallAll(Hook.Frame);
        Scene.Scheduler.Advance();
        Scene.CallAll(Hook.Animate);
        Scene.CallAll(Hook.LateFrame);
        Scene.NoticeVisibility();
        Scene.FinishRemovals();
        Audio.Advance();
        ChangeScene();
    }

    private void ChangeScene()
    {
        if (nextScene is not { } source)
            return;
        try
        {
            Enter(source);
        }
        // A scene that cannot be read leaves the running one as it is. One that fails half built is past saving.
        catch (ContentException mistake) when (Scene.Source != source)
        {
            Log.Fault(source, mistake);
        }
    }

    private void WorkMenus()
    {
        try
        {
            Pointers.Advance();
            // A page that a click has just shown is set up before a key can press on it.
            Scene.SetUpNewcomers();
            Focus.Advance();
        }
        catch (Exception fault)
        {
            Log.Fault("menu handler", fault);
        }
    }
}
