/*
 * Checks the order in which components are created, enabled, started, disabled and destroyed, and
 * what becomes of their routines, timers and tweens. Probe writes each hook it receives into the
 * shared list, and the tests compare that list with the expected sequence after moving time on
 * with Stage.Step or Stage.Pass. xUnit makes a new instance for each test, so the list starts
 * empty.
 */
using Vellisco.Engine.Animation;
using Vellisco.Engine.Scenes;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [GameFact]
    public void A_scene_wakes_in_waves_and_a_hidden_node_waits_to_be_shown()
    {
        Stage.Show(new Node("S") { new Probe("a", calls), new Node("B") { new Probe("b", calls) }, new Node("C") { new Probe("c", calls) }.Hidden().As(out var c) });
        // Each stage finishes for the whole scene before the next begins, so a component can rely
        // in OnStart on the others having been created. The hidden c has received nothing yet.
        Assert.Equal(["create a", "create b", "enable a", "enable b", "start a", "start b"], calls);

        calls.Clear();
        c.Active = true;
        // Showing the node creates and enables at once, but the start waits for the next step.
        Assert.Equal(["create c", "enable c"], calls);
        Stage.Step();
        c.Active = false;
        c.Active = true;
        Stage.Step();
        // Creation and start happen once; hiding and showing again repeats just disable and
        // enable.
        Assert.Equal(["create c", "enable c", "start c", "disable c", "enable c"], calls);
    }

    [GameFact]
    public void A_load_waits_for_the_end_of_the_step_and_spares_what_is_kept()
    {
        Stage.Show(new Node("S") { new Probe("old", calls).As(out var old), new Node("Kept") { new Probe("kept", calls).As(out var kept) } });
        Scene.Keep(kept.Node);
        Scene.Register("Next", () => new Node("Next") { new Probe("new", calls) });
        calls.Clear();

        Scene.Load("Next");
        // Load merely asks for the scene, so the old component is still alive until the step.
        // OrNull turns a destroyed component into null.
        Assert.NotNull(old.OrNull());
        Stage.Step();

        Assert.Equal(["disable old", "destroy old", "create new", "enable new", "start new"], calls);
        Assert.Null(old.OrNull());
        Assert.True(kept.IsRunning);
    }

    [GameFact]
    public void A_duplicate_that_destroys_itself_on_creation_never_starts()
    {
        // The node is destroyed inside its own OnCreate, before it was enabled, so neither enable
        // nor disable is recorded.
        Stage.Show(new Node("S") { new Node("Twin") { new Probe("twin", calls) { Created = self => self.Node.Destroy() } } });
        Stage.Step();
        Assert.Equal(["create twin", "destroy twin"], calls);
    }

    [GameFact]
    public void A_fault_is_logged_and_the_others_go_on()
    {
        Stage.Show(new Node("S") { new Probe("bad", calls) { Created = _ => throw new InvalidOperationException("boom") }, new Probe("good", calls) });
        Assert.Contains("boom", Assert.Single(TestLog.TakeFaults()).Message);
        Assert.Contains("start good", calls);
    }

    [GameFact]
    public void What_a_destroy_hook_stores_at_quit_is_saved()
    {
        Stage.Show(new Node("S") { new Probe("a", calls) { Destroyed = () => Settings.SetInt("last", 7) } });
        // The destroy hook runs during Quit and must do so before the settings are saved. Opening
        // the engine again reads them back from storage.
        App.Quit();
        EngineServices.Open(Engine.Platform.LaunchOptions.Current);
        Assert.Equal(7, Settings.GetInt("last"));
    }

    [GameFact]
    public void A_routine_runs_to_its_first_wait_at_once_and_keeps_exact_time()
    {
        Stage.Show(new Node("S") { new Probe("a", []).As(out var owner) });
        var began = Time.StepCount;
        owner.Run(Outer());
        Assert.Equal(["inner 0"], calls);
        Stage.Pass(2);
        // One second is 60 steps. NextStep then resumes at 61, and EndOfStep resumes within that
        // same step, so "end" is 61 too.
        Assert.Equal(["inner 0", "outer 60", "next 61", "end 61"], calls);

        IEnumerator<Wait?> Outer()
        {
            yield return Wait.For(Inner());
            Note("outer");
            yield return Wait.NextStep;
            Note("next");
            yield return Wait.EndOfStep;
            Note("end");
        }

        IEnumerator<Wait?> Inner()
        {
            Note("inner");
            yield return Wait.Seconds(1);
        }

        void Note(string what) => calls.Add($"{what} {Time.StepCount - began}");
    }

    /// <summary>
    /// Hiding cancels the wait behind When, so "task" is missing from both rows, while the timer
    /// and the tween go on.
    /// </summary>
    [GameTheory]
    [InlineData(false, new[] { "call", "tween" })]
    [InlineData(true, new string[0])]
    public void Hiding_ends_only_routines_and_destruction_ends_everything(bool destroy, string[] expected)
    {
        Stage.Show(new Node("S") { new Node("Owner") { new Probe("a", []).As(out var owner) } });
        // Running the continuation synchronously keeps it off the thread pool, where it could add
        // to the list after the check.
        owner.When(Wait.Seconds(0.2f)).ContinueWith(_ => calls.Add("task"), TaskContinuationOptions.ExecuteSynchronously);
        owner.After(0.2f, () => calls.Add("call"));
        owner.Node.FadeTo(0, 0.3f).OnComplete(() => calls.Add("tween"));

        if (destroy)
            owner.Node.Destroy();
        else
            owner.Node.Active = false;
        Stage.Pass(1);

        Assert.Equal(expected, calls);
    }

    [GameFact]
    public void Only_the_overlay_runs_while_the_game_is_frozen()
    {
        Stage.Show(new Node("S") { new Probe("a", []).As(out var game) });
        game.After(0.5f, () => calls.Add("game"));
        Scene.Overlay.Add(new Node("Card")).Add(new Probe("card", [])).After(1, () => calls.Add("card"));

        App.IsFrozen = true;
        Stage.Pass(2);
        App.IsFrozen = false;
        // The two frozen seconds do not count for the game's timer: 0.4 leaves it short of 0.5,
        // and the last 0.1 completes it.
        Stage.Pass(0.4f);
        Assert.Equal(["card"], calls);
        Stage.Pass(0.1f);
        Assert.Equal(["card", "game"], calls);
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        public Action<Probe>? Created { get; init; }

        public Action? Destroyed { get; init; }

        protected override void OnCreate()
        {
            // The call is recorded before the hook runs, so it is in the list even when the hook
            // throws or destroys the node.
            calls.Add("create " + name);
            Created?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add("enable " + name);

        protected override void OnStart() => calls.Add("start " + name);

        protected override void OnDisable() => calls.Add("disable " + name);

        protected override void OnDestroy()
        {
            calls.Add("destroy " + name);
            Destroyed?.Invoke();
        }
    }
}
