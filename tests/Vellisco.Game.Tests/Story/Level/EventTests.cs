/*
 * Runs short event scripts on one element and checks what they leave behind. The drawer carries
 * the script, while the cat and the apple serve as targets. The first test goes through a table of
 * events that finish at once; the second lets time pass, because a fade holds back the event after
 * it.
 */
using Vellisco.Game.Story;
using static Vellisco.Game.Tests.Story.Level.StoryStage;

namespace Vellisco.Game.Tests.Story.Level;

/// <summary>Element events that the shipped levels do not use, run on the first level's drawer with the cat as its target.</summary>
public sealed class EventTests
{
    [GameFact]
    public void EventsThatNoShippedLevelUsesDoWhatTheirScriptsSay()
    {
        Open(Normal);
        var drawer = Controller.Item("drawer")!;
        var cat = Controller.Item("cat")!;
        var apple = Controller.Item("apple")!;

        // Replaces the drawer's script and targets and rewinds it to the first event, since an
        // earlier run has left eventIndex further on.
        void Run(int[] codes, string[] targets)
        {
            drawer.setClickEventType([.. codes]);
            (drawer.targetIndex, drawer.eventIndex) = (targets, 0);
            drawer.setStateInfo();
        }

        // The order matters: 41 shows the drawer that 1 has hidden, and 50 opens the function of
        // the cat that 49 has closed.
        var cases = new (string What, int[] Codes, string[] Targets, Action Before, Func<bool> After)[]
        {
            ("1 hides the element", [1], [], () => { }, () => !drawer.Node.Active),
            ("41 shows it again", [41], [], () => { }, () => drawer.Node.Active),
            ("14 shows a hidden target", [14], ["apple"], () => apple.Node.Active = false, () => apple.Node.Active),
            ("13 lets a target take taps", [13], ["cat"], () => cat.canInteract = false, () => cat.canInteract),
            ("82 stops the element answering", [82], [], () => drawer.canInteract = true, () => !drawer.canInteract),
            ("66 starts the sounds over", [66], [], () => drawer.PlaySoundIndex = 3, () => drawer.PlaySoundIndex == 0),
            ("8 opens the element's function", [8], [], () => drawer.functionOpen = false, () => drawer.functionOpen),
            ("49 closes the target's function", [49], ["cat"], () => cat.functionOpen = true, () => !cat.functionOpen && drawer.lastTarget == cat),
            ("50 opens the last target's again", [50], [], () => drawer.lastTarget = cat, () => cat.functionOpen),
            ("27 rewinds the target's script", [27], ["cat"], () => cat.eventIndex = 1, () => cat.eventIndex == 0),
            ("84 counts finished animations", [84, 84], [], () => drawer.animIndex = 0, () => drawer.animIndex == 2),
            ("20 runs the target's next event", [20], ["cat"], () => { cat.setClickEventType([1]); (cat.eventIndex, cat.Node.Active) = (0, true); }, () => !cat.Node.Active),
            ("67 clears the animation count", [67], [], () => drawer.animIndex = 2, () => drawer.animIndex == 0),
        };

        foreach (var (what, codes, targets, before, after) in cases)
        {
            // Makes the drawer answer again before each case, as 82 switches that off.
            drawer.canInteract = true;
            before();
            Run(codes, targets);
            Assert.True(after(), what);
        }
    }

    /// <summary>
    /// The event 1 behind each fade hides the drawer, so Active tells whether the script is still
    /// held.
    /// </summary>
    [GameFact]
    public void FadesHoldTheScriptUntilTheyEnd()
    {
        var player = Open(Normal);
        var drawer = Controller.Item("drawer")!;
        var picture = drawer.image!;

        // 74 fades the picture out, 86 fades it in; the hide after each waits for the fade.
        foreach (var (code, alpha) in new[] { (74, 0f), (86, 1f) })
        {
            // The hide at the end of the first fade is undone here; the alpha of 0 that 74 leaves
            // is where 86 starts from.
            drawer.Node.Active = true;
            drawer.setClickEventType([code, 1]);
            drawer.eventIndex = 0;
            drawer.setStateInfo();
            // The first check falls at 0.5 s and the second at 1.3 s, so a fade must end between
            // the two.
            player.Wait(0.5);
            Assert.True(drawer.Node.Active, $"{code} is still fading");
            player.Wait(0.8);
            Assert.False(drawer.Node.Active, $"{code} has ended");
            Assert.Equal(alpha, picture.Color.A, 2);
        }

        // 44 rewinds the script and waits for the next input; 40 plays the next sound.
        drawer.Node.Active = true;
        (drawer.PlaySoundIndex, drawer.eventIndex) = (0, 0);
        drawer.setClickEventType([40, 44, 1]);
        drawer.setStateInfo();
        // The sound index shows that 40 ran, the zero that 44 rewound, and the drawer still being
        // active that the 1 behind 44 did not run.
        Assert.Equal((1, 0, true), (drawer.PlaySoundIndex, drawer.eventIndex, drawer.Node.Active));
    }
}
