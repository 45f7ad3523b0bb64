/*
 * Checks that an agent's label shows its state and faces along the camera's view, though agent and
 * camera are turned differently.
 */
using Kelp.Showcase;

namespace Kelp.Tests;

public sealed class TagsTests
{
    [Fact]
    public void An_agent_in_a_sample_names_its_state_square_to_the_screen()
    {
        var agent = Template.Of("Agent").Turned(y: 120).With(new SampleAI());
        using var game = new TestLaunch(Sample.GameOf(() => [Stage.Camera(new Vector3(0, 9, -9), pitch: 45), agent]));

        game.Step(3);

        var label = agent.Object.FirstBelow<TextLabel>()!;
        Assert.Equal("Idle", label.Text);
        // A dot product of 1 means parallel directions, and 0.001 allows about 2.5 degrees.
        Assert.Equal(1, Vector3.Dot(Camera.Main!.Transform.Forward, label.Transform.Forward), 0.001f);
    }
}
