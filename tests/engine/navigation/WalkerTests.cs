/*
 * Checks path finding and walking on a flat ground with obstacles. Ground, Block and AddWalker
 * build the scene: a square reaching from -10 to 10 on both axes, turned rectangles on it, and a
 * walker of speed 4. A test sends the walker off with GoTo, plays on, and compares its position
 * and remaining distance with a way worked out by hand. Free ground ends a clearance away from
 * obstacles and from the outer edge, which explains many of the expected numbers.
 */
namespace Kelp.Tests;

public sealed class WalkerTests
{
    private const float Clearance = 0.5f;

    [Fact]
    public void A_walker_goes_straight_at_its_speed_faces_its_way_and_stops_at_the_end()
    {
        using var game = TestLaunch.Of(Ground(), Block(0, 7, width: 3, depth: 1, turn: 20));
        var walker = AddWalker(game, -6, -4);

        walker.GoTo(new Vector3(2, 0, 2));
        // The way is 8 along x and 6 along z, hence 10 long, with (0.8, 0.6) as its direction.
        Assert.Equal(10, walker.RemainingDistance, 0.001f);
        game.Play(seconds: 1);

        Assert.Equal(6, walker.RemainingDistance, 0.001f);
        Assert.Equal(1, Vector3.Dot(new Vector3(0.8f, 0, 0.6f), walker.Transform.Forward), 0.001f);

        // Three seconds at speed 4 would cover 12, so the walker has arrived and must stand
        // exactly on the goal.
        game.Play(seconds: 2);
        Assert.Equal((new Vector3(2, 0, 2), 0), (walker.Transform.Position, walker.RemainingDistance));
    }

    // The wall is 8 long and has no thickness, so that the way round is known: by the nearer end, 4 from its middle.
    [Theory]
    [InlineData(0)]
    [InlineData(35)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void The_way_round_a_wall_is_taut_and_takes_the_nearer_end(float turn)
    {
        var rotation = Quaternion.FromAngles(Vector3.Up * turn);
        // Start and goal turn with the wall, so the same way is sought at each angle.
        var (from, to) = (rotation * new Vector3(1, 0, -4), rotation * new Vector3(1, 0, 4));
        using var game = TestLaunch.Of(Ground(clearance: 0.02f), Block(0, 0, width: 8, depth: 0, turn));
        var walker = AddWalker(game, from.X, from.Z);

        walker.GoTo(to);

        // Each half runs 3 across and 4 along, which makes 5, so 10 in all. Round the far end it
        // would be about 12.8. The small clearance accounts for the rest of the range.
        Assert.InRange(walker.RemainingDistance, 10, 10.1f);
    }

    [Fact]
    public void Among_jumbled_obstacles_a_walker_keeps_clear_of_them_all_and_finds_its_way_back()
    {
        for (int seed = 0; seed < 40; seed++)
        {
            var draws = new RandomStream(seed);
            // Whole-number draws make blocks that touch, line up or have no width or depth likely.
            // The first four stand at right angles, the others at any whole degree.
            var blocks = Enumerable.Range(0, 8).Select(i => Block(
                Draw(-9, 9), Draw(-9, 9), width: Draw(0, 7), depth: Draw(0, 2), turn: i < 4 ? 90 * i : Draw(0, 180))).ToArray();
            using var game = TestLaunch.Of([Ground(), .. blocks]);
            // The drawn point may lie inside a block, so the walker starts from the free ground
            // nearest to it.
            var home = WalkableGround.NearestPoint(new Vector3(Draw(-9, 9), 0, Draw(-9, 9)), within: 20)!.Value;
            var walker = AddWalker(game, home.X, home.Z);
            walker.Speed = 12;

            for (int trip = 0; trip < 6; trip++)
            {
                // Goals reach out to 12 while the ground ends at 10, so some cannot be reached.
                // The last trip leads home, which fails if the walker has strayed into a part that
                // is cut off from it.
                walker.GoTo(trip < 5 ? new Vector3(Draw(-12, 12), 0, Draw(-12, 12)) : home);
                game.PlayUntil(() =>
                {
                    // Checked again and again along the way, as a corner cut in passing would not
                    // show at the goal.
                    Assert.All(Scenes.All<Obstacle>(), block => Assert.True(block.GapTo(walker) > Clearance - 0.01f));
                    return walker.RemainingDistance == 0;
                });
            }

            Assert.True(Vector3.Distance(home, walker.Transform.Position) < 0.01f, $"Seed {seed}");

            // Draws come from one seeded stream, so their order decides the layout. Adding or
            // moving one changes what each seed stands for.
            float Draw(int least, int most) => MathF.Round(draws.Between(least, most));
        }
    }

    [Fact]
    public void A_walker_that_is_cut_off_gets_as_near_as_it_can()
    {
        // The block is wider than the ground and leaves no way round.
        using var game = TestLaunch.Of(Ground(), Block(0, 0, width: 30, depth: 1));
        var walker = AddWalker(game, -5, -5);

        walker.GoTo(new Vector3(3, 0, 5));
        game.Play(seconds: 3);

        // The block's near face is at -0.5, and the clearance of 0.5 puts the nearest reachable
        // point at z = -1, level with the goal.
        AssertNear(new Vector3(3, 0, -1), walker.Transform.Position, within: 0.001f);
    }

    [Fact]
    public void A_disabled_walker_forgets_its_way()
    {
        using var game = TestLaunch.Of(Ground());
        var walker = AddWalker(game, 0, 0);
        walker.GoTo(new Vector3(5, 0, 0));

        walker.Enabled = false;
        walker.Enabled = true;
        game.Play(seconds: 1);

        Assert.Equal((Vector3.Zero, 0), (walker.Transform.Position, walker.RemainingDistance));
    }

    /// <summary>
    /// With the clearance, the block takes up x from -2.5 to 2.5 and z from -1.5 to 1.5. So (0.2,
    /// 0.8) moves out to z = 1.5, and (11, 3) moves in to x = 9.5. From (12, 3) that edge is 2.5
    /// away, beyond the reach of 2, and there is no answer.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 4f, 4f)]
    [InlineData(0.2f, 0.8f, 0.2f, 1.5f)]
    [InlineData(11, 3, 9.5f, 3f)]
    [InlineData(12, 3, null, null)]
    public void The_nearest_point_lies_on_free_ground_within_reach(float x, float z, float? nearestX, float? nearestZ)
    {
        using var game = TestLaunch.Of(Ground(), Block(0, 0, width: 4, depth: 2));

        var nearest = WalkableGround.NearestPoint(new Vector3(x, 1, z), within: 2);

        Assert.Equal((nearestX, nearestZ), (Rounded(nearest?.X), Rounded(nearest?.Z)));

        static float? Rounded(float? value) => value is { } known ? MathF.Round(known, 3) : null;
    }

    [Fact]
    public void Finding_a_way_and_walking_it_allocate_nothing()
    {
        using var game = TestLaunch.Of(Ground(), Block(0, 0, width: 8, depth: 1, turn: 30));
        var walker = AddWalker(game, 0, -4);

        // The walker is added beforehand, so that only the search and one step of walking are
        // measured.
        Assert.Equal(0, Allocations.Of(() =>
        {
            walker.GoTo(new Vector3(0, 0, 4));
            game.Step();
        }));
    }

    private static Template Ground(float clearance = Clearance) =>
        Template.Of("Ground").With(new WalkableGround { Size = new(20, 20), Clearance = clearance });

    /// <summary>
    /// Width runs along x and depth along z before the turn, which is in degrees.
    /// </summary>
    private static Template Block(float x, float z, float width, float depth, float turn = 0) =>
        Template.Of("Block").At(x, 0, z).Turned(y: turn).With(new Obstacle { Size = new(width, depth) });

    private static Walker AddWalker(TestLaunch game, float x, float z)
    {
        var walker = game.Add(new Walker { Speed = 4 });
        walker.Transform.Position = new Vector3(x, 0, z);
        return walker;
    }
}
