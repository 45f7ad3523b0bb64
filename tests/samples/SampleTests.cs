/*
 * Opens each sample by name, lets it run, reloads its scene and checks that it still draws. Open
 * is also how the other sample tests get a launch whose first scene has started.
 */
using Kelp.Showcase;

namespace Kelp.Tests;

public sealed class SampleTests
{
    /// <summary>
    /// Sample.All feeds the theory, so a new sample is tested without a change here.
    /// </summary>
    public static TheoryData<string> Names => [.. Sample.All.Select(sample => sample.Name)];

    /// <summary>Opens a sample as its program does, and plays until its scene has started.</summary>
    public static TestLaunch Open(string name)
    {
        var launch = new TestLaunch(Sample.Named(name)!.Game, isEditor: true);
        launch.Step(2);
        return launch;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_sample_can_be_left_running_and_reloaded(string name)
    {
        using var sample = Open(name);

        sample.Play(seconds: 3);
        CommonLazyFacade._sceneLoader.ReloadCurrentScene();
        sample.Play(seconds: 2);

        Assert.Equal("Level_1", Scenes.Active.Name);
        Assert.NotEmpty(sample.Runtime.DrawList.Batches.ToArray());
    }
}
