/*
 * Matches the arguments against one table of commands, which also supplies the usage text. Each
 * entry pairs a name and parameter list with a delegate, and Run finds the project only once an
 * entry has matched.
 */
namespace Vellisco.Baker.Commands;

/// <summary>Picks the command that the arguments name and turns its failure into an error line and an exit status.</summary>
internal static class CommandLine
{
    private const int Failed = 1;
    private const int Misused = 2;

    private static readonly Command[] Commands =
    [
        new("all", [], "bakes whatever changed (the default)", (project, _) => BakeCommand.Run(project)),
        new("preview", ["FILE.svg", "OUT.png"], "draws a picture or a sheet", (project, a) => PreviewCommand.Run(project, a[0], a[1])),
        new("film", ["SKELETON", "ANIMATION", "OUT.png"], "draws an animation, or all", (p, a) => FilmCommand.Run(p, a[0], a[1], a[2])),
        new("contact-sheet", ["OUT.jpg"], "draws every level, small", (project, a) => PreviewCommand.RunForLevels(project, a[0])),
    ];

    public static int Run(string[] arguments)
    {
        // Without arguments the first table entry runs, so "all" must stay first.
        string name = arguments.FirstOrDefault(Commands[0].Name);
        string[] rest = [.. arguments.Skip(1)];
        // The parameter count must match too, which lets the delegates index their arguments
        // unchecked: "film" with two arguments prints the usage and returns 2.
        if (Commands.FirstOrDefault(known => known.Name == name && known.Parameters.Length == rest.Length) is not { } command)
        {
            PrintUsage();
            return name is "help" or "--help" ? 0 : Misused;
        }

        try
        {
            command.Run(Project.Find(), rest);
            return 0;
        }
        catch (ContentException refusal)
        {
            // The fault is described against the first argument after the command name, or "bake"
            // if there is none. Exceptions other than these two kinds pass to the caller.
            Console.Error.WriteLine(refusal.Describe(rest.FirstOrDefault("bake")));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"bake: error : {error.Message}");
        }

        return Failed;
    }

    private static void PrintUsage()
    {
        foreach (var command in Commands)
        {
            Console.WriteLine($"tools/bake {$"{command.Name} {string.Join(' ', command.Parameters)}",-36} {command.Summary}");
        }
    }

    private sealed record Command(string Name, string[] Parameters, string Summary, Action<Project, string[]> Run);
}
