/*
 * Checks the harness itself: a launch collects faults while it runs and reports them as one
 * exception when disposed.
 */
namespace Kelp.Tests;

public class HarnessTests
{
    [Fact]
    public void A_swallowed_exception_still_fails_the_test() => AssertFails("Thrown: System.FormatException", game =>
    {
        // The exception is caught on the spot, yet the launch must still have noticed it.
        game.Add(new Probe().When("Frame", _ => Swallow(() => throw new FormatException())));
        game.Step();
    });

    [Fact]
    public void An_unexpected_warning_fails_the_test() => AssertFails("Logged: odd", _ => Log.Warning("odd"));

    [Fact]
    public void An_expected_fault_that_never_comes_fails_the_test()
    {
        AssertFails("Never logged: odd", game => game.ExpectError("odd"));
        AssertFails("Never thrown: FormatException", game => game.ExpectException<FormatException>());
    }

    private static void AssertFails(string complaint, Action<TestLaunch> test)
    {
        // There is no using here, because disposing is the very call that should throw.
        var game = TestLaunch.Of();
        test(game);
        Assert.Contains(complaint, Assert.Throws<InvalidOperationException>(game.Dispose).Message);
    }

    private static void Swallow(Action action)
    {
        try
        {
            action();
        }
        catch (FormatException)
        {
        }
    }
}
