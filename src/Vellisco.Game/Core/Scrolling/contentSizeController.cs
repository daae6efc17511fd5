namespace Vellisco.Game.Core;

/// <summary>Makes a scroll view's content as tall as one of its children, once that has had time to fill itself.</summary>
public sealed class contentSizeController(Node targetChild) : Component
{
    private const float SettleSeconds = 0.2f;

    public void SetUpHeight() => Node.Height = targetChild.Height;

    protected override void OnStart() => After(SettleSeconds, SetUpHeight);
}
