namespace Tinfall.Game;

/// <summary>A switch that opens its secret platforms and doors in the same room, until the room is left.</summary>
public sealed class ShotSwitch(ShotSwitch.Kind kind) : LensSwitch
{
    /// <param name="Opens">The member of <see cref="OpeningPlatform"/>.</param>
    public sealed record Kind(string Opens);

    public static readonly Family<Kind> Members = new()
    {
        ["swich"] = new("secretplatform"),
        ["swich2"] = new("secretplatform2"),
        ["swich3"] = new("secretplatform3"),
        ["swich4"] = new("secretplatform4"),
        ["swich5"] = new("secretplatform5"),
    };

    private OpeningPlatform[] secret = [];

    /// <summary>The <see cref="SwitchSpark"/> that is sent to each.</summary>
    public required Template spark { get; init; }

    protected override void OnSetUp()
    {
        base.OnSetUp();
        secret = [.. Scene.All<OpeningPlatform>().Where(platform => platform.Member == kind.Opens)];
        if (secret.Length == 0)
            Log.Error($"{this} has no {kind.Opens} to open.");
    }

    protected override void TurnOn()
    {
        base.TurnOn();
        foreach (var platform in secret)
        {
            platform.Open();
            SwitchSpark.Send(spark, this, platform);
        }
    }
}
