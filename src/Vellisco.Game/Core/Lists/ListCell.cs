namespace Vellisco.Game.Core;

/// <summary>One cell of a <see cref="ListLine"/>. It builds its own node, and is filled again each time its row is reused.</summary>
public abstract class ListCell : Component
{
    public virtual void Init(ItemData data, MyScrollView _view) { }

    /// <summary>Follows every <see cref="Init"/>, with the room that the row has for a cell.</summary>
    public virtual void UIAdaption(Vector2 baseSize) => Node.Scale = Vector2.One;
}
