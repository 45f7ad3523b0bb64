/*
 * Plays one-second silent clips through the audio components and reads which clip a source holds,
 * whether it plays and how far it has come. Because a clip lasts exactly a second, the elapsed
 * time tells which round of a loop must be heard and at what position. Most players come from one
 * helper that switches on looping, playing on start and avoiding repeats. The tests cover loops,
 * scene reloads, random presets and sounds triggered by game states.
 */
namespace Kelp.Tests;

public class SoundPlayerTests
{
    private static readonly SoundClip A = Clip("A"), B = Clip("B");

    /// <summary>A second of silence.</summary>
    public static SoundClip Clip(string name) => new(name, seconds: 1, _ => { });

    /// <summary>
    /// The source already holds A, and that counts as the previous clip, so the pair starts with B.
    /// With a single clip, or the same clip twice, there is nothing different to choose and A
    /// repeats.
    /// </summary>
    [Theory]
    [InlineData("AB", "BABABA")]
    [InlineData("A", "AAAAAA")]
    [InlineData("AA", "AAAAAA")]
    public void Looped_clips_follow_one_another_and_differ_whenever_they_can(string clips, string heard)
    {
        using var game = Framework.Launch();
        var source = game.Add(new SoundSource { Clip = A }, Looping<AudioPlayer>([.. clips.Select(name => name == 'A' ? A : B)]));
        // Half a second in, each later reading falls in the middle of a clip, away from the
        // changeovers.
        game.Play(0.5f);

        foreach (char name in heard)
        {
            Assert.Equal((true, $"{name}"), (source.IsPlaying, source.Clip!.Name));
            game.Play(1);
        }
    }

    [Fact]
    public void Playing_again_in_the_middle_of_a_loop_lets_the_new_clip_run_its_length()
    {
        using var game = Framework.Launch();
        var player = game.Add(Looping<AudioPlayer>(A), new SoundSource());

        player.Play(delay: 0.5f);
        game.Play(1.3f);

        // 1.3 seconds less the delay of 0.5. If a changeover from the earlier start still fired
        // after one second, the position would be about 0.3.
        Assert.Equal(0.8f, player.audioSource.Position, 0.05f);
    }

    [Fact]
    public void Music_leaves_no_gap_while_game_time_is_held()
    {
        using var game = Framework.Launch();
        var source = game.Add(new SoundSource(), Looping<AudioPlayer>(A), new ClockHold());

        game.Play(1.5f);

        // The second round is half a second old, so the changeover cannot depend on game time,
        // which is held here.
        Assert.Equal(0.5f, source.Position, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_goes_on_through_a_reload_and_the_new_scenes_copy_is_never_heard(bool isSourceFirst)
    {
        List<SoundSource> sources = [];
        using var game = Framework.LaunchLevels(1, () =>
        {
            // The level is built again on reload, so the first entry is the surviving source and
            // the second the new copy. That copy is told to play when created and must be silenced
            // whichever component comes first.
            sources.Add(new SoundSource { Clip = A, PlaysWhenCreated = true });
            Component[] parts = [sources[^1], Looping<CrossSceneAudio>(A, B)];
            return [Template.Of("Music").With(isSourceFirst ? parts : parts.Reverse())];
        });
        game.Play(0.5f);

        CommonLazyFacade._sceneLoader.ReloadCurrentScene();
        game.Step();
        Assert.False(sources[1].IsPlaying);

        game.Step();
        // Its clip is still the A it was built with: the copy was removed before it chose one of
        // its own.
        Assert.Equal((true, A), (sources[1].IsDestroyed, sources[1].Clip));
        Assert.Equal(0.53f, sources[0].Position, 0.05f);

        game.Play(1);
        // The survivor began with B, as it already held A, and moved on to A after one second.
        // Hearing A at about 1.5 seconds shows that its loop outlived the reload.
        Assert.Equal((true, A), (sources[0].IsPlaying, sources[0].Clip));
    }

    [Fact]
    public void Of_two_musics_in_one_scene_the_first_stays()
    {
        var first = Looping<CrossSceneAudio>(A);
        using var game = Framework.Launch(
            Template.Of("First").With(new SoundSource(), first),
            Template.Of("Second").With(new SoundSource(), Looping<CrossSceneAudio>(B)));

        game.Step();

        Assert.Same(first, Assert.Single(Scenes.All<CrossSceneAudio>()));
    }

    [Fact]
    public void A_preset_is_drawn_anew_for_each_play_and_one_without_clips_replays_the_last()
    {
        using var game = Framework.Launch();
        var source = new SoundSource();
        var preset = new SoundPreset { clips = [A, B], pitch = new(0.9f, 1.1f), volume = new(0.5f, 0.5f) };
        var player = game.Add(new SoundPresetPlayer { soundPresets = [preset] }, source);
        game.Step();
        Assert.False(source.IsPlaying);

        (SoundClip? Clip, float Pitch, float Volume, bool IsPlaying) Play()
        {
            player.Play();
            return (source.Clip, source.Pitch, source.Volume, source.IsPlaying);
        }

        var plays = Enumerable.Range(0, 20).Select(_ => Play()).ToList();
        Assert.All(plays, play => Assert.True(play is { Pitch: >= 0.9f and <= 1.1f, Volume: 0.5f, IsPlaying: true }));
        // Twenty plays must bring up both clips, and no pitch twice, so clip and pitch are drawn
        // per play. The volume range is a single point and stays at 0.5.
        Assert.Equal((2, 20), (plays.DistinctBy(play => play.Clip).Count(), plays.DistinctBy(play => play.Pitch).Count()));

        player.soundPresets = [new SoundPreset()];
        // The comparison includes pitch and volume, so an empty preset leaves these as they were
        // too.
        Assert.Equal(plays[^1], Play());
    }

    [Fact]
    public void A_win_stage_sounds_at_once_and_a_loss_after_its_delay()
    {
        using var game = Framework.Launch();
        var won = game.Add(new SoundSource { Clip = A }, new PlayWinAudioOnWin());
        // Equal bounds make the random delay exactly 0.5, which the readings at 0.45 and 0.55
        // enclose.
        var lost = game.Add(new SoundSource(), new PlaySoundOnLose { _clips = [B], _delay = new(0.5f, 0.5f) });

        CommonLazyFacade._stateMachine.Push(new WinStageState());
        CommonLazyFacade._stateMachine.Push(new LoseState());
        game.Play(0.45f);
        Assert.Equal((true, false), (won.IsPlaying, lost.IsPlaying));

        game.Play(0.1f);
        Assert.Equal((true, B), (lost.IsPlaying, lost.Clip));
    }

    private static T Looping<T>(params List<SoundClip> clips)
        where T : AudioPlayer, new() =>
        new() { audioResource = new() { clips = clips }, playOnStart = true, isLooped = true, clipsAlwaysDifferent = true };
}
