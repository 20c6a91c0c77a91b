using System.Runtime.InteropServices;

namespace Morrowkettle.Desktop;

/// <summary>How the C library's allocator behaves in this process.</summary>
internal static class NativeHeap
{
    // glibc's M_ARENA_MAX.
    private const int ArenaLimit = -8;
    private const int Arenas = 2;

    /// <summary>
    /// Has threads share the C library's arenas. By default each thread that allocates gets one of its own, up to
    /// eight a core, and keeps what it once held: some 20 MB here, for the drawing libraries' workers alone.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetOption(ArenaLimit, Arenas);
        }
        catch (Exception notGlibc) when (notGlibc is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
