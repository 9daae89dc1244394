/*
 * Set-up starts a routine that waits for the MusicManager, pauses its source, gathers the ambient
 * clips and only then wires the buttons and loads the first track. From there the buttons drive
 * ToggleMusic and Step, which share currentTrackIndex and isPlaying. With no clips the buttons are
 * disabled and stay unwired.
 */
namespace Tinfall.Game;

/// <summary>A menu's track player. It pauses the scene's music and offers the ambient pieces.</summary>
public sealed class MusicMenuSimple : Component
{
    private const string Folder = "Ambient/";

    private readonly List<SoundClip> musicTracks = [];
    private SoundSource? backgroundMusic;
    private int currentTrackIndex;
    private bool isPlaying;

    public required SoundSource musicSource { get; init; }
    public required Button playPauseButton { get; init; }
    public required Button nextButton { get; init; }
    public required Button prevButton { get; init; }
    public required Label trackNameText { get; init; }
    public required Sprite playSprite { get; init; }
    public required Sprite pauseSprite { get; init; }
    public Image? playPauseImage { get; init; }

    public void ToggleMusic()
    {
        // With no clip the flag stays as it is, so the icon can't claim that something plays.
        if (musicSource.Clip is null)
            return;
        isPlaying = !isPlaying;
        if (isPlaying)
            musicSource.Play();
        else
            musicSource.Pause();
        UpdatePlayPauseIcon();
    }

    public void NextTrack() => Step(1);

    public void PreviousTrack() => Step(-1);

    public void UpdateTrack()
    {
        // Needs a filled list, which both callers here check first. isPlaying outlasts the change,
        // so a paused player stays silent on the new track.
        musicSource.Stop();
        musicSource.Clip = musicTracks[currentTrackIndex];
        trackNameText.Text = musicSource.Clip.Title;
        if (isPlaying)
            musicSource.Play();
    }

    public void UpdatePlayPauseIcon() => playPauseImage?.Sprite = isPlaying ? pauseSprite : playSprite;

    public void LoadTracks() =>
        musicTracks.AddRange(
            Run.Content.Sounds.Values.Where(clip => clip.Name.StartsWith(Folder, StringComparison.Ordinal))
        );

    public void stopbgmusic() => backgroundMusic?.Pause();

    protected override void OnSetUp() => StartRoutine(InitializeAfterMusicManagerReady());

    private IEnumerator<Wait> InitializeAfterMusicManagerReady()
    {
        while (MusicManager.Instance is null)
            yield return Wait.Frame;
        backgroundMusic = MusicManager.Instance.audioSource;
        // Must follow the assignment above, as the call does nothing while backgroundMusic is
        // null.
        stopbgmusic();
        LoadTracks();
        if (musicTracks.Count == 0)
        {
            Log.Warning("No music tracks found in Resources/Ambient.");
            playPauseButton.Interactable = nextButton.Interactable = prevButton.Interactable = false;
            yield break;
        }
        playPauseButton.Clicked += ToggleMusic;
        nextButton.Clicked += NextTrack;
        prevButton.Clicked += PreviousTrack;
        UpdateTrack();
        UpdatePlayPauseIcon();
    }

    private void Step(int by)
    {
        if (musicTracks.Count == 0)
            return;
        // Adding the count keeps the remainder from going negative: with 4 tracks, back from 0
        // gives (4 + 0 - 1) % 4 = 3, and on from 3 gives 8 % 4 = 0.
        currentTrackIndex = (musicTracks.Count + currentTrackIndex + by) % musicTracks.Count;
        UpdateTrack();
    }
}
