namespace Vellisco.Game.Core;

/// <summary>
/// For what floats over a screen, such as a toast, a tip bubble, a friend's bubble or a lesson's hand and tip: while a shade that
/// came to the front after it shows, it steps back, out of sight and out of reach of presses, and it comes back when that has gone.
/// </summary>
/// <param name="lessonsToo">A lesson's cover counts as a shade too, and not only a pop-up.</param>
/// <param name="alsoWhile">Another thing that it makes way for, such as a tip that stands where it would.</param>
public sealed class StepsBack(bool lessonsToo = true, Func<bool>? alsoWhile = null) : Component
{
    private long turn;
    private bool isBack;
    private float alpha;
    private bool takesInput;

    /// <summary>Comes to the front as if it had only now been shown, as a bubble that a lesson takes for its own tip.</summary>
    public void Raise()
    {
        Return();
        turn = Front.NextTurn();
    }

    protected override void OnEnable() => turn = Front.NextTurn();

    protected override void OnDisable() => Return();

    protected override void OnLateUpdate()
    {
        var isCovered = Front.IsShadedAfter(turn, lessonsToo) || alsoWhile?.Invoke() == true;
        if (isCovered == isBack)
            return;

        if (!isCovered)
        {
            Return();
            return;
        }

        (alpha, takesInput) = (Node.Alpha, Node.TakesInput);
        (Node.Alpha, Node.TakesInput, isBack) = (0, false, true);
    }

    private void Return()
    {
        if (isBack)
            (Node.Alpha, Node.TakesInput, isBack) = (alpha, takesInput, false);
    }
}
