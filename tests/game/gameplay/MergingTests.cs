/*
 * Checks when two jellies become one, what cancels that, and how a jelly's body behaves as it is
 * killed or lands. A test places jellies on a board, plays simulated time and then reads the
 * levels of the dropped jellies, the solver's counters and the states pushed to the bus. The
 * solver and the container are reached through static facades, so a test makes its game before it
 * touches either, and likewise before it changes the shared settings. Disposing of the game ends
 * the test.
 */
namespace Kelp.Tests;

public sealed class MergingTests
{
    private static CollisionsSolver Solver => CommonGameplayFacade._collisionsSolver;

    [Theory]
    [InlineData(3, 3, new[] { 4 })]
    [InlineData(3, 2, new[] { 2, 3 })]
    public void Jellies_that_touch_become_one_of_the_next_level_only_if_they_are_equal(int lower, int upper, int[] left)
    {
        using var game = TestGame.WithBoard((lower, x: 0, y: -4), (upper, x: 0.1f, y: -1));

        game.Play(seconds: 2);

        Assert.Equal(left, game.DroppedLevels);
        // The one extra is the held jelly, which is counted but not dropped. For an unequal pair
        // that makes 2 + 1 = 3, and the solver's own counter has to agree with the container's
        // list.
        Assert.Equal(left.Length + 1, Solver.jelliesCount);
        Assert.Equal(left.Length + 1, CommonLazyFacade._jelliesContainer.jellies.Count);
    }

    [Fact]
    public void A_chain_counts_up_and_slows_down_until_the_next_throw()
    {
        // The two 1s make a 2, that meets the 2 and makes a 3, and that meets the 3 and makes a 4:
        // three merges from one fall.
        using var game = TestGame.WithBoard((level: 3, x: 0, y: -4.3f), (2, 0, -3), (1, 0, -1.8f), (1, 0, 1));
        var announced = new List<int>();
        float longestCooldown = 0;
        Solver.MultiplierChanged += multiplier =>
        {
            announced.Add(multiplier);
            // The cooldown is sampled at each merge and its peak kept, because the throw further
            // down sets it back to zero.
            longestCooldown = Math.Max(longestCooldown, Solver.mergeCooldown);
        };

        game.Play(seconds: 3);
        Assert.Equal([4], game.DroppedLevels);
        // A peak above one addition shows that the cooldown piles up along the chain.
        Assert.True(longestCooldown > GameplaySettings.Instance.mergeCooldownAddition);

        game.Throw(x: -2.3f);
        Assert.Equal(0, Solver.mergeCooldown);
        // The same merge is requested twice, yet the list gains a single 1: a duplicate is not
        // counted, and the throw has started the count afresh.
        Solver.AddRequest(new Vector3(2, 0, 0), level: 0);
        Solver.AddRequest(new Vector3(2, 0, 0), level: 0);
        Assert.Equal([1, 2, 3, 1], announced);
    }

    [Fact]
    public void The_held_jelly_merges_with_nothing_until_it_is_thrown()
    {
        using var game = TestGame.Fresh();
        var held = game.Held!;
        // With a distance of zero, the jelly lying on the held one does not make the game refuse
        // the throw.
        GameplaySettings.Instance.jellyDistanceToAbleToThrow = 0;

        game.Place(held.Level, x: 0, y: Well.SpawnHeight + 1.6f);
        game.Play(seconds: 0.4f);
        Assert.False(game.Bus.Was<BallMergeState>());

        game.Click(TestGame.Middle);
        game.Play(seconds: 3);
        // The expected level is taken from the held jelly, so the test holds for whichever level
        // the game hands out.
        Assert.Equal([held.Level + 1], game.DroppedLevels);
    }

    [Fact]
    public void A_merge_whose_partner_goes_during_the_cooldown_is_dropped_whole()
    {
        using var game = TestGame.WithBoard((level: 3, x: 0, y: -4), (3, 0, -1));
        (Solver.mergeCooldown, GameplaySettings.Instance.mergeCooldownRecover) = (0.5f, 1);
        // A jelly stops being mergeable once it is promised to a partner, so this halts between
        // the choice of the pair and the merge, while the cooldown still runs.
        game.PlayUntil(() => !game.Dropped[0].canMerge);

        game.Dropped[1].Kill();
        game.Play(seconds: 1);

        // The survivor is still a 3: no 4 was made from half a pair, and the jelly that was left
        // did not vanish with its partner.
        Assert.Equal([3], game.DroppedLevels);
    }

    [Fact]
    public void A_growing_jelly_cannot_merge_and_a_product_punches_once_it_has_grown()
    {
        using var game = TestGame.Fresh();
        var settings = GameplaySettings.Instance;
        (settings.spawnGrowAnimation, settings.spawnAnimationDuration, settings.punchAfterMerge) = (true, 0.5f, true);

        Solver.AddRequest(Vector3.Zero, level: 1);
        game.Step(3);
        var product = Assert.Single(game.Dropped);
        Assert.False(product.canMerge);
        game.PlayUntil(() => product.canMerge);
        game.Step();

        // Growth ends at a scale of 1, so anything above it comes from the punch.
        Assert.True(product.Transform.LocalScale.X > 1);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_jelly_killed_twice_is_destroyed_once_even_before_its_body_is_built(int framesAlive)
    {
        using var game = TestGame.Fresh();
        var jelly = game.Place(level: 2, x: 0, y: 0);
        // With zero frames the kill comes before the frame that builds the body, with one frame
        // after it.
        game.Step(framesAlive);

        jelly.Kill();
        jelly.Kill(immediately: true);
        game.Play(seconds: 0.5f);

        Assert.True(jelly.IsDestroyed);
        Assert.Equal(1, game.Bus.Count<BallDestroyedState>());
        Assert.Equal([game.Held!], CommonLazyFacade._jelliesContainer.jellies);
        // Reference points left in the scene must belong to the held jelly, which shows that the
        // killed one left none of its own behind.
        Assert.All(Scenes.All<SoftSpriteReferencePoint>(), point => Assert.Same(game.Held, point.jellyOwner));
    }

    [Fact]
    public void A_thrown_jelly_squashes_on_the_floor_and_then_lies_still()
    {
        using var game = TestGame.Fresh();
        var jelly = game.Held!;
        // Measures the drawn mesh rather than the physics, as a share of the diameter: a jelly of
        // radius 0.5 that is 0.8 high gives 0.8, and a round one gives 1.
        float Height() =>
            BoundingBox.Around(jelly.Get<MeshRenderer>()!.Mesh!.Vertices).Size.Y / JellyTemplates.RadiusOf(jelly.Level) / 2;
        game.Throw();

        float flattest = 1;
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            flattest = Math.Min(flattest, Height());
        }

        var (rest, restHeight) = (jelly.Transform.Position, Height());
        game.Play(seconds: 1);

        // The upper bound demands a visible squash, the lower one that the jelly does not
        // collapse.
        Assert.InRange(flattest, 0.5f, 0.88f);
        // The comparison has no tolerance, so even a slight creep or wobble during the last second
        // fails.
        Assert.Equal((rest, restHeight), (jelly.Transform.Position, Height()));
    }
}
