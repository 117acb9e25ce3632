/*
 * Plays the tutorial from its first step into the battle, then restarts on the same data folder to
 * see that it stays done. The script pairs the step expected on screen with the action that
 * completes it, and the loop checks the one before doing the other. Local functions supply the
 * clicks and the Escape key.
 */
using Arenix.Engine;
using Arenix.Engine.Input;
using Arenix.Game.Tutorial;
using Arenix.Samples.Tutorial;
using Arenix.Testing;

namespace Arenix.Samples.Tests;

public sealed class TutorialSampleTests
{
    private const string Farewell = "The tutorial is complete, and stays so after a restart.";

    [Fact]
    public void The_steps_lead_through_the_meta_screen_into_a_battle_and_stay_done_after_a_restart()
    {
        using var folder = new TemporaryFolder();
        var settings = new RuntimeSettings { DataFolder = folder.Path };
        using (var run = new SampleRun(TutorialSample.Sample.Name, settings))
        {
            List<TutorialStepData> steps = run.Host.Runtime.Scenes.Container.Resolve<TutorialDataConfig>().TutorialSteps;
            // Returns an action instead of clicking at once, because the script is built before
            // its steps are played.
            Action Click(string button) => () => run.UI.Click(button);
            void Escape() => run.Host.Input.Tap(Key.Escape);

            // The detour through Gear must not cost or skip a step.
            (int Step, Action Do)[] script =
            [
                (0, Click("Shop")), (1, Escape), (2, Click("Gear")), (-1, Escape),
                (2, Click("AI Brain")), (3, Escape), (4, Click("Missions")),
            ];
            foreach ((int step, Action act) in script)
            {
                run.Host.RunSeconds(1f);
                // FindIndex gives -1 when no step's message is on screen, which is what the script
                // expects inside Gear. Step 2 must then show again.
                Assert.Equal(step, steps.FindIndex(data => run.UI.Texts.Contains(data.Message)));
                act();
            }

            run.Host.RunSeconds(1f);
            Assert.Contains(Farewell, run.UI.Texts);
            run.UI.Click("Start");
            run.Host.RunSeconds(1f);
            Assert.Equal("TutorialBattle", run.Host.Runtime.Scenes.ActiveName);
        }

        using var restarted = new SampleRun(TutorialSample.Sample.Name, settings);
        restarted.Host.RunSeconds(1f);
        Assert.Contains(Farewell, restarted.UI.Texts);
        // Without a step to point at, no pointer may be in the scene.
        Assert.Null(restarted.Host.Runtime.Scenes.Find<TutorialPointer>());
    }
}
