/*
 * Checks what copying a template or a component carries over, redirects, shares or starts afresh.
 * Door serves as the subject: its members marked Authored are copied, while its knock count is not
 * and so shows both fresh state and who was called. Probe records the hooks a copy hears. The
 * launch opened by the field gives the tests a running scene and ends with Dispose.
 */
namespace Kelp.Tests;

public sealed class CopyTests : IDisposable
{
    private readonly TestLaunch _game = TestLaunch.Of();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_copy_has_the_present_authored_values_shares_assets_and_starts_the_rest_fresh()
    {
        var door = new Door { Level = 1, Swing = new Curve((0, 0)), Enabled = false };
        var template = Template.Of("Door").At(1, 2).OnLayer(3).With(door);
        // Changed after the template was built, so the copy must read 5 from the component as it
        // is now, not the 1 it had then.
        door.Level = 5;
        door.Knock();

        var copy = template.Copy().First<Door>()!;

        Assert.Equal((5, 0, false, door.Swing), (copy.Level, copy.Knocks, copy.Enabled, copy.Swing));
        Assert.Equal((new Vector3(1, 2, 0), 3), (copy.Transform.Position, copy.Object.Layer));
    }

    [Fact]
    public void References_into_the_hierarchy_point_into_the_copy_and_others_are_shared()
    {
        var (outside, leaf) = (SceneObject.Create("Outside").Transform, Template.Of("Leaf"));
        // One reference sits in a list and one in a tuple within an array, so redirection has to
        // look inside both.
        var door = new Door { Leaves = [leaf.Transform, outside], Hinges = [(leaf.Transform, 90)] };
        Scenes.Add(Template.Of("Door").With(door).Holding(leaf));

        var copy = door.Copy();

        var copiedLeaf = Assert.Single(copy.Transform.Children);
        Assert.Equal([copiedLeaf, outside], copy.Leaves);
        Assert.Same(copiedLeaf, Assert.Single(copy.Hinges).Leaf);
        // The original still points at its own leaf, so the copy must have a list of its own.
        Assert.Equal([leaf.Transform, outside], door.Leaves);
    }

    [Fact]
    public void Every_listener_within_the_hierarchy_calls_the_copy()
    {
        var (door, outside) = (new Door(), _game.Add(new Door()));
        door.Opened.Add(door.Knock);
        // A combined delegate holds two targets in one listener. It has to be taken apart to send
        // the door's half to the copy and leave the other with the outside door.
        door.Opened.Add((Action)door.Knock + outside.Knock);

        var copy = Template.Of("Door").With(door).Copy().First<Door>()!;
        copy.Opened.Invoke();

        // Two knocks for the copy, from the single listener and from half of the combined one.
        Assert.Equal((0, 2, 1), (door.Knocks, copy.Knocks, outside.Knocks));
    }

    [Fact]
    public void A_copy_wakes_inside_the_call_where_it_was_asked_for_and_starts_with_the_next_frame()
    {
        var template = Template.Of("Jelly").With(new Probe());
        var parent = Template.Of("Parent").At(5, 0).Turned(z: 90).Scaled(2);
        Scenes.Add(parent);
        Probe copy = null!;
        // The copy is made during the next frame, from inside a callback. It must be awake on
        // return but is not started until the frame after.
        Tween.Call(0, () => copy = template.Copy(new Vector3(5, 2, 0), parent: parent.Transform).First<Probe>()!);

        _game.Step();
        Assert.Equal(["probe.Created", "probe.Enabled"], copy.Heard);
        _game.Step();

        Assert.Equal("probe.Started", copy.Heard[2]);
        // From the parent at (5, 0) the copy is 2 units up. Undoing the turn of 90 degrees makes
        // that 2 to the right, and undoing the scale of 2 leaves 1.
        AssertNear(Vector3.Right, copy.Transform.LocalPosition, within: 1e-5f);
        // A template that was never added to the scene hears nothing, even when copied.
        Assert.Empty(template.Object.First<Probe>()!.Heard);
    }

    private sealed class Door : Component
    {
        [Authored] public int Level;
        [Authored] public Curve? Swing;
        [Authored] public List<Transform> Leaves = [];
        [Authored] public (Transform Leaf, float Degrees)[] Hinges = [];

        /// <summary>
        /// The property has no setter, so a copy is filled through the list itself.
        /// </summary>
        [Authored]
        public EventList Opened { get; } = [];

        public int Knocks { get; private set; }

        public void Knock() => Knocks++;
    }
}
