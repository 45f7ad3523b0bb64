/*
 * Plays the whole game through touches, keys and time, and checks the services around it: ads,
 * rating, switches, vibration, counters, physics step and shadows. Each test owns its game and
 * ends it on leaving. What should outlast a scene is checked after a reload, and what should
 * outlast the process after a relaunch or in the store. Timed checks come in pairs, just before
 * and just after the expected moment.
 */
namespace Kelp.Tests;

public class PlayedServicesTests
{
    private const string BannerText = "Your ad could wobble here";

    /// <summary>
    /// The cast holds only while the device carries the recording haptics. The list is fetched anew
    /// at every use.
    /// </summary>
    private static IReadOnlyList<Vibration> Vibrations => ((RecordedHaptics)Device.Haptics).Requests;

    [Fact]
    public void One_banner_shows_from_the_first_frame_on_and_a_drag_released_over_it_throws()
    {
        using var game = TestGame.FromSave([]);
        game.Step();
        Assert.True(game.Shows(BannerText));

        // The scene change must leave exactly one banner, neither none nor a second one.
        Reload(game);
        game.Aim(0);
        // The pointer is let go over the banner, which may not swallow the release.
        game.MoveTo(new Vector2(540, 60));
        game.Release();

        Assert.Single(Scenes.All<TextLabel>(), label => label.Text == BannerText);
        Assert.Single(game.Dropped);
    }

    [Fact]
    public void An_interstitial_follows_every_twentieth_throw_after_the_first_door()
    {
        using var game = TestGame.Fresh();
        // These throws come before the door and must not count, or the interstitial would arrive
        // before the twentieth throw of the first round.
        ThrowIntoEmptyWell(game, times: 3);
        game.Tap(Key.D);

        // The second round proves that the counter went back to zero after the first interstitial.
        for (int round = 0; round < 2; round++)
        {
            ThrowIntoEmptyWell(game, times: 20);
            game.Play(0.75f);
            Assert.False(game.HasCanvas("Interstitial"));
            game.Play(0.1f);
            Assert.True(game.HasCanvas("Interstitial"));
            // The last four lines fix the order: the count is reached, the ad is requested and
            // shown, then the counter is reset.
            Assert.Equal(["20", "Ads.ShowInter", "Show inter", "Back dropped jellies to zero!"], game.Logged[^4..]);
            game.ClickOn("Close");
        }
    }

    /// <summary>
    /// The analytics setting also governs the interstitials: with it off, no request is made at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Throws_in_quick_succession_ask_for_one_interstitial_if_ads_are_on(bool isAnalyticsOn, int requests)
    {
        using var game = TestGame.FromSave(new() { ["PassedLevels"] = 1 });
        (GameplaySettings.Instance.isAnalyticsOn, GameplaySettings.Instance.ballShotsToShowInter) = (isAnalyticsOn, 1);

        game.Throw(-2);
        // Asking the hand for a jelly directly puts the second drop only two frames after the
        // first, while the first interstitial is still waiting. With a limit of one shot, both
        // drops qualify.
        game.Hand.SpawnNewJelly();
        game.Step(2);
        game.Hand.DropJelly();
        game.Play(1);
        if (isAnalyticsOn)
            game.ClickOn("Close");
        // The extra time would let a late second request show up in the log.
        game.Play(2);

        Assert.Equal(requests, game.Logged.Count(line => line == "Ads.ShowInter"));
    }

    [Fact]
    public void The_rating_is_asked_for_once_in_the_first_scene_after_a_passed_level()
    {
        using var game = TestGame.Fresh();
        game.Tap(Key.D);
        // Passing the level is not enough; within the same scene the dialog must stay away,
        // however long it is played.
        game.Play(7);
        Assert.False(game.HasCanvas("Rate dialog"));

        Reload(game);
        game.Play(0.9f);
        Assert.False(game.HasCanvas("Rate dialog"));
        game.Play(0.2f);
        // Declining counts as having been asked, so neither a reload nor a relaunch brings the
        // dialog back.
        game.ClickOn("Not now");

        Reload(game);
        game.Play(2);
        Assert.False(game.HasCanvas("Rate dialog"));
        game.Relaunch();
        game.Play(2);
        Assert.False(game.HasCanvas("Rate dialog"));
        Assert.Equal(1, Store.Preferences.Get("RatingWas", 0));
    }

    [Fact]
    public void Both_switches_survive_a_relaunch_and_are_crossed_out_from_the_first_picture()
    {
        using var game = TestGame.Fresh();
        Assert.Equal((false, false, true, true), Switches());

        game.ClickOn("Sound switch", "Vibration switch");
        Assert.Equal((true, true, false, false), Switches());
        // A click on a switch must not fall through to the well and throw a jelly.
        Assert.Empty(game.Dropped);

        game.Relaunch(killed: true);
        game.Step();
        // One frame after the relaunch the crosses must already be right; sound and vibration are
        // checked a frame later.
        Assert.True(IsCrossed<SwitchVolumeOnClick>() && IsCrossed<SwitchVibroOnClick>());
        game.Step();
        Assert.Equal((true, true, false, false), Switches());

        game.ClickOn("Sound switch");
        Assert.Equal((false, true, true, false), Switches());
        // The defaults are the opposite of the expected values, so a missing key would fail here
        // too.
        Assert.Equal((true, false), (Store.SaveFile.Get("IsVolume", false), Store.SaveFile.Get("IsVibro", true)));

        static bool IsCrossed<T>()
            where T : StoredSwitch => Scenes.First<T>()!._cross.IsActive;

        static (bool, bool, bool Hears, bool Vibrates) Switches() => (
            IsCrossed<SwitchVolumeOnClick>(),
            IsCrossed<SwitchVibroOnClick>(),
            Scenes.All<SoundListener>().Any(listener => listener.IsRunning),
            Device.Haptics.IsOn);
    }

    [Fact]
    public void A_merge_vibrates_lightly_unless_the_switch_is_off()
    {
        // The two jellies of level 1 fall together into one of level 2, which gives the single
        // vibration.
        using var game = TestGame.WithBoard((level: 1, x: 0, y: -4), (level: 1, x: 0, y: -1));
        game.Play(2);
        Assert.Equal([Device.Haptics.Light], Vibrations);
        Assert.Equal(new Vibration(HapticSettings.Instance.lightDuration, HapticSettings.Instance.lightAmplitude), Vibrations[0]);

        game.ClickOn("Vibration switch");
        // The new jelly is placed at the merged one's x so that it lands on it. They become level
        // 3, and the list of vibrations must not grow.
        game.Place(level: 2, game.Dropped[0].CentralPoint.Position.X, y: -1);
        game.Play(2);

        Assert.Equal([3], game.DroppedLevels);
        Assert.Single(Vibrations);
    }

    [Fact]
    public void The_counters_follow_starts_stages_and_leaving()
    {
        // The two jellies at x 2 share level 0 and merge once, while the level 5 one lies apart.
        using var game = TestGame.WithBoard((level: 5, x: -2.3f, y: -4), (level: 0, x: 2, y: -4), (level: 0, x: 2, y: -2));
        var analytics = Scenes.First<Analytics>()!;
        game.Runtime.SetPaused(true);
        Assert.False(Store.Preferences.Has("IsLastGameWasLeave1"));
        game.Runtime.SetPaused(false);

        game.Play(2);
        game.Throw();
        game.Step();
        Assert.Equal((1, 1), (analytics.jelliesSpawnedByClick, analytics.jelliesMerged));

        // Opening the door starts a new stage and sets both counters back to zero.
        game.Tap(Key.D);
        Assert.Equal((0, 0), (analytics.jelliesSpawnedByClick, analytics.jelliesMerged));
        Assert.Equal(["2", "2", "2", "normal", "normal", "classic"], analytics.DefaultData.Values);

        game.Play(3);
        game.Relaunch();
        Assert.Equal(1, Store.Preferences.Get("IsLastGameWasLeave1", -1));
        // Only the three seconds after the door count; the two played before it belong to the
        // earlier stage.
        Assert.Equal(3, Store.Preferences.Get("LastPlayTimeKey", 0f), tolerance: 0.1);

        game.OnceRestored();
        // The default of -1 differs from both possible marks, so a missing key cannot pass for 0.
        Assert.Equal((0, 3), (Store.Preferences.Get("IsLastGameWasLeave1", -1), Store.Preferences.Get("LevelCount", 0)));
    }

    [Fact]
    public void The_physics_step_follows_the_jellies_in_the_well()
    {
        // Three rows of five: for i = 7 the level is 3, x is 0 and y is -2.4. The integer division
        // picks the row.
        var board = Enumerable.Range(0, 15).Select(i => (level: i % 4, x: -2.6f + 1.3f * (i % 5), y: -4 + 1.6f * (i / 5)));
        using var game = TestGame.WithBoard([.. board]);
        foreach (var jelly in game.Dropped)
            jelly.canMerge = false;
        game.Play(2);
        Assert.Equal(0.021f, Clock.PhysicsStep);

        game.Tap(Key.L);
        Reload(game);
        game.Step();
        Assert.Equal(0.020f, Clock.PhysicsStep);
    }

    [Fact]
    public void A_slow_device_draws_the_jellies_without_shadows()
    {
        using var game = TestGame.FromSave([]);
        game.FrameTime = 1 / 20f;
        game.Play(2);
        // Two slow seconds are not yet enough for a verdict; five are.
        Assert.True(DrawsShadow());

        game.Play(3);

        Assert.False(DrawsShadow());

        // A shadow is recognised by its alpha alone, so nothing else drawn may share that value.
        bool DrawsShadow() =>
            game.Runtime.DrawList.Vertices.ToArray().Any(vertex => vertex.Tint.A == Scenes.First<Light>()!.ShadowColor.A);
    }

    private static void Reload(TestGame game)
    {
        // The old controller is remembered before the key is pressed, because the game may hand
        // out the next scene's one afterwards. Waiting for its destruction means that callers can
        // time their checks from the scene change.
        game.PlayUntil(() => game.Controller.IsAlive());
        var leaving = game.Controller;
        game.Tap(Key.R);
        game.PlayUntil(() => leaving.IsDestroyed);
    }

    /// <summary>Each jelly is taken away at once, so that no door opens and nothing piles up.</summary>
    private static void ThrowIntoEmptyWell(TestGame game, int times)
    {
        for (int i = 0; i < times; i++)
        {
            game.Throw();
            foreach (var jelly in game.Dropped)
                jelly.Kill(immediately: true);
        }
    }
}
