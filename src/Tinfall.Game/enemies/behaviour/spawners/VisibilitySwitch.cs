namespace Tinfall.Game;

/// <summary>Keeps an enemy active only while the picture of this marker is in view.</summary>
public sealed class VisibilitySwitch : Component
{
    public static readonly string[] Members = ["visible", "visible2", "visible3"];

    public Entity? enemy { get; init; }

    // The second and third members name their enemy so.
    public Entity? enemy2
    {
        get => enemy;
        init => enemy = value;
    }

    public Entity? enemy3
    {
        get => enemy;
        init => enemy = value;
    }

    protected override void OnSetUp() => enemy?.Active = false;

    protected override void OnEnterView() => Switch(true, " is now visible.");

    protected override void OnLeaveView() => Switch(false, " is now invisible.");

    private void Switch(bool on, string news)
    {
        // One that has been killed stays as it is.
        if (enemy is not { IsRemoved: false })
            return;
        enemy.Active = on;
        Log.Message(enemy.Name + news);
        if (Scene.Find<Camera>() is { } camera)
            Log.Message(camera.Entity.Name);
    }
}
