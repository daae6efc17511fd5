using System.Globalization;

namespace Vellisco.Game.Services;

/// <summary>
/// The advice button at the end of the story list: it opens the feedback box, and after a text has been sent it counts down a
/// minute in whole seconds before it can be pressed again.
/// </summary>
public sealed class StoryRespond : Component
{
    public const float CoolDownSeconds = 60;

    private readonly Node Bg;
    private readonly ThemedButton respondBtn;
    private readonly Label CoolDownLbl;

    private AdvicePanel? panel;

    public StoryRespond(Place place) => BuildOn(new Node("StoryModeRespond", place)
    {
        Ui.Card("Bg", Place.Fill, Palette.Cream).As(out Bg),
        Ui.Picture("Picture", Place.Left(280, 150).At(180, 0), "Services/Dialogs/advice"),
        Ui.Button("respondBtn", Place.Right(640, 150).At(-360, 0), Texts.Get("ID_advice_button"), ShowAdvice, Palette.Apricot, "mail").As(out respondBtn),
        Ui.Label("CoolDownLbl", Place.Right(160, 90).At(-780, 0), "", TextSize.Body, Palette.SoftInk).As(out CoolDownLbl).Node.Hidden(),
    });

    /// <summary>Seconds until the button can be pressed again.</summary>
    public float coolDown { get; set; }

    public bool BtnEnable { get; private set; } = true;

    public AdvicePanel? Panel => panel.OrNull();

    /// <summary>Sizes the row for the screen, as pop-ups are sized.</summary>
    public void Init(float s)
    {
        Bg.UniformScale = s;
        respondBtn.Node.UniformScale = s;
    }

    /// <summary>A text was sent: the button rests for a minute, and says how long.</summary>
    public void StartCoolDown()
    {
        coolDown = CoolDownSeconds;
        CoolDownLbl.Node.Active = true;
    }

    public void ShowAdvice()
    {
        panel = Panel ?? ScenePath.Open(new AdvicePanel());
        panel.show(this);
    }

    protected override void OnUpdate()
    {
        if (coolDown > 0)
        {
            if (BtnEnable)
                (BtnEnable, respondBtn.Interactable) = (false, false);

            coolDown -= Time.Delta;
            CoolDownLbl.Text = $"{MathF.Ceiling(MathF.Max(coolDown, 0)).ToString(CultureInfo.InvariantCulture)}s";
        }
        else if (!BtnEnable)
        {
            CoolDownLbl.Node.Active = false;
            (BtnEnable, respondBtn.Interactable) = (true, true);
        }
    }
}
