namespace Vellisco.Game.Home;

/// <summary>The title row above a stage of the story levels: which chapter it is, and its name.</summary>
public sealed class StageTitle : Component
{
    public const float Height = 300;

    private readonly Label title;
    private readonly Label titleContent;

    public StageTitle() => BuildOn(new Node("StageTtile", Place.TopStrip(Height))
    {
        Ui.Card("Ribbon", Place.Center(1000, 220), Palette.Rose, Plate.Round).With(
            Ui.Title("title", Place.Top(860, 80).At(0, -60), "", TextSize.Body).As(out title),
            Ui.Title("titleContent", Place.Bottom(860, 100).At(0, 65), "", TextSize.Title).As(out titleContent)),
    });

    /// <summary>The stage of that position, counted from 0.</summary>
    public void setTitle(int index)
    {
        title.Text = Texts.Get($"ID_StoryMode_C{index + 1}_index");
        titleContent.Text = Texts.Get($"ID_StoryMode_C{index + 1}_title");
    }
}
