namespace Tinfall.Game;

/// <summary>A gun shot that flies the way it faces when it starts, whatever velocity its shooter gave it.</summary>
public sealed class StraightShot(StraightShot.Kind kind) : GunShot(kind.Gun)
{
    public sealed record Kind(Gun Gun);

    public static readonly Family<Kind> Members = new()
    {
        ["BuletsControl"] = new(Gun.Blue),
        ["FireBuletsControl"] = new(Gun.Fire),
        ["RedBullets"] = new(Gun.Red),
        ["freezbulets"] = new(Gun.Freez),
    };

    protected override void OnSetUp()
    {
        Entity.Get<Body>().Velocity = Entity.Orientation.Right * speed;
        base.OnSetUp();
    }
}
