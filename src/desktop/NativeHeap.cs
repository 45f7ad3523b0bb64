using System.Runtime.InteropServices;

namespace Kelp.Desktop;

/// <summary>
/// The C library's heap, on Linux. The painter's threads and the graphics driver's each get a heap of their own, and
/// what is freed in one stays with the process until the heap is asked to give it back. Elsewhere these do nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>The C library's name for the most heaps that threads may share out among themselves.</summary>
    private const int MostArenasOption = -8;

    /// <summary>
    /// Painting takes every core at the launch, and then never again, so more heaps would only leave more room unused.
    /// </summary>
    private const int MostArenas = 4;

    /// <summary>Call it before other threads start.</summary>
    public static void LimitArenas()
    {
        if (Find("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(MostArenasOption, MostArenas);
    }

    /// <summary>Returns the freed pages of every heap to the system. It takes a few milliseconds.</summary>
    public static void GiveBackFreed()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint address)
            ? address
            : 0;
}
