using System.CommandLine;
using System.Text;
using Vellisco.Desktop.Launch;
using Vellisco.Desktop.Windowing;
using Vellisco.Driver;
using Vellisco.Engine.Diagnostics;
using Vellisco.Engine.Json;

var clock = new Option<DateTime>("--clock")
{
    Description = "The wall clock at the start, as \"2030-03-01 12:00:00\", which is also the default",
    HelpName = "TIME",
};
var seed = new Option<int>("--seed")
{
    Description = "Seeds the game's chance",
    HelpName = "N",
    DefaultValueFactory = _ => RunSetup.DefaultSeed,
};

var arguments = new LaunchArguments($"Plays Vellisco without a window, one command a line from standard input:\n\n{Interpreter.Usage}");
arguments.Command.Add(clock);
arguments.Command.Add(seed);

// A script must never play on, or spoil, a real player's data by default.
arguments.Data.Required = true;

return arguments.Run(args, (options, parsed) =>
{
    Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    // The C library keeps freed memory as little as it does under the window, so that a run's memory is the game's.
    FreedMemory.KeepLess();
    ConsoleLog.Attach(LogLevel.Info);

    var start = parsed.GetResult(clock) is null ? RunSetup.DefaultClock : parsed.GetValue(clock);
    using var interpreter = new Interpreter(new(options) { Clock = start, Seed = parsed.GetValue(seed) });
    while (!interpreter.HasQuit && Console.ReadLine() is { } line)
    {
        if (ScriptLine.IsCommand(line))
            Console.WriteLine(JsonTree.Write(interpreter.Execute(line)));
    }

    interpreter.Dispose();
    return interpreter.HasFailed ? 1 : 0;
});
