using SkiaSharp;
using Vellisco.Engine.Scenes;

namespace Vellisco.Engine.Tests.Animation;

/// <summary>A running engine with one node in the middle of the screen, to step and to look at.</summary>
internal sealed class Studio
{
    private const int Shrink = 10;

    private readonly SKBitmap screen = TestScope.Own(new SKBitmap(1440 / Shrink, 2560 / Shrink));

    public Studio()
    {
        TestScope.OpenServices(new() { ContentFolder = Content.Path });
        App.Start(new(1440, 2560));
        Node = Scene.Root.Add(new Node("Subject", Place.Point));
    }

    public TempFolder Content { get; } = TestScope.Own(new TempFolder());

    public Node Node { get; }

    public static void Run(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * Time.StepsPerSecond); i++)
            App.Step();
    }

    public static long BytesAllocatedIn(float seconds)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(seconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Draws the screen and tells whether anything is at this point of the canvas.</summary>
    public bool IsPainted(int x, int y)
    {
        using var canvas = new SKCanvas(screen);
        App.Draw(canvas, screen.Info.Rect);
        return screen.GetPixel(screen.Width / 2 + x / Shrink, screen.Height / 2 - y / Shrink) != SKColors.Black;
    }
}
