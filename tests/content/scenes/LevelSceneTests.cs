/*
 * Plays whole level scenes through their visible events: losing, winning, the hint, chains, sounds
 * and a passed door. Most tests start from a fresh game or a prepared board, trigger an event by a
 * throw, a placed jelly or a debug key, and then wait for what the player would see or hear. Keys
 * stand in for long play: L loses and Space wins. Waits have a time limit, so an event that never
 * comes fails the test.
 */
namespace Kelp.Tests;

public sealed class LevelSceneTests
{
    private const string Hint = "Drag to aim, release to drop";

    [Fact]
    public void A_full_well_counts_down_and_loses_and_a_tap_starts_again_with_the_seed_jelly()
    {
        // No level occurs twice, so no two of these jellies can merge and make room.
        int[] largeAndUnequal = [35, 34, 33, 32, 23, 22, 21, 20, 11, 10, 9, 8];
        // Even indexes stand at x -1.5 and odd ones at 1.5, each 1.4 above the one before, from y
        // -3.6 for the first to 11.8 for the twelfth.
        using var game = TestGame.WithBoard(
            passedLevels: 30, [.. largeAndUnequal.Select((level, i) => (level, x: i % 2 * 3f - 1.5f, y: i * 1.4f - 3.6f))]);
        game.PlayUntil(game.Bus.Was<LoseState>, withinSeconds: 10);

        // The release of an aim that outlasts the loss must not dismiss the window unread.
        game.Press(TestGame.Middle);
        game.Play(seconds: 1.5f);
        game.Release();
        game.Play(seconds: 1);
        Assert.True(game.Shows("Tap anywhere to try again"));
        game.Click(new Vector2(60, 400));
        game.Play(seconds: 2);

        Assert.Equal("Level_2", Scenes.Active.Name);
        Assert.Equal([35], game.DroppedLevels);
        Assert.True(game.CanAim);
    }

    [Fact]
    public void The_win_window_pays_what_it_promises_once_and_leads_on()
    {
        using var game = TestGame.Fresh();
        game.Tap(Key.Space);
        game.Play(seconds: 1.5f);
        Assert.True(game.Shows("+50"));

        // The position is read once, since the second click must land on the same spot even if the
        // button has gone.
        var claim = Scenes.First<ClaimRewardOnClick>()!.Transform.Position.XY;
        game.Click(claim);
        game.Click(claim);
        game.Play(seconds: 3);

        Assert.Equal("Level_2", Scenes.Active.Name);
        // Paying for both clicks would have left 100.
        Assert.True(game.Shows("50"));
        // The clicks on the window must not reach the well behind it as throws.
        Assert.Empty(game.Dropped);
    }

    [Fact]
    public void A_game_on_another_level_scene_prefix_names_its_scenes_with_it_and_opens_the_first()
    {
        // Copies the shipped assets and replaces only the core settings, so the game differs in
        // its scene prefix alone.
        var assets = new Dictionary<string, Func<Asset>>(ShippedSettings.ByName)
        {
            [nameof(CoreSettings)] = () => new CoreSettings { levelScenePrefix = "Stage " },
        };
        using var game = new TestLaunch(JellyWellGame.On(assets));

        game.Step(2);

        Assert.Equal(("Stage 1", 1), (Scenes.Active.Name, CommonGameplayFacade._level.SceneNumber));
    }

    [Fact]
    public void The_hint_leaves_with_the_first_throw_and_never_comes_back()
    {
        using var game = TestGame.Fresh();
        Assert.True(game.Shows(Hint));

        game.Throw();
        game.Play(seconds: 2);
        Assert.False(game.Shows(Hint));

        // The relaunch keeps what was saved, so the hint must stay away by what the game
        // remembers, not by scene state.
        game.Relaunch();
        Assert.False(game.OnceReady().Shows(Hint));
    }

    [Fact]
    public void A_chain_shows_its_length_and_shakes_the_camera_which_then_returns()
    {
        using var game = TestGame.Fresh();
        var camera = Scenes.First<MainCameraMark>()!.Transform;
        var rest = camera.Position;
        // The upper level 1 falls on the lower one and they merge into a level 2, which then meets
        // the level 2 beneath: two merges, hence x2.
        foreach (var (level, y) in new[] { (2, -4.3f), (1, -3), (1, 0) })
            game.Place(level, x: 0, y);

        game.PlayUntil(() => game.Shows("Nice! x2"), withinSeconds: 3);
        game.PlayUntil(() => camera.Position != rest, withinSeconds: 0.5f);
        game.Play(seconds: 2);

        Assert.False(game.Shows("Nice! x2"));
        // The comparison is exact, so repeated shakes cannot slowly carry the camera away.
        Assert.Equal(rest, camera.Position);
    }

    [Fact]
    public void Each_event_sounds_its_own_clip_and_the_music_goes_on_across_scenes()
    {
        using var game = TestGame.WithBoard((level: 5, x: 2, y: -4.2f)).OnceReady();
        // Held across the restart below, so the last check fails if the new scene brings a music
        // source of its own.
        var music = Scenes.First<CrossSceneAudio>()!.audioSource;
        // Waits up to a second for any one of the clips. A source at half volume or less does not
        // count as heard.
        void Hears(params IEnumerable<SoundClip> clips) => game.PlayUntil(
            () => Scenes.All<SoundSource>()
                .Any(source => source is { IsPlaying: true, Volume: > 0.5f } && clips.Contains(source.Clip)),
            withinSeconds: 1);

        // Thrown to the far side, so that it does not touch the level 5 at x 2 before the merge is
        // wanted.
        game.Throw(x: -2);
        Hears(Sounds.Throws);
        // Same level and column as the jelly already on the board, so it falls on that one and
        // merges.
        game.Place(level: 5, x: 2, y: -2);
        Hears(Sounds.Merges);
        Hears(Sounds.WinStage);
        game.OnceReady().Tap(Key.L);
        Hears(Sounds.Loss);

        float playedSoFar = music.Position;
        game.Tap(Key.R);
        game.Play(seconds: 1);
        // A restarted track would be near 1 s here. The tolerance covers the frames that the key
        // tap itself takes.
        Assert.Equal(playedSoFar + 1, music.Position, 0.1f);
    }

    [Fact]
    public void Nothing_that_shows_changes_when_the_passed_part_is_destroyed()
    {
        using var game = TestGame.Fresh();
        game.Tap(Key.D);
        var passed = Scenes.First<Door>()!;
        game.Play(seconds: 5.45f);

        // The header hides everything above this, and the walls everything beside the well but their own ornaments.
        const float LowerEdgeOfHeader = Well.ViewMiddle + Well.ViewHeight / 2 - 1.65f;
        Assert.All(passed.ChildrenGets<SpriteRenderer>(), picture =>
        {
            // A picture without a size of its own is drawn at its sprite's size.
            var (center, half) = (picture.Transform.Position, (picture.Size ?? picture.Sprite!.Size) / 2);
            // The absolute value keeps the reach positive after a turn: half sizes (2, 1) turned
            // by 90 degrees become (1, 2).
            var reach = Vector3.Abs(picture.Transform.Rotation * half.WithZ(0));
            // Hidden by a wall means drawn before it and lying wholly beyond the well's half
            // width, give or take 0.01.
            bool isBehindWall = picture.Order < DrawOrder.Walls && Math.Abs(center.X) - reach.X >= Well.HalfWidth - 0.01f;
            Assert.True(isBehindWall || center.Y - reach.Y >= LowerEdgeOfHeader, picture.Object.Name);
        });
    }
}
