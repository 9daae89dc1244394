namespace Tinfall.Game;

/// <summary>The volume settings: two sliders that drive the mixer and are remembered in the store.</summary>
public sealed class valume : Component
{
    /// <summary>The least on a slider, -80 dB; nought has no value in decibels.</summary>
    private const float Quietest = 0.0001f;

    public required Slider musicSlider { get; init; }
    public required Slider sfxSlider { get; init; }

    /// <summary>Sets the mixer from the store, where no sliders are at hand.</summary>
    public static void ApplySaved(Run run)
    {
        run.Audio.MusicDecibels = Decibels(run.Store.GetFloat(SavedKeys.MusicVolume, 1));
        run.Audio.EffectsDecibels = Decibels(run.Store.GetFloat(SavedKeys.EffectsVolume, 1));
    }

    public void LoadValume()
    {
        musicSlider.Value = Store.GetFloat(SavedKeys.MusicVolume, musicSlider.Value);
        SetMusicValume();
    }

    public void LoadSfxValume()
    {
        sfxSlider.Value = Store.GetFloat(SavedKeys.EffectsVolume, sfxSlider.Value);
        SetSFXValume();
    }

    public void SetMusicValume() => Run.Audio.MusicDecibels = Keep(musicSlider, SavedKeys.MusicVolume);

    public void SetSFXValume() => Run.Audio.EffectsDecibels = Keep(sfxSlider, SavedKeys.EffectsVolume);

    protected override void OnSetUp()
    {
        musicSlider.Min = sfxSlider.Min = Quietest;
        LoadValume();
        LoadSfxValume();
        musicSlider.Changed += _ => SetMusicValume();
        sfxSlider.Changed += _ => SetSFXValume();
    }

    private static float Decibels(float volume) => 20 * MathF.Log10(Math.Clamp(volume, Quietest, 1));

    /// <summary>Stores a slider's value and gives it in decibels.</summary>
    private float Keep(Slider slider, string key)
    {
        slider.Value = Math.Clamp(slider.Value, slider.Min, slider.Max);
        Store.SetFloat(key, slider.Value);
        return Decibels(slider.Value);
    }
}
