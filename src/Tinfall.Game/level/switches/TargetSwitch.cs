namespace Tinfall.Game;

/// <summary>What all switches share: the first shot of the blue gun turns one on, and nothing turns it off.</summary>
public abstract class TargetSwitch : Component
{
    private const string OnParameter = "swichon";

    public bool isOn { get; protected set; }

    protected Animator anim => Entity.Get<Animator>();

    protected abstract void TurnOn();

    protected override void OnTriggerBegin(Collider other)
    {
        if (isOn || !other.HasTag(Tags.Blue))
            return;
        isOn = true;
        anim.SetBool(OnParameter, true);
        TurnOn();
    }
}
