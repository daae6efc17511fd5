/*
 * Builds the video card's node tree and keeps the parts that the rest of the class animates or
 * updates. The constructor fills these fields through As(out ...) while the tree is being put
 * together, so they are set before OnStart moves the pictures and OnUpdate writes the bar and the
 * count.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Geometry;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.UI;
using Vellisco.Game.Core;

namespace Vellisco.Desktop.Plugin;

internal sealed partial class VideoCard
{
    /// <summary>
    /// The picture and its four moving pieces, which Play sends into endless loops.
    /// </summary>
    private readonly Node screen;
    private readonly Node sun;
    private readonly Node house;
    private readonly Node flower;
    private readonly Node bee;
    /// <summary>
    /// Filled by OnUpdate with the elapsed share of the film: 1.5 of 3 seconds gives 0.5.
    /// </summary>
    private readonly ProgressBar bar;
    /// <summary>
    /// Starts at "3" to match Seconds, until OnUpdate overwrites it.
    /// </summary>
    private readonly Label count;
    /// <summary>
    /// End stops its input, so a fading card takes no second press.
    /// </summary>
    private readonly ThemedButton skip;

    public VideoCard(bool isReward, Action<bool> ended)
    {
        this.ended = ended;
        BuildOn(new Node(nameof(VideoCard))
        {
            new Plate(Palette.Ink),
            Ui.Title("Title", Place.Top(1100, 150).At(0, -260), Texts.Get("ID_DesktopVideo_title")),
            Ui.Card("Screen", Place.Center(1080, 1080).At(0, 120), Palette.Sky, cornerRadius: 70).As(out screen).With(
                new Node("Meadow", Place.BottomStrip(300)) { new Plate(Palette.Sprout, 70) },
                Ui.Icon("weather", Place.TopLeft(320, 320).At(220, -230)).Node.As(out sun),
                Ui.Icon("house", Place.BottomLeft(300, 300).At(200, 240)).Node.As(out house),
                Ui.Icon("flower", Place.BottomRight(280, 280).At(-230, 230)).Node.As(out flower),
                Ui.Icon("heart", Place.Center(130, 130).At(-200, 120)).Node.As(out bee)),
            new ProgressBar("Progress", Place.Center(900, 70).At(0, -520), Palette.Honey).As(out bar),
            Ui.Title("Count", Place.Center(300, 160).At(0, -660), "3", TextSize.Huge).As(out count),
            Ui.Label("Message", Place.Center(1100, 160).At(0, -820),
                Texts.Get(isReward ? "ID_DesktopVideo_reward" : "ID_DesktopVideo_break"), TextSize.Body, Palette.Cream),
            Ui.Button("skipBtn", Place.Bottom(520, 170).At(0, 220), Texts.Get("ID_DesktopVideo_skip"), Skip, Palette.Terracotta, icon: "next")
                .As(out skip),
        });
    }
}
