using System.Runtime.InteropServices;

namespace Lumora.Service;

/// <summary>
/// The C library's heap, from which TLS takes what each connection needs, outside the runtime's. What it frees it keeps in
/// its arenas for the next allocation, so a crowd of TLS clients that has gone leaves the process as large as at its peak.
/// </summary>
internal static class NativeHeap
{
    private static bool _missing = !OperatingSystem.IsLinux();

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

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint leftAtTheTop);
}
