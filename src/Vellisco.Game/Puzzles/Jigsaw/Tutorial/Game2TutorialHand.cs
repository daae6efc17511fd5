namespace Vellisco.Game.Puzzles;

/// <summary>The hand that shows a piece's way to the board: once, or over and over. Points are world positions.</summary>
public sealed class Game2TutorialHand : Component
{
    public const float RepeatSeconds = 1.2f;
    public const float SingleSeconds = 2;

    /// <summary>Over the pieces and the board; the tutorial's words lie over the hand.</summary>
    public const int HandDepth = Depth.Floating + 1;

    private const float Size = 120;

    public Game2TutorialHand() =>
        BuildOn(new Node("TutorialHand", Place.Center(Size, Size)) { new SortOrder(HandDepth), new Image(Resources.RequirePicture(Ui.IconPath("hand"))) { Fit = ImageFit.Contain } }.Untouchable());

    public Vector2 moveStartPosition { get; private set; }

    public bool moveState { get; private set; }

    public bool repeatEnable { get; private set; }

    public float moveDuration { get; private set; } = RepeatSeconds;

    public float moveTimer { get; private set; }

    public Vector2 moveVelocity { get; private set; }

    public void StartMove(Vector2 startPosition, Vector2 endPosition, bool repeatState)
    {
        // The fingertip, at the hand's top left, is what points.
        moveStartPosition = startPosition - Tip;
        Node.WorldPosition = moveStartPosition;
        moveDuration = repeatState ? RepeatSeconds : SingleSeconds;
        moveTimer = 0;
        repeatEnable = repeatState;
        moveVelocity = (endPosition - startPosition) / moveDuration;
        moveState = true;
    }

    /// <summary>Ends a single move, which moves the tutorial on: into its second step, or out of it.</summary>
    public void EndSingleMove()
    {
        moveTimer = 0;
        moveState = false;
        if (Game2Controller.Instance is not { } level || Game2UIController.Instance is not { } screen)
            return;

        if (level.IsTutorialStep0())
            screen.EnterTutorialStep1TypeB();
        else if (level.IsTutorialStep1())
            screen.ExitTutorialStep1TypeB();
    }

    public void EndRepeatMove()
    {
        moveTimer = 0;
        moveState = false;
        Node.WorldPosition = moveStartPosition;
    }

    protected override void OnUpdate()
    {
        if (!moveState)
            return;

        moveTimer += Time.Delta;
        Node.WorldPosition += moveVelocity * Time.Delta;
        if (moveTimer < moveDuration)
            return;

        if (!repeatEnable)
        {
            EndSingleMove();
            return;
        }

        moveTimer = 0;
        Node.WorldPosition = moveStartPosition;
    }

    private Vector2 Tip => Node.LocalToWorld(new Vector2(-Size * 0.3f, Size * 0.4f)) - Node.WorldPosition;
}
