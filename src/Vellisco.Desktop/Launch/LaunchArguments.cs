/*
 * Declares the command-line options, checks them and turns them into LaunchOptions for the program
 * that the caller passes to Run. The custom parsers report bad values as parse errors, which Run
 * prints before anything starts. Only a clean parse is invoked, and then Read builds the options
 * inside that call. A LaunchException from Read or from the program therefore ends in the same
 * catch.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Vellisco.Engine.Platform;

namespace Vellisco.Desktop.Launch;

/// <summary>The options that the game and the driver have in common.</summary>
public sealed class LaunchArguments
{
    /// <summary>
    /// Tells a mistyped command line apart from a start that failed, which returns 1.
    /// </summary>
    private const int UsageStatus = 2;
    private const int MinSide = 240;
    private const int MaxSide = 8192;

    /// <summary>
    /// Nullable, so that an absent option reads as null and Read can fall back to the default size.
    /// </summary>
    private readonly Option<Vector2?> size = new("--size")
    {
        Description = "The logical screen: 1440x2560 by default, 1536x2048 for a tablet, 1440x3120 for a tall phone",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<string> language = new("--language")
    {
        Description = "English or ChineseSimplified, in place of the system's language",
        HelpName = "NAME",
    };

    private readonly Option<string> server = new("--server")
    {
        Description = "Fetch tables, pictures and levels from this web server instead of the packaged content",
        HelpName = "URL",
        CustomParser = ParseServer,
    };

    private readonly Option<VideoMode> videos = new("--videos") { Description = "What happens when the game offers a video" };
    private readonly Option<bool> developer = new("--developer") { Description = "Show the developer's consoles and entries" };

    public LaunchArguments(string description) => Command = new(description) { Data, size, language, server, videos, developer };

    public RootCommand Command { get; }

    public Option<string> Data { get; } = new("--data") { Description = "Keep the player's data in this folder", HelpName = "DIR" };

    /// <summary>Runs the program with its options. A bad option, or a start that fails, is one line and a non-zero status.</summary>
    /// <param name="tell">Is also given the words of a start that fails, after the line.</param>
    public int Run(string[] arguments, Func<LaunchOptions, ParseResult, int> program, Action<string>? tell = null)
    {
        // Read runs only when the action is invoked, so its refusal of an empty folder is caught
        // below.
        Command.SetAction(parsed => program(Read(parsed), parsed));
        // Without a replacer, an argument that begins with '@' stays plain text instead of being
        // expanded from a response file.
        var result = Command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // Only the first error is shown, with its line breaks flattened to keep it on one line.
        if (result.Errors is [var error, ..])
            return Refuse($"{error.Message.ReplaceLineEndings(" ").Replace("\t", "")} (--help lists the options)", UsageStatus);

        try
        {
            // The library's own handler would swallow a LaunchException and print it in its own
            // way; switched off, it lets the catch below choose the message and status.
            return result.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException exception)
        {
            var status = Refuse(exception.Message, status: 1);
            tell?.Invoke(exception.Message);
            return status;
        }
    }

    private static int Refuse(string reason, int status)
    {
        Console.Error.WriteLine($"vellisco: {reason}");
        return status;
    }

    private static Vector2? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A side that is no number becomes 0, which lies below MinSide, so "1440x" gives 1440 and
        // 0 and is refused by the range check.
        var sides = Array.ConvertAll(text.Split('x'), side =>
            int.TryParse(side, CultureInfo.InvariantCulture, out var pixels) ? pixels : 0);
        // The pattern also demands exactly two sides: "1440x2560x1" fails although its first two
        // are in range.
        if (sides is [>= MinSide and <= MaxSide, >= MinSide and <= MaxSide])
            return new(sides[0], sides[1]);

        argument.AddError($"'{text}' is not a size such as 1440x2560, with sides from {MinSide} to {MaxSide}.");
        return null;
    }

    private static string ParseServer(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            argument.AddError($"'{text}' is not a server address such as http://localhost:8000.");

        // Returned even after an error, as Run stops on the error before Read can use it.
        return text;
    }

    private LaunchOptions Read(ParseResult parsed)
    {
        // Supplies the folder and size for options that were not given.
        var defaults = new LaunchOptions();
        return new()
        {
            DataFolder = parsed.GetValue(Data) switch
            {
                null => defaults.DataFolder,
                "" => throw new LaunchException("--data needs a folder."),
                var folder => folder,
            },
            Size = parsed.GetValue(size) ?? defaults.Size,
            Language = parsed.GetValue(language),
            Server = parsed.GetValue(server),
            Videos = parsed.GetValue(videos),
            Developer = parsed.GetValue(developer),
        };
    }
}
