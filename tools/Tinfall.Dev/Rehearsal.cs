namespace Tinfall.Dev;

/// <summary>A scene played without a window or a player, on a scratch store, with its errors kept.</summary>
public sealed class Rehearsal
{
    private readonly Run run;

    public Rehearsal(ContentLibrary content, SceneSource scene)
    {
        run = new Run(content, seed: 1);
        run.Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error && !Errors.Contains(text))
                Errors.Add(text);
        };
        Launch.BeginIn(run, scene);
    }

    public Scene Scene => run.Scene;
    public List<string> Errors { get; } = [];

    /// <summary>The room's extent, or the view for a scene that is no room.</summary>
    public Rect Whole => Scene.Find<Room>()?.Bounds ?? Scene.View;

    public Rehearsal Play(int ticks)
    {
        for (var i = 0; i < ticks; i++)
            run.Tick();
        return this;
    }
}
