/*
 * Checks effects, music, volumes and positional sounds by running small scenes and reading what
 * was played. Game.Heard lists the names of the sounds started, while the audio sources and the
 * mixer tell whether something still plays and how loud. Effects go through the static
 * SoundManagers, and music through MusicManager, whose Instance outlives a change of room.
 */
namespace Tinfall.Tests;

public class SoundTests
{
    [Fact]
    public void Every_effect_plays_by_its_exact_name_and_all_at_once_do_not_clip()
    {
        var game = TestGame.With("effects: { is: sound-effects }");
        using var mix = new MixDown(game.Run.Audio, TestGame.Content);
        var samples = new short[MixDown.SampleRate * 2];
        foreach (var name in Sounds.All.Concat(["jump", "chainmail", "footsteps"]))
            SoundManagers.PlaySound(name);
        // The distinct count shows that no name is listed twice, and the total that each call was
        // heard exactly once.
        Assert.Equal(83, game.Heard.Distinct().Count());
        Assert.Equal(83, game.Heard.Count);

        game.Tick();
        mix.Fill(samples);
        // The cast to int matters: Math.Abs throws on a short of -32,768, which is just the value
        // a clipped sample could have. The lower bound also catches a mix that is too quiet.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 20_000, 30_000);
    }

    [Fact]
    public void The_music_goes_on_from_room_to_room_stops_at_a_death_and_starts_again_after_it()
    {
        // Entering the same room twice must neither start the track again nor leave a second
        // MusicManager behind.
        var game = TestGame.In("moves").Enter("moves");
        game.Tick();
        Assert.Single(game.Heard, "music/green");
        Assert.Single(game.Scene.All<MusicManager>());

        Health.HurtPlayer(3);
        game.Tick();
        Assert.False(MusicManager.Instance!.audioSource.IsPlaying);
        Assert.Contains(Sounds.CrystalPick, game.Heard);

        // Health is restored before the room is entered, so that the music manager finds a living
        // hero there.
        Health.HealPlayer(3);
        game.Enter("moves");
        Assert.True(MusicManager.Instance.audioSource.IsPlaying);
    }

    /// <summary>
    /// With no list and no theme the area's track plays. In the last case both rows name this room,
    /// and the upper one wins.
    /// </summary>
    [Theory]
    [InlineData("", "music/green")]
    [InlineData("terrain: { SceneTheme: { clip: secret } }", "secret")]
    [InlineData(
        "music: { MusicManager: { sceneMusicList: [{ sceneName: test-room, musicClip: sawsound }, { sceneName: test-room, musicClip: ring }] } }",
        "sawsound"
    )]
    public void A_room_plays_its_first_row_in_the_list_or_else_its_own_theme_or_else_that_of_its_area(
        string things,
        string clip
    ) =>
        Assert.Equal(
            clip,
            TestGame.OnGrid("@.\n##", things).Scene.Get<MusicManager>().audioSource.Clip?.Name
        );

    /// <summary>
    /// The expected decibels are 20 times the base-10 logarithm of the volume: 0.5 gives -6.02.
    /// Zero has no logarithm and gets the floor of -80, and 7 is first cut to 1, which gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -6.02)]
    [InlineData(0, -80)]
    [InlineData(7, 0)]
    public void A_stored_volume_is_held_within_its_slider_and_applied(float stored, double decibels)
    {
        var game = new TestGame();
        game.Store.SetFloat(SavedKeys.MusicVolume, stored);
        game.EnterWith(
            "{ a: { is: slider }, b: { is: slider, Slider: { value: 0.1 } }, c: { valume: { musicSlider: a, sfxSlider: b } } }"
        );
        Assert.Equal(decibels, game.Run.Audio.MusicDecibels, 0.01);
        // Nothing is stored for the effects, so their slider's own 0.1 counts, which is -20
        // decibels, and it is then written to the store.
        Assert.Equal(-20, game.Run.Audio.EffectsDecibels, 0.01);
        Assert.Equal(0.1f, game.Store.GetFloat(SavedKeys.EffectsVolume));
    }

    [Fact]
    public void A_snapshot_is_reached_in_real_time_while_the_game_is_paused()
    {
        var game = TestGame.In("moves");
        var music = game.Run.Audio.Voices.Single(voice => voice.Group == SoundGroup.Music);
        var full = game.Run.Audio.GainOf(music);
        game.Run.Clock.Scale = 0;
        game.Run.Audio.MoveTo(new MixSnapshot { Music = 0.2f }, 2);
        game.Wait(1);
        // Halfway through the two seconds the gain has covered half the way from 1 to 0.2, which
        // is 0.6. The longer wait below runs past the end and must stay at 0.2.
        Assert.Equal(0.6 * full, game.Run.Audio.GainOf(music), 0.01);
        game.Wait(2);
        Assert.Equal(0.2 * full, game.Run.Audio.GainOf(music), 0.001);
    }

    [Fact]
    public void The_track_player_takes_over_from_the_music_and_resumes_where_it_paused()
    {
        var game = TestGame.With(
            """
            music: { is: music-player, SceneTheme: { clip: music/green } }
            play: { is: button }
            skip: { is: button, at: [0, 100] }
            title: { is: label, at: [0, 200] }
            player:
              SoundSource: { group: music }
              MusicMenuSimple:
                { musicSource: self, playPauseButton: play, nextButton: skip, prevButton: skip, trackNameText: title,
                  playSprite: basic/disc, pauseSprite: basic/white }
            """
        );
        // Three clicks play, pause and resume. A resumed track is not started anew, so just one
        // Ambient name may be heard.
        for (var click = 0; click < 3; click++)
            game.Click("play");
        var heard = Assert.Single(game.Heard, name => name.StartsWith("Ambient/"));
        Assert.EndsWith(game.Entity("title").Get<Label>().Text, heard);
        Assert.True(game.Entity("player").Get<SoundSource>().IsPlaying);
        Assert.False(MusicManager.Instance!.audioSource.IsPlaying);
    }

    [Fact]
    public void A_secret_sound_fades_with_distance_and_is_silent_once_found()
    {
        const string Grid = "@.......\n########";
        const string Secret = """
            a: { at: [3, 1.865], SoundSource: { clip: secret, loop: true, autoPlay: true }, audioradius: { player: Player } }
            b: { at: [6, 2], SoundSource: { clip: secret, loop: true, autoPlay: true }, secretsound: , BoxCollider: { trigger: true } }
            """;
        var game = TestGame.OnGrid(Grid, Secret);
        Assert.Equal(0.5, game.Entity("a").Get<SoundSource>().Volume, 0.01);
        // The walk brings the hero to b, which goes on sounding during this visit; only when the
        // room is entered again is it muted.
        game.Hold(Key.D, 0.9f);
        Assert.False(game.Entity("b").Get<SoundSource>().Mute);
        Assert.True(game.EnterGrid(Grid, Secret).Entity("b").Get<SoundSource>().Mute);
    }
}
