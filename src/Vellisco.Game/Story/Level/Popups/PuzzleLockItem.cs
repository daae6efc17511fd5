namespace Vellisco.Game.Story;

/// <summary>
/// A lock of three or four dials over an element, whose code is the element's name. Each tap on a dial turns it on by one; when
/// all show the code, the element is told, and the lock goes.
/// </summary>
public sealed class PuzzleLockItem : Component
{
    private const float DialWidth = 190;
    private const float DialGap = 30;

    private readonly Label[] dials;
    private readonly Image detalImage;

    public PuzzleLockItem(int dialCount)
    {
        dialCount = Math.Clamp(dialCount, 1, 4);
        dials = new Label[dialCount];
        var row = new Node("Dials", Place.Bottom((dialCount * (DialWidth + DialGap)) - DialGap, 230).At(0, 150));
        for (var i = 0; i < dialCount; i++)
        {
            var index = i;
            row.Add(new Node("Dial" + i, Place.Left(DialWidth, 230).At((i * (DialWidth + DialGap)) + (DialWidth / 2), 0))
            {
                new Button(() => touchCodeBtn(index)),
                Ui.Face(Palette.Sand, 40),
                Ui.Title("Digit", Place.Fill, "0").As(out dials[i]),
            });
        }

        BuildOn(new Node("PuzzleLock", Place.Center(1100, 1100))
        {
            new SortOrder(Depth.Panel),
            Ui.Face(Palette.Cream),
            Ui.Picture("detalImage", Place.Inset(60, 60, 60, 420)).As(out detalImage),
            row,
            Ui.RoundButton("closeBtn", Place.TopRight(150, 150).At(-20, -20), "close", HideLock, Palette.Terracotta),
        }.Solid());
    }

    public string interactObjName { get; private set; } = "";

    public int[] codes { get; private set; } = [];

    public int[] showCodes { get; private set; } = [];

    public void setDetailImage(Picture? picture, string name)
    {
        interactObjName = name;
        detalImage.Picture = picture;
        setLockCode(name);
    }

    public void setLockCode(string code)
    {
        codes = [.. code.Select(digit => char.IsAsciiDigit(digit) ? digit - '0' : -1)];
        initLock();
    }

    /// <summary>Turns every dial back to 0.</summary>
    public void initLock()
    {
        // The digits kept must be those shown, or a lock would open on dials that read otherwise.
        showCodes = new int[codes.Length];
        foreach (var dial in dials)
            dial.Text = "0";
    }

    public void touchCodeBtn(int index)
    {
        if (index < 0 || index >= showCodes.Length || index >= dials.Length)
            return;

        showCodes[index] = showCodes[index] >= 9 ? 0 : showCodes[index] + 1;
        dials[index].Text = showCodes[index].ToString(System.Globalization.CultureInfo.InvariantCulture);
        dials[index].Node.Parent?.PunchScale(new(0.08f), 0.2f, vibrato: 1);
        checkUnlock();
    }

    public void checkUnlock()
    {
        if (!codes.SequenceEqual(showCodes))
            return;

        Node.Active = false;
        PuzzleLevelController.Instance?.Item(interactObjName)?.setLockFinish();
    }

    public void HideLock()
    {
        Node.Active = false;
        PuzzleLevelController.Instance?.Item(interactObjName)?.HideLockShowItems();
    }
}
