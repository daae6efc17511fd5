using Vellisco.Engine;
using Vellisco.Engine.Rendering;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;
using Vellisco.Engine.UI;

namespace Vellisco.Game.Tests.Hosts;

/// <summary>Makes this assembly a program too, so that tests of the hosts have a real process that does not change with the game.</summary>
internal static class Probe
{
    public const int KeysPerStep = 50;

    public static ChildProcess Launch(string[] arguments, params (string Name, string? Value)[] environment) =>
        ChildProcess.Dotnet(typeof(Probe).Assembly.GetName().Name!, arguments, environment);

    /// <summary>A scene with one button, in its upper left quarter, that counts its clicks.</summary>
    public static void StartCounter()
    {
        Scene.Register("Counter", () =>
        {
            var label = new Label("0", 300) { Color = Color.Black };
            void Count()
            {
                Settings.SetInt("clicks", Settings.GetInt("clicks") + 1);
                label.Text = $"{Settings.GetInt("clicks")}";
            }

            return new Node("Page")
            {
                new Plate(Color.Hex(0xfdf0cf)),
                new QuitWitness(),
                new Node("Picture", Place.Center(900, 900).At(0, -500)) { new Image("AppIcon") },
                new Node("Button", Place.TopLeft(400, 400).At(360, -640)) { new Plate(Color.Hex(0xf6c453), 80), new Button(Count), label },
            };
        });
        Scene.Load("Counter");
    }

    private static int Main(string[] arguments) =>
        arguments is ["write", var folder] ? WriteForever(folder) : Desktop.Program.Run(arguments, StartCounter);

    /// <summary>Every step gives all keys its own number, and reports that number once it is stored.</summary>
    private static int WriteForever(string folder)
    {
        EngineServices.Open(new() { DataFolder = folder });
        for (var step = Settings.GetInt("key0") + 1; ; step++)
        {
            for (var key = 0; key < KeysPerStep; key++)
                Settings.SetInt($"key{key}", step);

            EngineServices.EndStep();
            Console.WriteLine(step);
        }
    }

    private sealed class QuitWitness : Component
    {
        protected override void OnDestroy() => Settings.SetInt("destroyed", 1);
    }
}
