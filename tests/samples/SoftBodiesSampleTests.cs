/*
 * Checks the soft-bodies sample in two ways: a solid jelly that drops onto a plate has to squash
 * and come to rest whole, and the flat sprites have to keep moving without leaving their places.
 * Both tests wait on the measured shape or strain and then check positions within a tolerance.
 */
using Kelp.Showcase;

namespace Kelp.Tests;

public sealed class SoftBodiesSampleTests
{
    [Fact]
    public void A_solid_jelly_falls_squashes_shakes_its_plate_and_rests_in_one_piece()
    {
        using var sample = SampleTests.Open("soft-bodies");
        var (dispenser, plate) = (Scenes.First<JellyDispenser>()!, Scenes.First<ShakingSurface>()!._target);

        // The plate's first tilt marks a landing, and only then is the latest jelly taken.
        sample.PlayUntil(() => plate.Rotation * Vector3.Up != Vector3.Up, withinSeconds: 3);
        var jelly = dispenser.Latest!;
        var (body, size) = (jelly.SoftMesh, 2 * jelly.Radius);
        // Squashed means less than 85% of its resting height, which is twice the radius.
        sample.PlayUntil(() => body.Shown.Bounds.Size.Y < 0.85f * size, withinSeconds: 0.5f);
        sample.Play(seconds: 4);

        Assert.All(body.ReferencePoints!, point => Assert.InRange(point.Body3D!.Velocity.Length(), 0, 0.1f));
        Assert.InRange(body.Strain, 0, 0.2f * size);
        // At rest the middle lies half its size up, give or take a fifth of the size.
        AssertNear(plate.Position with { Y = size / 2 }, jelly.Transform.Position, within: 0.2f * size);
        AssertNear(Vector3.Up, plate.Rotation * Vector3.Up);
        Assert.Equal("2", plate.Object.FirstBelow<TextLabel>()!.Text);
        Assert.Same(jelly._meshRenderer.Material, jelly._blobFX!.Material);
    }

    [Fact]
    public void Every_layout_keeps_hopping_and_changing_shape_on_its_card()
    {
        using var sample = SampleTests.Open("soft-bodies");
        var bodies = Scenes.All<SoftSprite>();
        // The homes are copied before play, as Middle moves with the body.
        Vector3[] homes = [.. bodies.Select(body => body.Middle)];
        Assert.Equal(Enum.GetValues<SoftSprite.PhysicsStyle>(), bodies.Select(body => body.m_Style));

        sample.Play(seconds: 6);

        foreach (var (body, home) in bodies.Zip(homes))
        {
            // Strain has to fall below 0.2 and then rise above 0.25, which a body that has stopped
            // moving cannot do.
            sample.PlayUntil(() => body.Strain < 0.2f, withinSeconds: 2);
            sample.PlayUntil(() => body.Strain > 0.25f, withinSeconds: 2);
            Assert.Equal(home.X, body.Middle.X, 0.2f);
            // The height gets a wider margin than the 0.2 sideways, to leave room for hops.
            Assert.Equal(home.Y, body.Middle.Y, 1f);
        }
    }
}
