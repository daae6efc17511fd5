namespace Vellisco.Engine.UI;

/// <summary>Makes its node's rectangle a button. It has no look of its own.</summary>
public class Button : Control, IClickHandler
{
    public Button(Action? onClick = null) => Clicked = onClick;

    /// <summary>Every listener that was there at the click is called, in order, whatever the earlier ones do to the button.</summary>
    public event Action? Clicked;

    /// <summary>Calls the listeners, as a click on an interactable button would.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (CanInteract)
            Click();
    }
}
