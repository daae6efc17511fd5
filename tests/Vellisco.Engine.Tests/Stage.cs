/*
 * Runs the engine for tests and feeds it time and pointer input by hand. Show has to come first,
 * since it opens the services and starts the app before it loads the scene; after that nothing
 * moves until a step is taken, by Step itself or through Pass, Drag and Tap.
 */
using System.Diagnostics;
using SkiaSharp;
using Vellisco.Engine.Input;
using Vellisco.Engine.Scenes;

namespace Vellisco.Engine.Tests;

/// <summary>A running engine with nothing in it but what a test puts there. Points are canvas units from the screen's centre.</summary>
internal static class Stage
{
    /// <summary>
    /// Pixel draws at a quarter of the screen's width and height, so canvas pixels 8 to 11 all read
    /// bitmap pixel 2.
    /// </summary>
    private const int Shrink = 4;

    public static Node Show(Node scene)
    {
        TestScope.OpenServices();
        App.Start(SceneView.Standard.ReferenceSize);
        Scene.Register(scene.Name, () => scene);
        Scene.Load(scene.Name);
        Step();
        return scene;
    }

    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            App.Step();
    }

    public static void Pass(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));

    public static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y);

    public static void Tap(float x, float y) => Drag(new(x, y), new(x, y), steps: 1);

    public static void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        InputQueue.PointerDown(0, At(from.X, from.Y));
        for (var i = 1; i <= steps; i++)
        {
            // The step comes before the move, so the press is seen on its own first, and the last
            // move shares the final step with the release. A drag of 10 takes 11 steps.
            Step();
            InputQueue.PointerMove(0, At(0, 0) + Vector2.Lerp(from, to, (float)i / steps));
        }

        InputQueue.PointerUp(0, At(to.X, to.Y));
        Step();
    }

    /// <summary>Draws the screen, and reads the colour at a point.</summary>
    public static SKColor Pixel(float x, float y)
    {
        using var bitmap = new SKBitmap((int)Screen.Width / Shrink, (int)Screen.Height / Shrink);
        using var canvas = new SKCanvas(bitmap);
        App.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        // Bitmap rows count downwards while canvas points count upwards, hence the negated y.
        return bitmap.GetPixel((int)At(x, -y).X / Shrink, (int)At(x, -y).Y / Shrink);
    }

    [StackTraceHidden]
    public static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");
}
