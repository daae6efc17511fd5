using Vellisco.Engine.Platform;

namespace Vellisco.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a data folder. The system lifts the lock when the process dies.</summary>
internal sealed class FolderLock(FileStream file) : IDisposable
{
    public static FolderLock Acquire(string folder)
    {
        var path = Path.Join(folder, "vellisco.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new LaunchException($"Another copy of the game is already using '{folder}'.");
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            throw new LaunchException($"The data folder '{folder}' cannot be written: {exception.Message}");
        }
    }

    public void Dispose() => file.Dispose();

    /// <summary>ERROR_SHARING_VIOLATION on Windows; elsewhere the code is the system's EWOULDBLOCK.</summary>
    private static bool IsSharingViolation(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
