using System.Runtime.InteropServices;

namespace Vellisco.Desktop.Windowing;

/// <summary>The memory that the C library holds on to after the pictures in it were freed.</summary>
internal static partial class FreedMemory
{
    private static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Gives the free pages back to the system; does nothing where the C library cannot.</summary>
    public static void Trim()
    {
        if (isMissing)
            return;

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);
}
