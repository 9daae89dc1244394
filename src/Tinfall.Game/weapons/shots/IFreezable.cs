namespace Tinfall.Game;

/// <summary>A flyer that the freeze shot turns to ice. The <see cref="HitDispatchTable"/> knows it by its member name.</summary>
public interface IFreezable
{
    void Freez();
}
