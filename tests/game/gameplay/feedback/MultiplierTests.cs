/*
 * Follows a merge chain from the solver to the popup, the camera shake and the camera that draws
 * the popups. The solver counts requests, the spawner turns the count into a popup, and the
 * popup's landing sets off the shaker and the burst. The parts are linked through fields before
 * the launch, so they start as one scene. Time is then played in amounts chosen to fall just
 * before or just after a popup's landing, its end, or the switching off of the camera.
 */
namespace Kelp.Tests;

public sealed class MultiplierTests : IDisposable
{
    private readonly Camera _camera = new();
    private readonly ViewpointNoise _noise = new();
    private readonly CollisionsSolver _solver = new() { Enabled = false };
    private readonly LevelController _level = new() { LevelIsActive = true };
    /// <summary>
    /// Trim holds no popup and lies between x2 and x3, so choosing a popup by its place among the
    /// children would show the wrong one.
    /// </summary>
    private readonly Template _popups = Template.Of("Popups").Holding(Popup("x2"), Template.Of("Trim"), Popup("x3"), Popup("x4"));
    private readonly TestLaunch _game;

    public MultiplierTests()
    {
        var shaker = new GameplayCameraShaker { _multImpactShake = new ShakeProfile { intensity = 1, time = 0.3f } };
        var spawner = new MultiplierUISpawner
        {
            _cameraShaker = shaker,
            _multipliersParent = _popups.Transform,
            _levelController = _level,
        };
        _game = Framework.Launch(
            Template.Of("Rules").With(spawner, _solver),
            Template.Of("View").With(new Viewpoint(), _noise, shaker),
            Template.Of("Popup camera").With(_camera, new MultiplierCamera()),
            _popups);
    }

    /// <summary>
    /// Joins the texts of the popups that are showing, so two at once would read as x2x3 and fail
    /// the comparison.
    /// </summary>
    private string Shown => string.Concat(_popups.Object.AllBelow<TextLabel>().Select(label => label.Text));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_chain_shows_one_popup_at_a_time_from_its_second_merge_while_the_level_is_active()
    {
        // The first merge shows nothing, and the fifth shows x4 again because there is no popup
        // for a higher count.
        foreach (string expected in new[] { "", "x2", "x3", "x4", "x4" })
        {
            Merge();
            Assert.Equal(expected, Shown);
        }

        _game.Play(1.5f);
        _level.LevelIsActive = false;
        Merge();
        Assert.Equal("", Shown);
    }

    [Fact]
    public void The_camera_shakes_and_the_burst_plays_when_the_popup_lands()
    {
        Merge(times: 2);
        var popup = _popups.Object.FirstBelow<MultiplierUI>()!;
        _game.Play(0.1f);
        // After 0.1 seconds the popup is still at twice its size, so neither the shake nor the
        // burst may have begun.
        Assert.Equal(2, popup.Transform.LocalScale.X, 0.01f);
        Assert.Equal((0, false), (_noise.AmplitudeGain, popup._fx!.IsPlaying));

        _game.Step(4);
        Assert.Equal((1, true), (_noise.AmplitudeGain, popup._fx.IsPlaying));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.8f)]
    [InlineData(1.25f)]
    public void A_popup_shown_again_stays_its_full_time(float gap)
    {
        Merge(times: 4);
        _game.Play(gap);
        Merge();

        // The time runs from the second showing. With a gap of 0.8 this is 1.9 seconds after the
        // first one, past the 1.4 by which a popup is gone, yet it must be whole.
        _game.Play(1.1f);
        var label = _popups.Object.FirstBelow<TextLabel>()!;
        Assert.Equal((1, 1), (label.Color.A, label.Transform.LocalScale.X));
        _game.Play(0.3f);
        Assert.Equal("", Shown);
    }

    [Fact]
    public void The_popup_camera_goes_off_two_seconds_after_the_last_popup_however_the_clock_rounds()
    {
        // Uses up the merge that shows no popup, so that the merges in the loop each show one.
        Merge();
        for (int round = 0; round < 100; round++)
        {
            Merge();
            _game.Play(1.9f);
            Merge();
            _game.Play(1.9f);
            // It is 3.8 seconds since the round's first popup but 1.9 since its second, so the
            // second must have restarted the two seconds.
            Assert.True(_camera.Enabled);
            // Now 2.05 seconds have passed. A round takes 3.95, so a hundred of them carry the
            // clock to about 395 seconds, where its rounding differs from that at the start.
            _game.Play(0.15f);
            Assert.False(_camera.Enabled);
        }
    }

    private static Template Popup(string text)
    {
        var (label, burst) = (new TextLabel { Text = text }, new ParticleEffect());
        return Template.Of(text).Hidden().With(label, burst, new MultiplierUI { _txtCounter = label, _fx = burst });
    }

    // The solver is disabled, so it counts merges and makes no jellies.
    private void Merge(int times = 1)
    {
        // The level rises with the number of requests, so no two in a row are alike, as the solver
        // counts a repeated request only once.
        for (int i = 0; i < times; i++)
            _solver.AddRequest(Vector3.Zero, level: _solver.Requests.Count);
    }
}
