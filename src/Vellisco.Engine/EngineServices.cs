using Vellisco.Engine.Assets;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;
using Vellisco.Engine.Web;

namespace Vellisco.Engine;

/// <summary>Opens and closes everything that reaches outside the process, and gives it its turn in each step.</summary>
public static class EngineServices
{
    private static FolderLock? folderLock;

    /// <summary>Claims the data folder and reads the stored settings. The host calls this once, before the game starts.</summary>
    /// <exception cref="LaunchException">The folder cannot be written, or another copy of the game is using it.</exception>
    public static void Open(LaunchOptions options)
    {
        var root = Path.GetFullPath(options.DataFolder);
        folderLock = FolderLock.Acquire(root);
        try
        {
            Settings.Open(root);
        }
        catch
        {
            Close();
            throw;
        }

        DataFolder.Open(root);
        ContentFolder.Open(options.ContentFolder);
        LaunchOptions.Current = options with { DataFolder = root, Document = LaunchOptions.ReadDocument(root) };
    }

    /// <summary>Delivers what has arrived since the last step.</summary>
    public static void BeginStep()
    {
        Requests.Pump();
        Plugin.Pump();
    }

    /// <summary>Stores what the step changed.</summary>
    public static void EndStep() => Settings.Commit();

    /// <summary>Stores the last changes and lets go of the data folder. Harmless when nothing is open.</summary>
    public static void Close()
    {
        Requests.CancelAll();
        Settings.Close();
        folderLock?.Dispose();
        folderLock = null;
    }
}
