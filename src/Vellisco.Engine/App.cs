using SkiaSharp;
using Vellisco.Engine.Audio;
using Vellisco.Engine.UI;

namespace Vellisco.Engine;

/// <summary>The game as its host sees it. A window and the driver make the same calls, so they run the same game.</summary>
public static class App
{
    private static readonly StepContext context = new();

    /// <summary>Raised in every step after input has been read, also while frozen: for the platform's own per-step work.</summary>
    public static event Action? Stepping;

    /// <summary>While set, only <see cref="Scene.Overlay"/> runs and takes input, as behind a phone's full-screen video.</summary>
    public static bool IsFrozen { get; set; }

    public static bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host should call <see cref="Quit"/>.</summary>
    public static bool WantsToQuit { get; private set; }

    /// <summary>How many frames have been painted only in part, over the last picture, since the start.</summary>
    public static int PartFrames => Renderer.PartFrames;

    // The step of the last frame drawn.
    private static int drawnOnStep = int.MinValue / 2;

    /// <summary>
    /// At most how many frames a second the host draws, from 1 to <see cref="Time.StepsPerSecond"/>, which is also where it
    /// starts. The game steps sixty times a second whatever this is.
    /// </summary>
    public static int TargetFrameRate
    {
        get;
        set => field = Math.Clamp(value, 1, Time.StepsPerSecond);
    } = Time.StepsPerSecond;

    /// <summary>Whether anything has changed since the last <see cref="Draw"/>, and a frame is due at <see cref="TargetFrameRate"/>.</summary>
    public static bool NeedsDraw =>
        Renderer.IsStale && (TargetFrameRate == Time.StepsPerSecond || (Time.StepCount - drawnOnStep) * TargetFrameRate >= Time.StepsPerSecond);

    /// <summary>Fixes the logical screen. Call it once, after the services are open and before the game starts.</summary>
    public static void Start(Vector2 screenSize)
    {
        // What is awaited outside a step, as in the game's start or a hook, must also go on inside one.
        SynchronizationContext.SetSynchronizationContext(context);
        Screen.Size = screenSize;
        Scene.Show(SceneView.Standard);
    }

    /// <summary>One sixtieth of a second.</summary>
    public static void Step()
    {
        var hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        Time.Advance();
        EngineServices.BeginStep();
        Mixer.Step(Time.UnscaledDelta);
        context.RunPosted();
        Lifecycle.RunStarts();
        InputQueue.Dispatch();
        Log.Guard(Stepping);
        Update();
        Settle();
        EngineServices.EndStep();
        SynchronizationContext.SetSynchronizationContext(hostContext);
    }

    /// <summary>Draws the logical screen into a part of the canvas, given in its pixels.</summary>
    /// <param name="holdsLastFrame">
    /// The canvas still shows the last picture that this drew into it, as a window's own buffer does; a frame in which only a
    /// little changed then paints just that.
    /// </param>
    /// <returns>False when nothing that shows had changed and the canvas was left alone: the host then need not present it.</returns>
    public static bool Draw(SKCanvas canvas, SKRect viewport, bool holdsLastFrame = false)
    {
        drawnOnStep = Time.StepCount;
        return Renderer.Draw(canvas, viewport, holdsLastFrame);
    }

    /// <summary>Tells the game that it goes to the background, or is back. The host does not step a paused game.</summary>
    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        InputQueue.CancelAll();
        Broadcast(component => component.OnPause(paused));
        EngineServices.EndStep();
    }

    public static void SetFocused(bool focused) => Broadcast(component => component.OnFocus(focused));

    public static void RequestQuit() => WantsToQuit = true;

    /// <summary>The quit hooks, then the destroy hooks, then the last save.</summary>
    public static void Quit()
    {
        Broadcast(component => component.OnQuit());
        Scene.DestroyAll();
        EngineServices.Close();
    }

    internal static bool IsAwake(Node node) => !IsFrozen || node == Scene.Overlay || node.IsUnder(Scene.Overlay);

    private static void Update()
    {
        Lifecycle.RunStarts();
        while (Time.TakeFixedStep())
        {
            Lifecycle.FixedUpdates.Run();
            Scheduler.Step(StepPhase.Fixed);
        }

        Lifecycle.Updates.Run();
        Scheduler.Step(StepPhase.Update);
        Tween.StepAll();
        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
    }

    /// <summary>Leaves nothing half made for the picture that follows the step.</summary>
    private static void Settle()
    {
        LayoutGroup.ArrangePending();
        Scheduler.Step(StepPhase.End);
        Lifecycle.RunDestructions();
        Scene.LoadRequested();
        Lifecycle.RunStarts();
        LayoutGroup.ArrangePending();
    }

    private static void Broadcast(Action<Component> hook)
    {
        var roots = new[] { Scene.Root, Scene.Persistent, Scene.Overlay };
        foreach (var component in roots.SelectMany(root => root.AllBelow<Component>()).Where(each => each.IsRunning).ToArray())
            component.Guard(hook);
    }
}
