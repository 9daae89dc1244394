namespace Tinfall.Engine;

/// <summary>A component beside an <see cref="Animator"/> that acts while the states that name it as their <c>hook</c> last.</summary>
public interface IStateHook
{
    void OnStateEntered();

    /// <summary>Every tick of the state, the first included, unless the animation is paused.</summary>
    void OnStateUpdated();
}
