/*
 * Tests helpers that have little in common: a range mapper, a note list, a camera mover and
 * components for trying scenes out. The mapper and the list are called directly, whereas the
 * others need input and frames from the launch.
 */
using static Kelp.Tests.Toys;

namespace Kelp.Tests;

public sealed class ToolTests : KitTest
{
    /// <summary>
    /// Halfway through 0 to 10 gives halfway through 100 to 200. Values outside are held to the
    /// ends, and an input range of no width gives the lower end.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 150)]
    [InlineData(0, 10, -3, 100)]
    [InlineData(0, 10, 12, 200)]
    [InlineData(4, 4, 9, 100)]
    public void A_value_is_mapped_into_the_output_range(float from, float to, float value, float expected) => Assert.Equal(
        expected, new InputToOutputRange { inputRange = new(from, to), outputRange = new(100, 200) }.InputToOutput(value));

    [Fact]
    public void Notes_sort_by_state_in_their_former_order_and_can_be_moved()
    {
        var list = Game.Add(new ToDoList());
        list.textList[0].s = "a";
        list.textList[0].state = ToDoList.TextObject.State.Finished;
        list.textList.AddRange([new() { s = "b" }, new() { s = "c", state = ToDoList.TextObject.State.Bug }, new() { s = "d" }]);

        list.SortText();
        // Open notes come first, then bugs, then finished ones, and b stays ahead of d as before.
        Assert.Equal("bdca", Notes());
        // The moves take "bdca" to "dbca" and then "dbac", and deleting index 1 leaves "dac".
        list.MoveDown(0);
        list.MoveUp(3);
        list.DeleteText(1);
        Assert.Equal("dac", Notes());

        string Notes() => string.Concat(list.textList.Select(note => note.s));
    }

    [Theory]
    [InlineData(5, new[] { Key.D }, 0.25f, 0)]
    [InlineData(20, new[] { Key.Left, Key.W }, -0.7071f, 0.7071f)]
    [InlineData(20, new[] { Key.Left, Key.Right, Key.Down }, 0, -1)]
    public void The_axes_push_the_camera_gently_at_first_and_no_harder_diagonally(int frames, Key[] keys, float x, float z)
    {
        var body = Game.Add(new Body3D { UsesGravity = false }, new CameraMove { m_MovementForce = 50 });
        // One frame then holds one physics step, so the last Step below applies a single push.
        Game.FrameTime = Clock.PhysicsStep;
        keys.ForEach(key => Game.Runtime.Input.Send(InputEvent.KeyDown(key)));
        Game.Step(frames);

        // Clearing the speed built up so far leaves just the last push to measure. Its length is 1
        // even on the diagonal, 0.7071 each way, and opposite keys cancel.
        body.Velocity = Vector3.Zero;
        Game.Step();

        AssertNear(new Vector3(x, 0, z), body.Velocity);
    }

    [Fact]
    public void The_tryout_helpers_face_the_camera_leave_their_parent_and_spawn_on_a_click()
    {
        var camera = new Camera();
        Put(Template.Of("Camera").At(5, 0).With(camera, new DepthTexture()));
        Component[] watchers = [Game.Add(new LookAtCamera()), Game.Add(new FaceToCamera())];
        var spawner = new ClickSpawner { _template = Template.Of("Drop").With(new Tag1()) };
        Put(Template.Of("Parent").At(0, 3).Holding(Template.Of("Child").With(spawner, new ParentDeattacher())));

        Game.Click(Vector2.Zero);

        Assert.All(watchers, watcher => AssertNear(Vector3.Right, watcher.Transform.Forward));
        Assert.True(camera.WantsDepthTexture);
        Assert.Null(spawner.Transform.Parent);
        // The child leaves its parent but keeps its world position, and the drop appears there.
        Assert.Equal(new Vector3(0, 3, 0), Assert.Single(Scenes.All<Tag1>()).Transform.Position);
    }
}
