namespace Vellisco.Game.Puzzles;

/// <summary>A line of the tutorial, over the board.</summary>
public sealed class Game2TutorialWordBubble : Component
{
    private readonly Label tutorialText;

    public Game2TutorialWordBubble(string name = "TutorialWordBubble", float y = 260)
    {
        BuildOn(new Node(name, Place.Bottom(600, 130).At(0, y)) { new SortOrder(Depth.Floating) });
        Node.Add(Ui.Bubble("Bubble", Place.Fill, out tutorialText));
        tutorialText.FontSize = 30;
    }

    public string Text => tutorialText.Text;

    public void SetTutorialTextContent(string content) => tutorialText.Text = content;
}
