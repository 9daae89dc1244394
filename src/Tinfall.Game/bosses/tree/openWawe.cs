namespace Tinfall.Game;

/// <summary>The tree's maw, which its graph opens and closes by the bool "open".</summary>
public sealed class openWawe : Component
{
    public Animator animator { get; private set; } = null!;

    public void Open() => animator.SetBool("open", true);

    public void Close() => animator.SetBool("open", false);

    protected override void OnSetUp() => animator = Entity.Get<Animator>();
}
