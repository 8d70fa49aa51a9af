using System.Diagnostics;

namespace Pelko.Server.Tests;

/// <summary>
/// A small file system of its own (tmpfs) mounted on a directory, which a file can fill to leave as little room as a test wants. The
/// test is skipped where mounting is refused, and what was mounted is always unmounted.
/// </summary>
sealed class SmallDisk : IDisposable
{
    readonly string directory;

    SmallDisk(string directory) => this.directory = directory;

    string Filler => Path.Combine(directory, "filler");

    /// <summary>The room left, as the file system counts it.</summary>
    public long Free => new DriveInfo(directory).AvailableFreeSpace;

    public static SmallDisk MountAt(string directory, int kilobytes)
    {
        Directory.CreateDirectory(directory);
        if (!OperatingSystem.IsLinux())
            Assert.Skip("A small file system is mounted with tmpfs, which only Linux has.");
        var (code, errors) = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0700", "tmpfs", directory);
        if (code != 0)
            Assert.Skip($"A small file system cannot be mounted here: {errors.Trim()}");
        return new SmallDisk(directory);
    }

    /// <summary>Takes all the room but <paramref name="left"/> bytes, in whole pages, with one file.</summary>
    public void Fill(long left)
    {
        // Unbuffered, so that a write which finds no room is not tried again as the file closes.
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] page = new byte[4096];
        try
        {
            while (Free - page.Length >= left)
                filler.Write(page);
        }
        catch (IOException)
        {
            // Full before the count said so.
        }
    }

    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        var (code, errors) = Run("umount", directory);
        Assert.True(code == 0, $"umount {directory}: {errors}");
    }

    static (int Code, string Errors) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, errors);
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return (-1, exception.Message);
        }
    }
}
