using System.Runtime.InteropServices;

namespace Lumora.Platform;

/// <summary>The C library's heap, which holds the pixels of every picture.</summary>
internal static class NativeHeap
{
    private const int MapThresholdOption = -3;
    private const int LargeBytes = 256 << 10;

    /// <summary>
    /// Has large blocks go back to the system when freed. Left alone, glibc learns to keep them, for each thread that
    /// ever painted a backdrop, and a long session grows by about 80 MiB.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            Marshal.GetDelegateForFunctionPointer<SetOption>(export)(MapThresholdOption, LargeBytes);
    }

    private delegate int SetOption(int option, int value);
}
