using System.Runtime.InteropServices;

namespace Lumora.Service;

/// <summary>
/// The C library's heap, from which TLS takes what each connection needs, outside the runtime's. What it frees it keeps in
/// its arenas for the next allocation, so a crowd of TLS clients that has gone leaves the process as large as at its peak.
/// </summary>
internal static class NativeHeap
{
    /// <summary>
    /// From this size up, the C library maps each block on its own and unmaps it when freed. The records' buffers of TLS
    /// are this large; kept in the arenas, those of a crowd leave holes that the blocks of the clients who stay keep from
    /// going back.
    /// </summary>
    private const int MappedFrom = 16 * 1024;

    // The C library's setting of that size, which also stops it from raising the size as large blocks are freed.
    private const int MmapThreshold = -3;

    private static bool _missing = !OperatingSystem.IsLinux();

    /// <summary>Sets how the C library keeps its blocks, where it can (glibc); at start, before the first connection.</summary>
    public static void Prepare()
    {
        if (_missing)
            return;
        try
        {
            SetOption(MmapThreshold, MappedFrom);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            _missing = true;
        }
    }

    /// <summary>Hands back to the system what the C library holds free, where it can (glibc); elsewhere it does nothing.</summary>
    public static void GiveBack()
    {
        if (_missing)
            return;
        try
        {
            Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, has no such call.
            _missing = true;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint leftAtTheTop);
}
