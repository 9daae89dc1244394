namespace Tinfall.Game;

/// <summary>The window on the map: zooms and pans what lies in it by keys, pad, wheel and dragging.</summary>
public sealed class mapzoom : Control
{
    // The scene's actions hear only the device in use. Unmasked, a shoulder of a PlayStation pad would zoom both ways.
    private SceneInput? inputActions;
    private Vector2 draggedTo;

    public mapzoom() => (TakesFocus, Clips) = (false, true);

    public required Entity targetObject { get; init; }
    public float zoomSpeed { get; init; } = 0.1f;

    /// <summary>Pixels a tick. Below 0 the target moves against the direction, so that the view moves with it.</summary>
    public float moveSpeed { get; init; } = 0.1f;
    public float maxScale { get; init; } = 3;
    public float minScale { get; init; } = 0.5f;

    public void ZoomIn() => Zoom(1);

    public void ZoomOut() => Zoom(-1);

    protected override void OnSetUp() => inputActions = Scene.Find<SceneInput>();

    protected override void OnFrame()
    {
        if (Run.Input.Mouse.Wheel.Y != 0)
            Zoom(Run.Input.Mouse.Wheel.Y);
        if (inputActions is not { } input)
            return;
        if (input[ActionNames.ZoomIn].WasPressedThisTick)
            ZoomIn();
        if (input[ActionNames.ZoomOut].WasPressedThisTick)
            ZoomOut();
        var way = new Vector2(
            Held(ActionNames.MoveRight) - Held(ActionNames.MoveLeft),
            Held(ActionNames.MoveUp) - Held(ActionNames.MoveDown)
        );
        targetObject.LocalPosition += way * moveSpeed;

        int Held(string action) => input[action].IsPressed ? 1 : 0;
    }

    protected override void OnPress(Vector2 point) => draggedTo = ToLocal(point);

    protected override void OnDrag(Vector2 point)
    {
        targetObject.LocalPosition += ToLocal(point) - draggedTo;
        draggedTo = ToLocal(point);
    }

    /// <summary>What is in the middle of the window stays there.</summary>
    private void Zoom(float steps)
    {
        var before = targetObject.LocalScale.X;
        var after = Math.Clamp(before + steps * zoomSpeed, minScale, maxScale);
        targetObject.LocalScale = new Vector2(after);
        targetObject.LocalPosition *= after / before;
        SoundManagers.PlaySound(Sounds.CrystalPick);
    }
}
