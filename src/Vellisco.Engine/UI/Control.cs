namespace Vellisco.Engine.UI;

/// <summary>A piece of interface that the player operates. A press that it takes never becomes a gesture.</summary>
public abstract class Control : Component, IPressHandler, IKeepsPress
{
    /// <summary>Raised when <see cref="IsPressed"/> or <see cref="Interactable"/> changes, for whatever shows them.</summary>
    public event Action? StateChanged;

    /// <summary>Off, it still catches presses but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            StateChanged?.Invoke();
        }
    } = true;

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            StateChanged?.Invoke();
        }
    }

    /// <summary>Interactable, as are all the nodes above it.</summary>
    public bool CanInteract => Interactable && Node.InheritedInteractable;

    public virtual void OnPress(PointerEvent pointer) => IsPressed = CanInteract;

    public void OnRelease(PointerEvent pointer) => IsPressed = false;

    public void OnExit(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable() => IsPressed = false;
}
