namespace Tinfall.Engine;

/// <summary>A component that moves its entity's parts by clips.</summary>
public abstract class Puppeteer : Component
{
    /// <summary>Whether it goes on while the game is paused, as menus do.</summary>
    public bool RealTime { get; set; }

    private protected Puppet Puppet => field ??= new Puppet(Entity);
    private protected float Delta => RealTime ? Clock.TickSeconds : Clock.Delta;
}
