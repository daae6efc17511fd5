namespace Vellisco.Game.House;

/// <summary>The name of a suit in the decoration catalogue, above its styles.</summary>
public sealed class DecorateTitleCell : ListCell
{
    private readonly Label title;

    public DecorateTitleCell() => BuildOn(new Node("title", Place.Point)
    {
        Ui.Title("title", Place.Inset(40, 6, 40, 6), "", TextSize.Body).As(out title).Node,
    });

    public string Title => title.Text;

    public override void Init(ItemData _data, MyScrollView _view) => title.Text = _data.name;
}
