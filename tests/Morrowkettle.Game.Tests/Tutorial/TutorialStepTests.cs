/*
 * Runs small tutorial steps written in YAML inside the loaded Tutorial scene, and checks when they
 * clear, switch themselves off and let their events act. Start builds a step beside a button and a
 * damage target, then calls Progress with a callback that adds the step to a list on each clear.
 * The tests move game time along and read that list, the step's own switch or the target's health.
 */
using Morrowkettle.Game.Tutorial;

namespace Morrowkettle.Game.Tests;

/// <summary>Steps of the tests' own, run in the tutorial's scene with its script held before the first step.</summary>
public sealed class TutorialStepTests : IDisposable
{
    private readonly TestGame game = new TestGame().LoadLobbyAssets().LoadScenes("Tutorial");

    /// <summary>
    /// Field initialisers run before this body, so the scene is loaded by the time its routines are
    /// stopped.
    /// </summary>
    public TutorialStepTests() => TutorialManager.Instance.StopAllRoutines();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With no targets a condition holds at once. With one, the toggle decides: Inner goes from off
    /// to on and clears OnActive although Box still hides it, and Outer goes from on to off and
    /// clears OnDestroy although the object still exists.
    /// </summary>
    [Theory]
    [InlineData("TutorialClearOnActive: { targets: [] }", "", true)]
    [InlineData("TutorialClearOnDestroy: { targets: [] }", "", true)]
    [InlineData("TutorialClearOnActive: { targets: [Inner] }", "", false)]
    [InlineData("TutorialClearOnActive: { targets: [Inner] }", "Inner", true)]
    [InlineData("TutorialClearOnDestroy: { targets: [Outer] }", "", false)]
    [InlineData("TutorialClearOnDestroy: { targets: [Outer] }", "Outer", true)]
    public void AConditionReadsEachTargetsOwnSwitch(string condition, string toSwitch, bool clears)
    {
        // Inner is on under a parent that is off; Outer is an object that lives on once it is switched off.
        var (step, cleared) = Start($$"""
            {{condition}}
            children:
              Box: { active: false, children: { Inner: { active: false } } }
              Outer:
            """);
        game.Step();
        if (toSwitch != "")
        {
            var target = step.Transform.Find(toSwitch == "Inner" ? "Box/Inner" : toSwitch)!.SceneObject;
            target.SetActive(!target.ActiveSelf);
        }

        game.Step(2);
        // The callback must have come exactly once over both steps, so a condition that stays true
        // may not report twice.
        Assert.Equal(clears ? 1 : 0, cleared.Count);
        Assert.Equal(!clears, step.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ATimerCountsOnlyGameTimeAndKeepsItWhenArmedAgain()
    {
        var (step, cleared) = Start("TutorialClearTimer: { timer: 1 }");
        // At scale 0 two seconds of running add nothing to a one-second timer.
        GameTime.Scale = 0;
        game.Run(2);
        Assert.Empty(cleared);

        GameTime.Scale = 1;
        // Game time reaches 0.9 here, short of 1, and 1.1 after the next run, which clears.
        game.Run(0.9f);
        Assert.Empty(cleared);
        game.Run(0.2f);
        Assert.Single(cleared);

        var timer = step.Require<TutorialClearTimer>();
        // Clearing switched the step off, so it goes on again before the check is armed. The timer
        // still holds its elapsed second, so a single step is enough for the second clear.
        step.SceneObject.SetActive(true);
        timer.StartCheckIfClear(() => cleared.Add(step));
        game.Step();
        Assert.Equal(2, cleared.Count);
    }

    [Fact]
    public void EventsActOnlyWhileTheirStepRunsAndEachTriggerCounts()
    {
        var (step, _) = Start("""
            TutorialClearOnActive: { targets: [Done] }
            children:
              Done: { active: false }
              Events:
                children:
                  Click: { TutorialEventClick: { button: Press, events: [[[Dummy, TakeDamage, 1]]] } }
                  Start:
                    TutorialEventOnRegister:
                      { triggerDelay: 2, untriggerDelay: 1, events: [[[Dummy, TakeDamage, 10]]],
                        untriggerEvents: [[[Dummy, TakeDamage, 20]]] }
            """, start: false);
        var dummy = step.Transform.Parent!.Find("Dummy")!.SceneObject.Require<TutorialDamage>();
        game.Click("Press");
        Assert.Equal(100, dummy.Health);

        // The click before this line left health at 100 because the step was not running. Now each
        // of two clicks takes 1, giving 98.
        step.Progress(null);
        game.Click("Press");
        game.Click("Press");
        Assert.Equal(98, dummy.Health);
        // The registered event waits 2 seconds: at 1.5 nothing has happened, and at 2.5 its 10
        // damage brings 98 down to 88.
        game.Run(1.5f);
        Assert.Equal(98, dummy.Health);
        game.Run(1);
        Assert.Equal(88, dummy.Health);

        // The step is off by the time its events hear of the end, so the delayed untrigger never runs.
        step.Transform.Find("Done")!.SceneObject.SetActive(true);
        game.Step(2);
        Assert.False(step.SceneObject.ActiveSelf);
        game.Click("Press");
        // Two seconds outlast the untrigger delay of 1, so an untrigger that did run would show
        // here as 68.
        game.Run(2);
        Assert.Equal(88, dummy.Health);
    }

    /// <summary>A step with a button and a target beside it, started unless told otherwise.</summary>
    private (TutorialStep Step, List<TutorialStep> Cleared) Start(string step, bool start = true)
    {
        // The raw string strips only its own margin and does not indent inserted text, so each
        // line brings the four spaces that set it level with extends, under Step.
        var indented = string.Join("\n", step.Split('\n').Select(line => "    " + line));
        var shown = game.ShowYaml($$"""
            children:
              Press: { extends: KitButton, UIRect: { anchor: TopLeft, size: 200, margin: 300 } }
              Dummy: { TutorialDamage: { hasPopup: false, hasFlash: false } }
              Step:
                extends: _TutorialStep
            {{indented}}
            """);
        var made = shown.Transform.Find("Step")!.SceneObject.Require<TutorialStep>();
        var cleared = new List<TutorialStep>();
        if (start)
            made.Progress(cleared.Add);
        return (made, cleared);
    }
}
