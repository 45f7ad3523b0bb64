/*
 * Checks that each component type with behaviour of its own runs in some scene. The set starts
 * with all such types in the showcase assembly, and Watch strikes off those it sees running while
 * the samples and two scripted games play. Whatever is left at the end fails the test by name.
 */
using System.Reflection;
using Kelp.Showcase;

namespace Kelp.Tests;

public sealed class SceneCoverageTests
{
    /// <summary>
    /// DeclaredOnly leaves out inherited methods, which would otherwise make every component seem
    /// to have behaviour.
    /// </summary>
    private const BindingFlags OwnMethods =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HashSet<Type> _notSeenRunning =
        [.. typeof(Level).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && HasBehaviour(type))];

    [Fact]
    public void Every_component_with_behaviour_runs_in_a_shipped_or_a_sample_scene()
    {
        foreach (var sample in Sample.All)
            WatchEveryScene(sample.Game);
        WatchARunToItsWinWindow();
        WatchAChainOfMergesAndALoss();

        string names = string.Join(", ", _notSeenRunning.Select(type => type.Name).Order());
        Assert.True(_notSeenRunning.Count == 0, $"Give these a place in a scene, if need be in the gallery: {names}");
    }

    /// <summary>Marks and plain data have no methods of their own, other than getters.</summary>
    private static bool HasBehaviour(Type type) =>
        type.GetMethods(OwnMethods).Any(method => !method.Name.StartsWith("get_", StringComparison.Ordinal));

    private void WatchEveryScene(GameDefinition game)
    {
        using var launch = new TestLaunch(game, isEditor: true);
        Watch(launch, seconds: 0.1f);
        // The launch has already opened the first scene, so only the others need loading.
        foreach (var level in game.Scenes.Skip(1))
        {
            Scenes.Load(level.Name);
            Watch(launch, seconds: 3.5f);
        }
    }

    private void WatchARunToItsWinWindow()
    {
        using var runner = SampleTests.Open("runner");
        runner.Tap(Key.Up);
        Watch(runner, seconds: 0.5f);
        runner.Tap(Key.Space);
        Watch(runner, seconds: 2.5f);
    }

    private void WatchAChainOfMergesAndALoss()
    {
        using var game = TestGame.Fresh();
        // A pair of level 1 is placed above a piece of level 2, so that the piece their merge
        // makes can merge again.
        foreach (var (level, y) in new[] { (2, -4.3f), (1, -3), (1, 0) })
            game.Place(level, x: 0, y);
        Watch(game, seconds: 3);
        // The loss is pushed straight onto the bus, which spares playing until one comes about.
        game.Bus.Push(new LoseState());
        Watch(game, seconds: 1.5f);
    }

    private void Watch(TestLaunch launch, float seconds)
    {
        // The longest frame covers the time in the fewest steps.
        launch.FrameTime = Clock.LongestFrame;
        for (float played = 0; played < seconds; played += launch.FrameTime)
        {
            // The look comes before the step, so what first runs in the last step is missed unless
            // another Watch follows.
            foreach (var component in Scenes.All<Component>().Where(component => component.IsRunning))
            {
                // Drawing would take most of the time, and nothing here looks.
                (component as Camera)?.Layers = default;
                // Base types count as seen when a subclass runs. GetTypes lists generic types by
                // their open definition, so a closed one is turned back into that before removal.
                for (var type = component.GetType(); type is not null; type = type.BaseType)
                    _notSeenRunning.Remove(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
            }

            launch.Step();
        }
    }
}
