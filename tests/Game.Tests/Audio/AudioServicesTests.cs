/*
 * Checks what the player hears and feels, by running the whole game. Each test boots its own run,
 * and most send sounds through Request, which also lets frames pass so that the systems handle
 * them. The results are read from the mixer groups, the music source, the log or the rumbles kept
 * by the host. Tests that measure loudness start with BootAndListen, because Peak renders from the
 * output attached there. Each Peak call moves playback on, so the order of the calls is part of
 * the test.
 */
namespace Game.Tests;

/// <summary>Sound, music and vibration in the whole game.</summary>
public sealed class AudioServicesTests
{
    /// <summary>
    /// Looked up anew at each use, so after a relaunch it gives the source of the new service.
    /// </summary>
    private static AudioSource Music => Shared<MusicService>.Get().Owner.Get<AudioSource>();

    [Fact]
    public void A_win_on_top_of_a_merge_has_headroom_without_the_limiter()
    {
        using var game = BootAndListen();

        Request(game, SoundId.CellMerge, SoundId.UnlockChain, SoundId.CellSpawn, SoundId.CellFlyToTarget);
        var merge = Peak(game, 0.5f);
        Request(game, SoundId.CellTargeted, SoundId.LevelWin, SoundId.Confetti);
        var win = Peak(game, 2.5f);

        // The upper bound stays 0.01 below the ceiling, so a mix that the limiter had to hold at
        // the ceiling fails. The lower bound of 0.3 fails a mix that is nearly silent.
        Assert.All([merge, win], peak => Assert.InRange(peak, 0.3f, AudioOutput.Ceiling - 0.01f));
    }

    [Fact]
    public void Switches_silence_the_game_at_once_and_after_a_restart()
    {
        using var game = BootAndListen();
        Request(game, SoundId.LevelWin);
        Assert.NotEqual(0, Peak(game, 0.1f));

        Shared<SoundService>.Get().TurnOff();
        Shared<MusicService>.Get().TurnOff();
        Shared<VibrationService>.Get().TurnOff();
        // The result is dropped on purpose: sound may linger for 0.05 seconds after the switch,
        // and the next 0.1 seconds must be exactly zero.
        Peak(game, 0.05f);
        Assert.Equal(0, Peak(game, 0.1f));

        game.Relaunch();
        Request(game, SoundId.UiButtonClick, SoundId.LevelWin);
        Assert.Equal(0, Peak(game, 0.1f));
        Assert.Equal(AudioMixerGroup.MutedVolume, Music.Group!.Volume);
        Assert.Empty(game.Host.Rumbles);

        Shared<SoundService>.Get().TurnOn();
        // No new sound is requested after the switch, so what is heard must not depend on a fresh
        // request.
        Assert.NotEqual(0, Peak(game, 0.1f));
        Assert.Equal(-20, Shared<AmbientService>.Get().Owner.Get<AudioSource>().Group!.Volume);
    }

    [Fact]
    public void Music_plays_on_through_a_level_change_and_a_new_track_unloads_the_old_one()
    {
        using var game = GameRun.Boot();
        var track = Music.Clip!;

        Shared<GameController>.Get().ChangeGameMode(GameMode.MainGameplay, TransitionMode.WithFade);
        game.WaitForLevel();
        Assert.Same(track, Music.Clip);
        Assert.True(Music.IsPlaying);

        var playlist = Shared<AudioData>.Get().AmbientPlaylist;
        // Neither index 1 of this playlist nor an empty playlist may replace the clip or leave the
        // music without one.
        Shared<MusicService>.Get().LoadAndPlayTrackFromPlayList(playlist, index: 1);
        Shared<MusicService>.Get().LoadAndPlayRandomTrackFromPlaylist(new MusicPlaylist([]));
        Assert.Same(track, Music.Clip);

        Shared<MusicService>.Get().LoadAndPlayTrackFromPlayList(playlist, index: 0);
        Assert.Equal("Audio/EveningAir", Music.Clip!.Name);
        // A length of zero shows that the samples of the replaced clip were let go.
        Assert.Equal(0, track.Length);
    }

    [Fact]
    public void Music_steps_back_while_a_menu_is_open()
    {
        using var game = GameRun.Boot();

        Shared<UiService>.Get().ShowScreen(UiScreenType.Settings);
        game.Wait(1);
        Assert.True(Music.Group!.Tone.Decibels < 0);

        Shared<UiService>.Get().HideScreen(UiScreenType.Settings);
        game.Wait(1);
        Assert.Equal(default, Music.Group.Tone);
    }

    [Fact]
    public void Without_its_audio_files_the_game_plays_in_silence()
    {
        using var game = GameRun.Boot(run => run.Host.Files.Hide("Audio/"));
        game.ExpectError("Can't load audio clip");

        Request(game, SoundId.CellMerge);

        Assert.Null(Music.Clip);
        Assert.Contains(game.LogLines, line => line.Contains("Audio/PaperLanterns"));
    }

    [Fact]
    public void Button_clicks_and_requests_vibrate_and_other_sounds_do_not()
    {
        using var game = GameRun.Boot();
        game.World.NewEntity(new PlayVibrationRequest { VibrationType = VibrationType.Heavy });
        game.World.NewEntity(new PlayVibrationRequest { VibrationType = VibrationType.None });

        Request(game, SoundId.UiButtonClick, SoundId.UIVeryBrightClick, SoundId.CellMerge, SoundId.UiButtonClick);
        game.Frames();

        // The four sounds give two selection rumbles in all, and the request of type None gives
        // nothing. The heavy one comes last, although its request was made first.
        HapticPreset[] felt = [HapticPreset.Selection, HapticPreset.Selection, HapticPreset.HeavyImpact];
        Assert.Equal(felt.Select(preset => Haptics.RumbleOf(preset)!.Value), game.Host.Rumbles);
    }

    private static GameRun BootAndListen() => GameRun.Boot(run => run.Host.AudioOutput = new AudioOutput());

    private static void Request(GameRun game, params int[] soundIds)
    {
        Array.ForEach(soundIds, SoundHelper.PlayUiSound);
        game.Frames();
    }

    /// <summary>The loudest sample of what is heard next.</summary>
    private static float Peak(GameRun game, float seconds)
    {
        // The length is cut to whole samples and must come to at least one, because Max throws on
        // an empty array.
        var frames = new Vector2[(int)(seconds * AudioOutput.SampleRate)];
        game.Host.AudioOutput!.Render(frames);
        return frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
    }
}
