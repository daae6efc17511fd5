using System.Runtime.InteropServices;
using SDL;
using Vellisco.Desktop.Devices;
using Vellisco.Engine;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using static SDL.SDL3;

namespace Vellisco.Desktop.Windowing;

/// <summary>Steps the game sixty times a second, draws when something has changed, and sleeps the rest of the time.</summary>
internal sealed unsafe class GameLoop(GameWindow window, SoundDevice? sound)
{
    private const ulong StepNanoseconds = 1_000_000_000 / Time.StepsPerSecond;

    /// <summary>After a longer stall the lost time is dropped, so that the game does not rush ahead unseen.</summary>
    private const int MostStepsPerFrame = 6;

    /// <summary>How often a minimised game looks up to see whether it has been told to end.</summary>
    private const int PausedWaitMilliseconds = 250;

    private readonly InputTranslator input = new(window);
    private volatile bool isClosing;
    private bool isExposed = true;
    private ulong nextStep = SDL_GetTicksNS();

    /// <param name="until">Ends the loop early when it holds, as the normal quit would.</param>
    public void Run(Func<bool>? until = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Close);
        while (!isClosing && !App.WantsToQuit && until?.Invoke() != true)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                Handle(e);

            if (App.IsPaused)
                SDL_WaitEventTimeout(null, PausedWaitMilliseconds);
            else
                RunFrame();
        }
    }

    private void RunFrame()
    {
        var now = SDL_GetTicksNS();
        for (var steps = 0; nextStep <= now && steps < MostStepsPerFrame; steps++, nextStep += StepNanoseconds)
            App.Step();

        nextStep = Math.Max(nextStep, now);
        window.SetTextInput(TextInput.Focused is not null);
        if (App.NeedsDraw || isExposed)
            window.Draw();

        isExposed = false;
        now = SDL_GetTicksNS();
        if (nextStep > now)
            SDL_DelayNS(nextStep - now);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                isExposed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                isExposed = true;
                window.FollowSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED when App.IsPaused:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            default:
                input.Translate(e);
                break;
        }
    }

    private void SetPaused(bool paused)
    {
        App.SetPaused(paused);
        sound?.SetPaused(paused);
        nextStep = SDL_GetTicksNS();
        isExposed = true;
    }

    private void Close(PosixSignalContext signal) => isClosing = signal.Cancel = true;
}
