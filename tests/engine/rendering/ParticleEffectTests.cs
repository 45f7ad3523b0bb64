/*
 * Checks particle effects by the pixels and vertices they leave in the draw list. Sparks builds
 * red particles that live one second and start when enabled, and each test adjusts them before
 * launching a scene. One test follows a single particle under a camera and on a canvas, the other
 * counts those of two looping streams.
 */
namespace Kelp.Tests;

public class ParticleEffectTests
{
    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 1)]
    public void A_burst_flies_out_from_where_it_began_fades_and_ends(bool isOnCanvas, float pixelsPerUnit)
    {
        var burst = Sparks(count: 1);
        (burst.Heading, burst.Speed, burst.Size) = (new(90), new(480 / pixelsPerUnit), new(20 / pixelsPerUnit));
        Component stage = isOnCanvas ? new UiCanvas() : new Camera();
        using var game = TestLaunch.Of(Template.Of("Stage").With(stage).Holding(Template.Of("Sparks").With(burst)));

        // Moved after the launch: the particle must keep to the place where it began.
        burst.Transform.Position += Vector3.Right * 50;
        game.Play(0.5f);
        // At 480 pixels per second the spark is 240 above the centre after half a second: 960 +
        // 240 = 1200.
        Assert.Equal([Color.Red], game.TintsAt(543, 1200));
        Assert.Equal(20, game.DrawnArea.Size.X, 0.01f);

        game.Play(0.4f);
        Assert.InRange(game.TintsAt(543, 1392).Single().A, 0.1f, 0.5f);
        // Brings the age to 1.02, just past the lifetime of 1.
        game.Play(0.12f);
        Assert.Equal((false, 0), (burst.IsPlaying, game.Runtime.DrawList.Vertices.Length));
    }

    [Fact]
    public void Streams_fill_up_and_go_on_without_allocating_and_no_two_particles_coincide()
    {
        var (one, twin) = (Sparks(count: 10), Sparks(count: 10));
        one.Loops = twin.Loops = true;
        using var game = TestLaunch.Of(Template.Of("Stage").With(new Camera(), one, twin));

        game.Play(0.25f);
        // Ten particles per second-long life means one each 0.1 seconds: those of 0, 0.1 and 0.2
        // are out by 0.25.
        Assert.Equal(2 * 3, Particles());
        game.Play(5);
        Assert.Equal(2 * 10, Particles());
        Assert.Equal(0, Allocations.Of(() => game.Step()));

        // Four corners make a particle. Corners at equal positions count once, so twins flying
        // alike would lower the number.
        int Particles() => game.Runtime.DrawList.Vertices.ToArray().DistinctBy(vertex => vertex.Position).Count() / 4;
    }

    private static ParticleEffect Sparks(int count) =>
        new() { Material = new Material(), Tints = [Color.Red], Count = count, Lifetime = new(1), PlaysWhenEnabled = true };
}
