/*
 * Checks that a failing error stream does not throw out of the log.
 */
using Kelp.Desktop;

namespace Kelp.Tests;

public class ConsoleLogTests
{
    [Fact]
    public void A_console_that_goes_to_a_full_disk_does_not_end_the_game()
    {
        var usual = Console.Error;
        using var full = new FullDisk();

        Console.SetError(full);
        // The exception is recorded, not thrown, so the process-wide error stream is put back
        // before the assertion.
        var failure = Record.Exception(() => ConsoleLog.Error("The save file cannot be written."));
        Console.SetError(usual);

        Assert.Null(failure);
    }

    private sealed class FullDisk : StringWriter
    {
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }
}
