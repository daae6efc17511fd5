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

    /// <summary>How many pools of memory the C library's allocator keeps for all threads together.</summary>
    private const int Arenas = 2;

    /// <summary>Blocks of memory this large or larger, a picture's pixels or a texture, are given back to the system when freed.</summary>
    private const int OwnMappingBytes = 256 * 1024;

    private const int MaxArenasOption = -8;
    private const int MappingThresholdOption = -3;

    /// <summary>
    /// Tells the C library's allocator to keep less memory that nobody uses. By default it makes a pool for each thread that
    /// would otherwise wait for another, OpenGL's rendering threads among them, and each pool holds on to what was freed in it;
    /// and it serves ever larger blocks from those pools once one such block has been freed, so that the pixels of a picture
    /// decoded and dropped stay in the process. Here threads seldom allocate at the same time, and a large block is mapped
    /// for itself and returned whole. Must come before the drawing starts its threads.
    /// </summary>
    public static void KeepLess()
    {
        if (isMissing)
            return;

        try
        {
            _ = MallocOption(MaxArenasOption, Arenas);
            _ = MallocOption(MappingThresholdOption, OwnMappingBytes);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint padding);
}
