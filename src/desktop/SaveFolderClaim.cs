using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Kelp.Desktop;

/// <summary>
/// A launch's hold on its save folder. Every launch keeps its stores in memory and writes them whole, so two launches on
/// one folder would each write over what the other played. The hold is a lock that the system keeps on an open file for
/// as long as the process lives, and lets go of however the process ends: a killed game leaves nothing that refuses
/// the next launch.
/// </summary>
internal sealed partial class SaveFolderClaim : IDisposable
{
    private const string FileName = "launch.lock";

    private const int ExclusiveLock = 2;
    private const int DoNotWait = 4;

    // What the system says of a lock that another process holds.
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly SafeFileHandle? _lock;

    private SaveFolderClaim(SafeFileHandle? heldLock) => _lock = heldLock;

    /// <summary>False where the folder cannot be locked, which is then played on as if it were.</summary>
    public bool IsHeld => _lock is not null;

    /// <returns>None while another launch holds the folder.</returns>
    public static SaveFolderClaim? TryTake(string folder)
    {
        SafeFileHandle handle;
        try
        {
            Directory.CreateDirectory(folder);
            handle = File.OpenHandle(Path.Join(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (IsHeldElsewhere(failure.HResult))
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Unheld(folder, failure.Message);
        }

        // Windows refuses a second opening itself. Elsewhere the runtime takes a lock as it opens, but says nothing
        // when the file system has none, so it is asked for again, and this time it answers.
        if (OperatingSystem.IsWindows() || Lock(handle) is not { } error)
            return new SaveFolderClaim(handle);

        handle.Dispose();
        return IsHeldElsewhere(error) ? null : Unheld(folder, Marshal.GetPInvokeErrorMessage(error));
    }

    public void Dispose() => _lock?.Dispose();

    private static SaveFolderClaim Unheld(string folder, string reason)
    {
        ConsoleLog.Warning($"{folder} cannot be locked, so nothing keeps a second launch from playing on it too: {reason}");
        return new SaveFolderClaim(null);
    }

    private static bool IsHeldElsewhere(int error) =>
        error == (OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : BsdWouldBlock);

    /// <returns>The system's error, or none when the lock is held.</returns>
    private static int? Lock(SafeFileHandle handle) =>
        Flock((int)handle.DangerousGetHandle(), ExclusiveLock | DoNotWait) == 0 ? null : Marshal.GetLastPInvokeError();

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);
}
