namespace Vellisco.Game.Services;

public sealed partial class QuestionSurveyUI
{
    private readonly PopupFrame frame;

    public QuestionSurveyUI() => BuildOn(new Node(nameof(QuestionSurveyUI))
    {
        // It can open while the story guide holds the home screen: it is answered first, and the guide then goes on.
        new SortOrder(Depth.Tutorial + 2),
        new PopupFrame(new(1150, 1400), Texts.Get("ID_survey_title"), onClose: OnClickCloseBtn, titleColor: Palette.Teal).As(out frame).Holding(
            Ui.Picture("Picture", Place.Top(760, 420).At(0, -400), "Services/Dialogs/survey"),
            Ui.Caption("Message", Place.Top(980, 260).At(0, -800), "ID_survey_text"),
            Ui.Button("surveyBtn", Place.Bottom(800, 180).At(0, 200), Texts.Get("ID_survey_go"), OpenQusetionSurvey, Palette.Leaf, "check")),
    });

    /// <summary>The card that drops in and falls out.</summary>
    public Node moveAbleDialogue => frame.Body;
}
