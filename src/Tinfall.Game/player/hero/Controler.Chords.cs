/*
 * Trades stamina for a heart, or a heart for full stamina, when the modifier is held with down or
 * up. HoldChords runs first in each frame and passes both chords through Hold. The trade is
 * checked only in the frame in which a chord completes, so a refusal also comes after the full
 * wait.
 */
namespace Tinfall.Game;

public sealed partial class Controler
{
    /// <summary>The share of full stamina that a heart costs.</summary>
    private const float HeartPrice = 0.8f;

    /// <summary>The hearts that full stamina costs.</summary>
    private const int damageToGive = 1;

    private readonly Chord heartChord = new();
    private readonly Chord staminaChord = new();

    public Image? chargeProgressBar { get; init; }
    public Image? chargeProgressBarHp { get; init; }

    private void Refuse(string reason)
    {
        SoundManagers.PlaySound(Sounds.Error);
        Log.Message(reason);
    }

    private void OnUpPressed()
    {
        if (pcontrols.Main.Modifier.IsPressed)
            staminaChord.Restart();
    }

    private void HoldChords()
    {
        if (Hold(heartChord, pcontrols.Main.MoveDownMap, joystick.Value.Y < -StickLean, chargeProgressBarHp))
            ConvertStaminaToHP();
        if (Hold(staminaChord, pcontrols.Main.MoveUp, joystick.Value.Y > StickLean, chargeProgressBar))
            StaminaFull();
    }

    /// <summary>
    /// A key needs a new press after each completed charge, but a leaning stick counts as pressed
    /// in every frame, so the next charge starts in the following frame if it is still held.
    /// </summary>
    private bool Hold(Chord chord, InputAction direction, bool stickLeans, Image? bar)
    {
        var held = pcontrols.Main.Modifier.IsPressed && (direction.IsPressed || stickLeans);
        var complete = chord.Hold(direction.WasPressedThisTick || stickLeans, held, Clock.Delta);
        // Read after the chord has run, so a broken or completed charge empties the bar in the
        // same frame.
        bar?.Fill = chord.Progress;
        return complete;
    }

    private void ConvertStaminaToHP()
    {
        // With a MaxStamina of 100 the cost is 80, so 79 is refused.
        var cost = HeartPrice * MaxStamina;
        if (Stamina < cost)
        {
            Refuse("Недостаточно стамины для действия!");
        }
        else if (Health.health >= Health.numOfHearth)
        {
            Refuse("HP уже на максимуме!");
        }
        else
        {
            SoundManagers.PlaySound(Sounds.EnergyPick);
            Stamina -= cost;
            Health.HealPlayer(1);
        }
    }

    private void StaminaFull()
    {
        // Full stamina is refused first, so that no heart is spent for nothing.
        if (Stamina >= MaxStamina)
        {
            Refuse("Выносливость уже полная!");
        }
        else if (Health.health <= 1)
        {
            Refuse("Недостаточно HP для действия!");
        }
        else
        {
            SoundManagers.PlaySound(Sounds.EnergyPick);
            Health.HurtPlayer(damageToGive);
            Stamina = MaxStamina;
        }
    }
}
