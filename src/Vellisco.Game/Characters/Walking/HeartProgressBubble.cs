using System.Globalization;

namespace Vellisco.Game.Characters;

/// <summary>
/// The heart over a character after a reward: it fills with water up to the role's progress in its favour level, shows the level
/// and a rising "+" of what was gained, and goes about two seconds after the first small heart arrives.
/// </summary>
public sealed class HeartProgressBubble : Component
{
    public const float FrameSize = 200;
    private const float TextRise = 20;

    private readonly SortOrder layer;
    private readonly Node targetParent;
    private readonly Node[] waterWaves;
    private readonly Label upText;
    private readonly Label lvText;
    private readonly ParticleEmitter lvUpParticle;

    private float alpha = 1;
    private Color textColor;
    private Vector2 originTextPos;
    private float originWavePosY;
    private float showTimer = 2;
    private float speedTimer;

    public bool UpGrade { get; private set; }

    public int roleID { get; private set; }

    public int curAmount { get; private set; }

    public float lastWavePosY { get; private set; }

    public float targetWavePosY { get; private set; }

    /// <summary>The water's height, as a share of the frame: for the tests.</summary>
    public float WaterLevel => (waterWaves[0].AnchoredPosition.Y - originWavePosY) / targetParent.Height;

    public string GainText => upText.Text;

    public HeartProgressBubble()
    {
        BuildOn(new Node("heartBubble", Place.Bottom(FrameSize, FrameSize))
        {
            new SortOrder(Depth.Floating).As(out layer),
            new Node("heart", Place.Fill)
            {
                Ui.Picture("back", Place.Fill, "Missions/heart-frame"),
                new Node("water", Place.Fill)
                {
                    new PictureMask(Resources.RequirePicture("Missions/heart-frame")),
                    NewWave("wave0", 0),
                    NewWave("wave1", HeartWaterMove.Width),
                }.As(out targetParent),
                Ui.Picture("outline", Place.Fill, "Missions/heart-outline"),
                Ui.Title("lvText", Place.Center(120, 90).At(0, 10), "", TextSize.Title, Palette.Cream).As(out lvText),
            },
            Ui.Title("upText", Place.Top(220, 90).At(0, 60), "", TextSize.Title, Palette.Terracotta).As(out upText),
            new ParticleEmitter("Particles/heart")
            {
                Burst = 8, Speed = (150, 380), Drag = 3, StartSize = (30, 60), Lifetime = (0.4f, 0.8f), PlayOnEnable = false,
            }.As(out lvUpParticle),
        });
        waterWaves = [.. targetParent.Children];
        lvText.OutlineColor = upText.OutlineColor = Palette.Ink;
        lvText.OutlineWidth = upText.OutlineWidth = 8;
    }

    private static Node NewWave(string name, float x) =>
        new(name, Place.BottomLeft(HeartWaterMove.Width, HeartWaterMove.Height).At(x, 0))
        {
            Ui.Picture("wave", Place.Fill, "Missions/heart-water", ImageFit.Stretch),
            new HeartWaterMove(),
        };

    /// <summary>Hidden text, the water at the bottom.</summary>
    public void Init(int role)
    {
        upText.Node.Active = false;
        (textColor, originTextPos) = (upText.Color, upText.Node.AnchoredPosition);
        originWavePosY = waterWaves[0].AnchoredPosition.Y;
        roleID = role;
        setWaterYpos(0);
    }

    /// <summary>Prepares the water's rise for a gain; it starts when the first small heart arrives.</summary>
    /// <param name="cur">Points into the present favour step.</param>
    /// <param name="width">The width of that step.</param>
    public void Upgrade(int amount, int cur, int width, int level)
    {
        var start = RoleManager.Instance.GetRoleCurLevelValue(roleID, level);
        lvText.Text = level.ToString(CultureInfo.InvariantCulture);
        (curAmount, alpha, showTimer) = (cur, 1, 2);
        if (cur - amount >= 0)
        {
            lastWavePosY = (cur - amount) / (float)Math.Max(1, width);
            targetWavePosY = cur / (float)Math.Max(1, width);
        }
        else
        {
            var from = Math.Max(1, start);
            lastWavePosY = (start + cur - amount) / (float)from;
            targetWavePosY = (start + cur) / (float)from;
        }

        Log.Info($"heart: {lastWavePosY} -> {targetWavePosY}, level {level}");
        upText.Node.Active = false;
        upText.Node.AnchoredPosition = originTextPos;
        upText.Text = "+" + amount.ToString(CultureInfo.InvariantCulture);
        speedTimer = 0;
        setWaterYpos(lastWavePosY);
    }

    /// <summary>A small heart arrived.</summary>
    public void ShowUpAnim()
    {
        lvUpParticle.Play();
        if (UpGrade)
            return;

        upText.Node.Active = true;
        UpGrade = true;
    }

    protected override void OnUpdate()
    {
        // In front of the house, but behind the page's counters: a friend by the top of the screen would hide the coins.
        var lifted = HomeController.Instance?.ReachesCounters(Node.ScreenRect) != true;
        if (layer.Enabled != lifted)
            layer.Enabled = lifted;

        KeepTextsReadable();
        if (!UpGrade)
            return;

        showTimer -= Time.Delta;
        speedTimer += Time.Delta;
        var t = Maths.Clamp01(speedTimer);
        alpha -= 0.3f * speedTimer * speedTimer; // a step is one frame
        setWaterYpos(lastWavePosY + (t * (targetWavePosY - lastWavePosY)));
        upText.Color = textColor.WithAlpha(Maths.Clamp01(alpha));
        upText.Node.AnchoredPosition += new Vector2(0, TextRise * Time.Delta);
        if (showTimer > 0.05f)
            return;

        upText.Node.Active = false;
        UpGrade = false;
        Node.Active = false;
    }

    /// <summary>A full step shows as the bottom of the next one.</summary>
    private void setWaterYpos(float p)
    {
        var q = p >= 1 ? p - 1 : p;
        foreach (var wave in waterWaves)
            wave.AnchoredPosition = wave.AnchoredPosition with { Y = originWavePosY + (q * targetParent.Height) };
    }

    /// <summary>On a character facing left the texts are turned back.</summary>
    public void SetTextDir(bool isFaceLeft)
    {
        var scale = new Vector2(isFaceLeft ? -1 : 1, 1);
        (upText.Node.Scale, lvText.Node.Scale) = (scale, scale);
        KeepTextsReadable();
    }

    /// <summary>Whichever way the character was turned, and by whom, its numbers read from left to right.</summary>
    private void KeepTextsReadable()
    {
        foreach (var text in (ReadOnlySpan<Label>)[upText, lvText])
        {
            if (text.Node.WorldScale.X < 0)
                text.Node.Scale = text.Node.Scale with { X = -text.Node.Scale.X };
        }
    }
}

/// <summary>A wave strip inside the heart, sliding left and wrapping round.</summary>
public sealed class HeartWaterMove : Component
{
    public const float Width = 440;
    public const float Height = 200;
    public const float XLimit = 220;
    private const float Speed = 40;

    protected override void OnStart()
    {
        var frame = Node.Parent!.Height;
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = -(frame + ((Node.Height - frame) * 0.5f)) };
    }

    protected override void OnUpdate()
    {
        var x = Node.AnchoredPosition.X - (Speed * Time.Delta);
        if (x < -XLimit)
            x += Node.Width * 2;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = x };
    }
}

/// <summary>A small heart that flies from beside the character into its heart bubble.</summary>
public sealed class miniHeart : Component
{
    public static readonly Vector2 Target = new(440, 734);
    private const float FlySeconds = 0.7f;

    private HeartProgressBubble? myBubble;

    public miniHeart() => BuildOn(new Node("miniHeart", Place.Center(100, 100)) { Ui.Picture("heart", Place.Fill, "Missions/mini-heart") });

    public void Init(Node parent, HeartProgressBubble bubble)
    {
        myBubble = bubble;
        Node.SetParent(parent);
        Node.Scale = Vector2.One;
        Node.AnchoredPosition = new(Chance.Range(-300f, 300f), Chance.Range(-200f, 50f));
        Node.MoveTo(Target, FlySeconds, Ease.InCubic).Delay(Chance.Range(0.2f, 0.7f)).OnComplete(flyComplete);
    }

    public void flyComplete()
    {
        myBubble.OrNull()?.ShowUpAnim();
        Node.Destroy();
    }

    public void PlayFlyAnim() => myBubble.OrNull()?.ShowUpAnim();
}
