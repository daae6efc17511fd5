/*
 * Builds a coloured card with one label, whose text Init replaces with the name of the record it
 * is given.
 */
namespace Vellisco.Game.Core;

/// <summary>The cell of <see cref="SampleView"/>.</summary>
public sealed class SimpleCell : ListCell
{
    private readonly Label nameLbl;

    public SimpleCell(Color color) =>
        BuildOn(Ui.Card(nameof(SimpleCell), Place.Point, color).With(Ui.Label("nameLbl", Place.Inset(20)).As(out nameLbl)));

    public override void Init(ItemData data, MyScrollView _view) => nameLbl.Text = data.name;
}
