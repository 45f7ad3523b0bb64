/*
 * Checks ray casts and overlap tests against shapes whose surfaces can be worked out by hand. Each
 * test places colliders and asks at once, mostly without a step in between, so the queries
 * themselves must take new or changed transforms into account. Ray hits are turned into short
 * texts, so that one comparison covers the object and its numbers, and "none" stands for no hit.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class QueryTests
{
    [Theory, InlineData(true), InlineData(false)]
    public void A_ray_finds_the_nearest_collider_or_trigger_on_its_layers_but_not_one_that_it_starts_in(bool is2D)
    {
        using var game = TestLaunch.Of();
        var floor = Floor(is2D);
        var bubble = Put("Bubble", 0, 2, is2D
            ? new CircleCollider2D { IsTrigger = true, Offset = new(0, 0.5f) }
            : new SphereCollider3D { IsTrigger = true, Offset = new(0, 0.5f, 0) });
        // The scale doubles radius and offset alike: the bubble has its centre at height 3 and
        // reaches from 2 to 4.
        bubble.Transform.LocalScale = new Vector3(2);

        // Gives the object, the distance, the height of the hit plus 1, and the upward part of the
        // normal. The direction is 3 long by default, which must not affect distance or reach.
        string Down(float from, float length, LayerSet layers, float pace = 3) => is2D
            ? Physics2D.Raycast(new(0, from), new(0, -pace), length, layers) is { } flat
                ? $"{flat.Collider.Object} {flat.Distance:0.##} {flat.Point.Y + 1:0.##} {flat.Normal.Y:0.##}" : "none"
            : Physics3D.Raycast(new(0, from, 0), new(0, -pace, 0), length, layers) is { } hit
                ? $"{hit.Collider.Object} {hit.Distance:0.##} {hit.Point.Y + 1:0.##} {hit.Normal.Y:0.##}" : "none";

        Assert.Equal("Bubble 6 5 1", Down(from: 10, length: 100, LayerSet.All));
        // This ray starts inside the bubble and passes it by, and the next one starts inside the
        // floor and meets nothing.
        Assert.Equal("Floor 3.5 1 1", Down(from: 3.5f, length: 100, LayerSet.All));
        Assert.Equal("none", Down(from: -0.5f, length: 100, LayerSet.All));
        Assert.Equal("none", Down(from: 10, length: 5.9f, LayerSet.All));
        // A direction of zero length is answered with no hit.
        Assert.Equal("none", Down(from: 10, length: 100, LayerSet.All, pace: 0));

        game.Play(0.1f);
        bubble.Layer = 3;
        floor.Transform.Angles = new Vector3(0, 0, 90);
        // Turned upright about its centre at -0.5, the floor, 20 long, reaches up to 9.5.
        Assert.Equal("Floor 2.5 10.5 1", Down(from: 12, length: 100, LayerSet.Of(0)));
        // The floor stands in the way of this ray but is on another layer, so the bubble's top at
        // 4 is hit.
        Assert.Equal("Bubble 8 5 1", Down(from: 12, length: 100, LayerSet.Of(3)));
    }

    /// <remarks>Rays pass by most shapes: the quick test that lets them is the one to catch in a mistake.</remarks>
    [Theory]
    [InlineData(0, 0, 3, "Disc 2.5")]
    [InlineData(0, 5, 3, "Disc 2.5")]
    [InlineData(1.45f, 0, 4, "Disc 3.62")]
    [InlineData(1.55f, 0, 4, "none")]
    [InlineData(0, 0, 2.4f, "none")]
    public void A_flat_ray_meets_a_disc_at_any_depth_and_only_where_it_reaches(float x, float depth, float length, string met)
    {
        using var game = TestLaunch.Of();
        // A disc of radius 1.5 about (x, 0), far from its object.
        var disc = Put("Disc", 0, 0, new CircleCollider2D { Radius = 0.5f, Offset = new(2, 0) });
        (disc.Transform.LocalScale, disc.Transform.Position) = (new Vector3(3), new Vector3(x - 6, 0, depth));

        var hit = Physics2D.Raycast(new(0, 4), new(0, -1), length, LayerSet.All);

        Assert.Equal(met, hit is { } found ? $"{found.Collider.Object} {found.Distance:0.##}" : "none");
    }

    /// <summary>
    /// The last two numbers near x = 10 test the floor's corner at (10, 0): (10.3, 0.3) is 0.42
    /// away and within the radius of 0.5, while (10.4, 0.4) is 0.57 away, although the bounding
    /// boxes still overlap.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, 0, true)]
    [InlineData(0, 0.45f, 0, true)]
    [InlineData(0, 0.55f, 0, false)]
    [InlineData(10.3f, 0.3f, 0, true)]
    [InlineData(10.4f, 0.4f, 0, false)]
    [InlineData(0, -0.5f, 1, false)]
    public void An_overlap_test_goes_by_the_true_shape_and_the_layer(float x, float y, int layer, bool overlaps)
    {
        using var game = TestLaunch.Of();
        // Both floors stand in one launch, and each query must find only the one of its own kind.
        Floor(is2D: true);
        Floor(is2D: false);

        Assert.Equal(overlaps, Physics2D.Overlaps(new(x, y), 0.5f, LayerSet.Of(layer)));
        Assert.Equal(overlaps, Physics3D.Overlaps(new(x, y, 0), 0.5f, LayerSet.Of(layer)));
    }
}
