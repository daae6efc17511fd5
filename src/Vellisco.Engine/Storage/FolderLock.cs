using System.Runtime.InteropServices;
using Vellisco.Engine.Platform;

namespace Vellisco.Engine.Storage;

/// <summary>
/// Keeps a second copy of the game out of a data folder. The system lifts the lock when the process dies. Elsewhere than on
/// Windows, where an open file cannot be deleted, the folder itself is locked too: a lock on the file alone goes with the file,
/// and a second copy would take a new one on the file that replaced it.
/// </summary>
internal sealed partial class FolderLock(FileStream file, SafeHandle? folder) : IDisposable
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int SetDescriptorFlags = 2;
    private const int CloseOnExec = 1;
    private const int CloseOnExecLinux = 0x80000;
    private const int CloseOnExecMac = 0x1000000;

    public static FolderLock Acquire(string folder)
    {
        var path = Path.Join(folder, "vellisco.lock");
        SafeHandle? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (!OperatingSystem.IsWindows())
                held = LockFolder(folder);
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), held);
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            held?.Dispose();
            if (exception is IOException io && IsSharingViolation(io))
                throw new LaunchException($"Another copy of the game is already using '{folder}'.");
            throw new LaunchException($"The data folder '{folder}' cannot be written: {exception.Message}");
        }
    }

    public void Dispose()
    {
        file.Dispose();
        folder?.Dispose();
    }

    /// <summary>ERROR_SHARING_VIOLATION on Windows; elsewhere the code is the system's EWOULDBLOCK.</summary>
    private static bool IsSharingViolation(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : WouldBlock);

    private static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>The folder, open and locked for this process alone, and not handed on to the programs that it starts.</summary>
    private static Descriptor LockFolder(string folder)
    {
        // Closed on exec from the moment it is opened: a program that another thread starts in between would otherwise inherit
        // the folder, and hold its lock for as long as it runs.
        var flags = OperatingSystem.IsLinux() ? CloseOnExecLinux : OperatingSystem.IsMacOS() ? CloseOnExecMac : 0;
        var descriptor = new Descriptor(Open(folder, flags));
        if (descriptor.IsInvalid)
            throw new IOException($"The folder cannot be opened (error {Marshal.GetLastPInvokeError()}).");

        if (SetFlags(descriptor, SetDescriptorFlags, CloseOnExec) != 0 || Flock(descriptor, LockExclusive | LockWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            descriptor.Dispose();
            throw new IOException($"The folder cannot be locked (error {error}).", error == WouldBlock ? WouldBlock : -1);
        }

        return descriptor;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int SetFlags(Descriptor descriptor, int command, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(Descriptor descriptor, int operation);

    private sealed partial class Descriptor : SafeHandle
    {
        public Descriptor(int descriptor)
            : base(-1, ownsHandle: true) => SetHandle(descriptor);

        public override bool IsInvalid => handle < 0;

        protected override bool ReleaseHandle() => Close(handle.ToInt32()) == 0;

        [LibraryImport("libc", EntryPoint = "close")]
        private static partial int Close(int descriptor);
    }
}
