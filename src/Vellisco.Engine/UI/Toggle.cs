namespace Vellisco.Engine.UI;

/// <summary>A control that a click turns on or off. It has no look of its own.</summary>
public class Toggle : Control, IClickHandler
{
    private bool isOn;

    public Toggle(bool isOn = false, ToggleGroup? group = null)
    {
        (this.isOn, Group) = (isOn, group);
        group?.Members.Add(this);
    }

    /// <summary>Raised when <see cref="IsOn"/> changes, by a click or by code.</summary>
    public event Action<bool>? Changed;

    public ToggleGroup? Group { get; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            if (value)
                Group?.TurnOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Sets the state as it is already known to be, without telling anyone.</summary>
    protected void SetQuietly(bool value) => isOn = value;

    public void OnClick(PointerEvent pointer)
    {
        if (CanInteract && !(IsOn && Group is { AllowsNone: false }))
            IsOn = !IsOn;
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click can turn off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];

    internal void TurnOffAllBut(Toggle chosen)
    {
        Members.RemoveAll(member => member.IsDestroyed);
        foreach (var member in Members.Where(member => member != chosen).ToArray())
            member.IsOn = false;
    }
}
