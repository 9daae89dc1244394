namespace Tinfall.Game;

/// <summary>Types texts out at one pace, in game time, with a click for each character.</summary>
/// <param name="Interval">Seconds from one character to the next.</param>
/// <param name="Lead">Seconds before the first.</param>
public sealed record Typewriter(float Interval, float Lead = 0)
{
    /// <summary>A routine that types behind what the label holds, and ends one interval after the last character.</summary>
    public IEnumerator<Wait> Type(Label label, string text, SoundSource click)
    {
        var clock = label.Run.Clock;
        var held = label.Text.Length;
        label.Text += text;
        label.Typed = held;

        // Each is due at a time of its own: waits in a row would round up to ticks and fall behind.
        var first = clock.Time + Lead;
        for (var typed = 0; typed <= text.Length; typed++)
        {
            while (clock.Time < first + typed * Interval)
                yield return Wait.Frame;
            if (typed == text.Length)
                break;
            label.Typed++;
            click.Play();
        }
    }
}
