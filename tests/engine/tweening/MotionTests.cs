/*
 * Plays tweens that move, turn, scale and tint objects in a test game, and checks both the path
 * and the resting place. Tests that care about the path use a linear ease and sample a value once
 * a frame, so that an index maps directly to a time; the others play past the end and compare the
 * final state. The target hangs under a parent, which lets some tests tell local values from world
 * values by moving that parent.
 */
namespace Kelp.Tests;

public sealed class MotionTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();
    private readonly Transform _target = SceneObject.Create("Target", SceneObject.Create("Parent").Transform).Transform;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Punches_shakes_and_jumps_end_exactly_where_they_should_under_any_ease()
    {
        var jumper = SceneObject.Create("Jumper").Transform;
        (_target.LocalPosition, _target.LocalAngles, _target.LocalScale) = (new(0.1f, 0.7f, 3), new(10, 20, 30), new(0.3f));
        var rest = _target.World;
        // Starts at 0.2, overshoots and ends at 0.4 instead of 1, so a motion that trusted the
        // eased value at its end would stop in the wrong place.
        var stray = new Curve((0, 0.2f), (0.5f, 1.5f), (1, 0.4f));

        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The landing differs from ease to ease, so a jump that did nothing would be caught
            // from the second ease on.
            var landing = new Vector3(0.1f, -0.3f, 0.7f) * (int)ease;
            Tween[] tweens =
            [
                _target.PunchScale(new(0.2f), 0.31f, vibrato: 10, elasticity: 1),
                _target.ShakePosition(0.31f, strength: 2, vibrato: 10, randomness: 90),
                _target.ShakeRotation(0.31f, strength: 20, vibrato: 0, randomness: 90),
                jumper.Jump(landing, height: 2, hops: 3, 0.31f),
            ];
            Array.ForEach(tweens, tween => _ = ease == Ease.INTERNAL_Custom ? tween.WithEase(stray) : tween.WithEase(ease));

            // 0.31 s is 18.6 frames, so the end falls between two frames; 0.4 s leaves room to
            // finish before the exact comparison.
            _game.Play(0.4f);
            Assert.Equal((rest, landing), (_target.World, jumper.Position));
        }
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(4, 0, 1)]
    [InlineData(4, 1, 0.85f)]
    public void A_punch_reaches_its_amount_and_swings_back_by_its_elasticity(int vibrato, float elasticity, float smallest)
    {
        _target.PunchScale(new(0.2f), 1, vibrato, elasticity).WithEase(Ease.Linear);

        var sizes = Watch(60, () => _target.LocalScale.X);

        // The peak is 1 + 0.2. Without vibrato or without elasticity the size never drops below 1;
        // with both, the swing back reaches 0.15 below it, three quarters of the punch.
        Assert.Equal(1.2f, sizes.Max(), 1e-3f);
        Assert.Equal(smallest, sizes.Min(), 1e-3f);
    }

    [Fact]
    public void Punches_on_top_of_each_other_end_at_the_resting_size()
    {
        for (int i = 0; i < 10; i++)
        {
            _target.PunchScale(new(0.2f), 0.3f, vibrato: 8, elasticity: 1);
            // Three frames are 0.05 s, so the next punch starts while earlier ones of 0.3 s still
            // run, and must not take the swollen size for the resting one.
            _game.Step(3);
        }

        _game.Play(1);
        Assert.Equal(Vector3.One, _target.LocalScale);
    }

    [Fact]
    public void A_shake_fades_from_its_strength_and_leaves_the_dice_alone()
    {
        Dice.Seed(5);
        _target.ShakePosition(1, strength: 2, vibrato: 9, randomness: 90).WithEase(Ease.Linear);

        var distances = Watch(60, () => _target.LocalPosition.Length());

        Assert.Equal(2, distances.Max(), 1e-3f);
        Assert.InRange(distances[47..].Max(), 0.1f, 0.5f);
        // A fresh stream with the same seed gives the same first number only if the shake drew
        // nothing from the shared dice.
        Assert.Equal(new RandomStream(5).Between(0, 1), Dice.Between(0, 1));
    }

    [Fact]
    public void A_jump_makes_its_hops_above_the_straight_way()
    {
        _target.Parent!.Position = new Vector3(0, 100, 0);
        _target.LocalJump(new Vector3(4, 0, 0), height: 3, hops: 2, seconds: 1).WithEase(Ease.Linear);

        var heights = Watch(60, () => MathF.Round(_target.Position.Y, 3));

        // A hop takes 0.5 s and index 14 is the 15th frame, or 0.25 s: the top of the first hop, 3
        // above the parent's height of 100. Index 29 is the landing between the hops.
        Assert.Equal([103, 100, 103, 100], [heights[14], heights[29], heights[44], heights[59]]);
    }

    [Theory]
    [InlineData(170, -150, false, false, 190)]
    [InlineData(0, 270, false, false, -45)]
    [InlineData(0, 540, true, false, 270)]
    [InlineData(120, 160, true, false, 140)]
    [InlineData(120, 360, true, true, 300)]
    public void A_turn_goes_the_shortest_way_or_as_far_as_it_is_told(int from, int to, bool beyond360, bool relative, int halfway)
    {
        // From 170 to -150 the short way is 40 degrees forwards, so halfway is 190. With beyond360
        // the full distance counts: 0 to 540 passes 270. A relative 360 from 120 ends at 480 and
        // passes 300.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        {
            _target.LocalAngles = axis * from;
            _target.TweenLocalAngles(axis * to, 1, beyond360).Relative(relative).WithEase(Ease.Linear);

            _game.Play(0.5f);
            // A quaternion and its negation are the same rotation, hence the absolute value of the
            // dot product.
            Assert.Equal(1, Math.Abs(Quaternion.Dot(Quaternion.FromAngles(axis * halfway), _target.Rotation)), 1e-5f);
            // The tween is only half done and would otherwise go on turning the target during the
            // next axis.
            Tween.KillAll();
        }
    }

    [Fact]
    public void Heights_and_fades_leave_the_rest_of_their_value_to_others()
    {
        var lamp = _game.Add(new Lamp());
        _target.Parent!.Position = new Vector3(0, 5, 0);
        _target.TweenLocalPosition(new Vector3(2, 0, 0), 0.5f);
        // Outlasts the position tween, which also covers y during the first half second; the same
        // holds for alpha against the colour tween below.
        _target.TweenPositionY(13, 1);
        lamp.TweenColor(Color.Red, 0.5f);
        lamp.TweenAlpha(0.25f, 1);

        _game.Play(1);

        Assert.Equal((new Vector3(2, 13, 0), new Color(1, 0, 0, 0.25f)), (_target.Position, lamp.Color));
    }

    [Fact]
    public void Running_tweens_allocate_nothing()
    {
        _target.TweenPosition(Vector3.One, 9);
        _target.TweenAngles(Vector3.One, 9);
        _target.ShakeRotation(9, strength: 1, vibrato: 10, randomness: 90);
        _target.Jump(Vector3.One, height: 1, hops: 1, 9);
        _game.Add(new Lamp()).TweenColor(Color.Red, 9);

        // Tweens are created before measuring, and their 9 s far exceed the 10 frames, so neither
        // creation nor completion is counted.
        Assert.Equal(0, Allocations.Of(() => _game.Step(10)));
    }

    /// <summary>
    /// Steps before reading, so index i holds the value after i + 1 frames.
    /// </summary>
    private float[] Watch(int frames, Func<float> value) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        _game.Step();
        return value();
    })];

    private sealed class Lamp : Component, ITinted
    {
        public Color Color { get; set; } = Color.White;
    }
}
