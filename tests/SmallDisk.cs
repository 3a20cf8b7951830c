using System.Diagnostics;

namespace Quarlo.Tests;

/// <summary>
/// A small disk of its own, mounted for one test, that can be filled to the last byte. Only root may mount one; elsewhere
/// the test is skipped with the reason.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TempFolder mountPoint = new();
    private readonly string filler;

    public SmallDisk(int kilobytes = 2048)
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            Assert.Skip("Mounting a small disk needs Linux and root.");
        var (code, output) = Mount("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755", "tmpfs", mountPoint.Path);
        if (code != 0)
            Assert.Skip($"No small disk could be mounted: {output}");
        filler = System.IO.Path.Combine(mountPoint.Path, "filler");
    }

    public string Path => mountPoint.Path;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Takes up the room that is left, but for about this much.</summary>
    public void Fill(int leftBytes = 0)
    {
        using var file = new FileStream(filler, FileMode.Append);
        var block = new byte[4096];
        try
        {
            while (new DriveInfo(Path).AvailableFreeSpace > leftBytes)
                file.Write(block, 0, (int)Math.Min(block.Length, new DriveInfo(Path).AvailableFreeSpace - leftBytes));
            file.Flush();
        }
        catch (IOException) when (new DriveInfo(Path).AvailableFreeSpace == 0)
        {
            // Full to the last byte, which is what was asked for.
        }
    }

    /// <summary>Gives back the room that <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(filler);

    public void Dispose()
    {
        Mount("umount", "-l", Path);
        mountPoint.Dispose();
    }

    private static (int Code, string Output) Mount(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        })!;
        var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }
}
