/*
 * Gives each switcher four children named "1" to "4" and reads back which are on. WithFourChildren
 * builds the scene and steps it once, so the switcher has started before a test touches it, and
 * Shown joins the visible names in child order.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class SwitcherTests : KitTest
{
    [Theory]
    [InlineData(2, true, "12")]
    [InlineData(2, false, "34")]
    [InlineData(9, false, "1234")]
    [InlineData(-1, true, "")]
    public void A_count_of_children_shows_from_either_end(int count, bool fromTop, string shown)
    {
        var activator = WithFourChildren(new NumericSiblingActivator { _isFromTopToBottom = fromTop });

        activator.ActiveChildrenCount = count;

        Assert.Equal(shown, Shown(activator));
    }

    /// <summary>
    /// The values 0.49 and 0.5 lie on either side of the middle of four children. A factor of -1 is
    /// held to the first, and 1 must give the last rather than run past it.
    /// </summary>
    [Theory]
    [InlineData(-1, "1")]
    [InlineData(0.49f, "2")]
    [InlineData(0.5f, "3")]
    [InlineData(1, "4")]
    public void A_factor_picks_one_child(float factor, string shown)
    {
        var switcher = WithFourChildren(new FactorObjectSwitcher());

        switcher.factor = factor;
        Game.Step();

        Assert.Equal(shown, Shown(switcher));
    }

    [Fact]
    public void A_random_switcher_shows_just_the_child_that_it_names()
    {
        var switcher = WithFourChildren(new RandomChildrenSwitcher());

        Assert.Equal(switcher.ActiveObject!.Name, Shown(switcher));
    }

    [Fact]
    public void A_material_is_drawn_at_the_start_and_again_on_F()
    {
        var (mesh, first, second) = (new MeshRenderer(), new Material(), new Material());
        var applier = Game.Add(new RandomMaterialApplier { _materials = [first] }, mesh);
        Game.Step();
        // Lists of one make each draw certain, so the mesh changes only if a new draw takes place.
        applier._materials = [second];

        Game.Tap(Key.G);
        Assert.Same(first, mesh.Material);
        Game.Tap(Key.F);
        Assert.Same(second, mesh.Material);
    }

    private static string Shown(Component parent) =>
        string.Concat(parent.Transform.Children.Where(child => child.Object.IsOn).Select(child => child.Object.Name));

    private T WithFourChildren<T>(T switcher)
        where T : Component
    {
        Put(Template.Of("Switcher").With(switcher).Holding(Numbered(4)));
        Game.Step();
        return switcher;
    }
}
