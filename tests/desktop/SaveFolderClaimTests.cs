/*
 * Tests the lock that lets one launch at a time use a save folder. The first test takes claims
 * within this process; the others start the real program on the same folder and watch its exit,
 * its error output and the files it leaves. Each test has a temporary data folder, which is
 * deleted afterwards.
 */
using System.Diagnostics;
using Kelp.Bench;
using Kelp.Desktop;

namespace Kelp.Tests;

/// <summary>On a save folder of their own. The launches are of the real program, with a display and speakers of none.</summary>
public sealed class SaveFolderClaimTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("jelly-well-");

    /// <summary>
    /// Must be the folder that the launched program derives from the data home set in Launch, or
    /// the two would never compete.
    /// </summary>
    private string Saves => Path.Join(_data.FullName, "JellyWell");

    [Fact]
    public void A_second_claim_is_refused_while_the_first_is_held_and_granted_once_it_is_let_go()
    {
        var first = SaveFolderClaim.TryTake(Saves);
        Assert.True(first is { IsHeld: true });
        Assert.Null(SaveFolderClaim.TryTake(Saves));

        first.Dispose();

        using var second = SaveFolderClaim.TryTake(Saves);
        Assert.True(second is { IsHeld: true });
    }

    [Fact]
    public void A_launch_on_saves_that_another_holds_says_so_touches_none_of_them_and_fails()
    {
        using var claim = SaveFolderClaim.TryTake(Saves);
        using var launch = Launch();

        Assert.True(launch.EndsWithin(Patience));
        Assert.NotEqual(0, launch.ExitCode);
        Assert.Contains("Jelly Well is already open.", launch.Errors);
        // The lock file is there from the claim above. A save beside it would mean that the
        // refused launch had written.
        Assert.Equal(["launch.lock"], Directory.GetFileSystemEntries(Saves).Select(Path.GetFileName));
    }

    [Fact]
    public void A_killed_launch_leaves_nothing_that_refuses_the_next()
    {
        using var launch = Launch();
        // The save file is the sign that the launch has its claim and is playing. The loop looks
        // every 10 ms and gives up early if the launch ends.
        for (var waited = Stopwatch.StartNew(); !File.Exists(Path.Join(Saves, "save.json")); Thread.Sleep(10))
            Assert.True(waited.Elapsed < Patience && !launch.HasEnded, "The launch has not begun to play.");
        Assert.Null(SaveFolderClaim.TryTake(Saves));

        // A killed process runs no cleanup of its own, so the claim has to lapse with the process.
        launch.KillAlone();

        using var claim = SaveFolderClaim.TryTake(Saves);
        Assert.True(claim is { IsHeld: true });
    }

    /// <summary>
    /// Runs after the test's own using declarations have ended, so claims and launches are disposed
    /// before their folder goes.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    private ChildProcess Launch()
    {
        var launch = new ChildProcess(
            ChildProcess.BesideBench("JellyWell"),
            [],
            ("XDG_DATA_HOME", _data.FullName),
            ("SDL_VIDEO_DRIVER", "dummy"),
            ("SDL_AUDIO_DRIVER", "dummy"));
        launch.DiscardOutput();
        return launch;
    }
}
