/*
 * Checks that 2D springs settle where the formula puts them and that soft jellies built from them
 * recover and come to rest. xUnit builds a new instance for each case, so each gets its own
 * launch, ended by Dispose. Each test builds its scene, plays simulated time and then reads the
 * bodies.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class Spring2DTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();

    public void Dispose() => _game.Dispose();

    [Theory, InlineData(1, 1, 0), InlineData(30, 1, 2), InlineData(30, 2.5f, 0), InlineData(1, 0, 0)]
    public void A_frequency_holds_for_a_mass_that_is_set_later(float mass, float gravityScale, float distance)
    {
        var hook = _game.Add(new Body2D { IsKinematic = true });
        var spring = new Spring2D { ConnectedBody = hook, ConnectedAnchor = new(0, -1), Frequency = 1, DampingRatio = 1 };
        var weight = Put("Weight", 0, -1, spring).Add(new Body2D { GravityScale = gravityScale });
        spring.Distance = distance;
        _game.Step(2);

        // Set after the spring has already been stepped, so stiffness worked out from the old mass
        // would show as a wrong sag.
        weight.Mass = mass;
        _game.Play(3);

        // The sag is gravity / (2π · frequency)², with no mass in it: 9.81 / 39.48 = 0.248 at
        // frequency 1, so the second case rests at -1 - 2 - 0.248 = -3.248.
        Assert.Equal(-1 - distance - gravityScale * 9.81f / (MathF.Tau * MathF.Tau), weight.Height, 0.01f);
    }

    [Fact]
    public void A_jelly_keeps_its_shape_when_its_holder_has_been_off()
    {
        Floor(is2D: true);
        var jelly = Jelly(0, 2);
        var holder = jelly[0].Transform.Parent!.Object;
        _game.Play(0.2f);

        holder.IsOn = false;
        float height = jelly[0].Height;
        _game.Play(1);
        Assert.Equal(height, jelly[0].Height);

        holder.IsOn = true;
        _game.Play(3);
        Assert.Equal(JellyRadius, jelly[0].Height, 0.05f);
        Assert.All(jelly[1..], point =>
            Assert.Equal(JellyRadius / 2, Vector3.Distance(point.Transform.Position, jelly[0].Transform.Position), 0.05f));
    }

    [Theory, InlineData(0.02f), InlineData(0.024f)]
    public void A_pile_of_jellies_comes_to_rest_without_trembling(float step)
    {
        Clock.PhysicsStep = _game.FrameTime = step;
        Floor(is2D: true);
        // Walls 2 wide at ±3.3 leave a shaft from -2.3 to 2.3.
        foreach (float x in (float[])[-3.3f, 3.3f])
            Put("Wall", x, 10, new BoxCollider2D { Size = new(2, 20) });
        var points = Enumerable.Range(0, 20).SelectMany(i => Jelly(i % 3 * 1.3f - 1.5f + i * 0.01f, 1 + i * 0.5f)).ToArray();

        _game.Play(30);

        // Exactly zero: even a slight tremble in one point fails.
        Assert.Equal(0, points.Max(point => point.Velocity.Length()));
    }
}
