using System.Diagnostics;

namespace Vellisco.Game.Tests.Journeys;

/// <summary>
/// A small disk of its own under a data folder, holding what the folder held, which can be filled to the last byte and
/// emptied again. It needs the right to mount one (root, or sudo without a password), which CI has.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private const string FillerName = "filler.bin";

    private readonly string folder;

    private FullDisk(string folder) => this.folder = folder;

    public static bool CanMount => Run("sh", "-c", "[ \"$(id -u)\" -eq 0 ]") || Run("sudo", "-n", "true");

    private string Filler => Path.Join(folder, FillerName);

    /// <summary>Moves the folder's files onto a fresh disk with a little room to spare, mounted in the folder's place.</summary>
    public static FullDisk Under(string folder)
    {
        var aside = Directory.CreateTempSubdirectory("vellisco-aside-").FullName;
        Copy(folder, aside);
        var used = new DirectoryInfo(aside).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        var kilobytes = (used / 1024) + 1024;
        if (!Mount("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder))
            throw new InvalidOperationException($"Could not mount a small disk on '{folder}'.");

        Copy(aside, folder);
        Directory.Delete(aside, recursive: true);
        return new(folder);
    }

    /// <summary>Writes a file until the disk refuses another byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            // Full: what fitted of the last block stays.
        }

        // A last few bytes, in case the block size left a gap.
        try
        {
            for (var i = 0; i < 4096; i++)
                filler.WriteByte(0);
            filler.Flush(flushToDisk: true);
        }
        catch (IOException)
        {
            // Full to the byte.
        }
    }

    public void Empty() => File.Delete(Filler);

    /// <summary>Puts the files back on the ordinary disk, where the test's own clean-up removes them.</summary>
    public void Dispose()
    {
        Empty();
        var aside = Directory.CreateTempSubdirectory("vellisco-aside-").FullName;
        Copy(folder, aside);
        Mount("umount", "-l", folder);
        Copy(aside, folder);
        Directory.Delete(aside, recursive: true);
    }

    private static bool Mount(params string[] command) => Run(command) || Run(["sudo", "-n", .. command]);

    private static void Copy(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Join(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    private static bool Run(params string[] command)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true, RedirectStandardOutput = true })!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
