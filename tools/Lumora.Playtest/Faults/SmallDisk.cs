using System.Diagnostics;

namespace Lumora.Playtest;

/// <summary>A file system of a few megabytes in memory, which can be filled to the last byte. Linux only.</summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();

    public SmallDisk()
    {
        if (Succeeds("mount", "-t", "tmpfs", "-o", "size=24m", "lumora", Root))
            return;
        mountPoint.Dispose();
        throw new PlaytestException("This needs the right to mount. Try: unshare -Urm ./playtest faults --only full-disk");
    }

    public string Root => mountPoint.Root;

    private string Ballast => mountPoint.PathOf("ballast");

    /// <param name="leaving">The bytes left free, for what is on the disk to fill itself.</param>
    public void Fill(long leaving = 0)
    {
        using var ballast = new FileStream(Ballast, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            for (var room = Room - leaving; room > 0; room = Room - leaving)
                ballast.Write(new byte[room]);
        }
        catch (IOException)
        {
            // The free space reported can be a block more than a write may take; either way the disk is now full.
        }
    }

    public long Room => new DriveInfo(Root).AvailableFreeSpace;

    public void MakeRoom() => File.Delete(Ballast);

    public void Dispose()
    {
        Succeeds("umount", "--lazy", Root);
        mountPoint.Dispose();
    }

    private static bool Succeeds(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
