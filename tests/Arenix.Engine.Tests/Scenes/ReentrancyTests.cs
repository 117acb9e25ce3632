/*
 * Lets hooks change the scene while the scene is calling them, and checks that each component
 * still gets its hooks in a proper order. Recorders from NewRecorder note their own hooks and then
 * call Meddle, which does a random deed to a random recorder. After 500 runs of loading, playing
 * and disposing, drawn from one seeded sequence, each life must fit WholeLife.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Testing;

namespace Arenix.Engine.Tests.Scenes;

/// <summary>Hooks that spawn, switch, move and destroy other objects at random.</summary>
public sealed class ReentrancyTests
{
    /// <summary>
    /// An enable needs its disable and a create its destroy. "create enable start disable destroy "
    /// fits, "create enable destroy " does not, and a component that was never created fits as
    /// well.
    /// </summary>
    private const string WholeLife = "^(inject )?(create (enable ((start|step|frame|late) )*disable )*destroy )?$";

    private readonly List<(HookRecorder Recorder, List<string> Hooks)> _lives = [];
    private readonly SeededRandom _random = new(1);
    /// <summary>
    /// Limits the deeds of a run. Deeds make new recorders whose hooks meddle in turn, so without a
    /// limit the chain might not end.
    /// </summary>
    private int _mischiefLeft;

    [Fact]
    public void Whatever_hooks_do_every_component_lives_one_orderly_life_and_ends_with_the_run()
    {
        for (int run = 0; run < 500; run++)
        {
            _lives.Clear();
            _mischiefLeft = 80;
            HeadlessHost host = TestApplication.Start(scene => scene.Add(NewTree()));
            host.RunFrames(3);
            host.Runtime.Scenes.Load(0);
            host.RunFrames(2);
            // Ends what is left before the checks, as every life must be complete by then.
            host.Dispose();

            Assert.Empty(host.Errors);
            Assert.All(_lives, life => Assert.Matches(WholeLife, string.Concat(life.Hooks)));
            Assert.DoesNotContain(_lives, life => life.Recorder.Exists());
        }
    }

    private SceneObject NewTree()
    {
        SceneObject root = new SceneObject("Root").Add(NewRecorder()).SceneObject;
        root.AddChild("Child").Add(NewRecorder());
        return root;
    }

    private HookRecorder NewRecorder()
    {
        List<string> hooks = [];
        // The recorder's own list is ignored; During collects the hook names per component
        // instead.
        var recorder = new HookRecorder("", []);
        recorder.During = hook =>
        {
            if (hook != "quit")
            {
                hooks.Add($"{hook} ");
            }

            if (hook != "inject" && _mischiefLeft-- > 0)
            {
                Meddle(_random.Pick(_lives).Recorder, _random.Pick(_lives).Recorder.SceneObject);
            }
        };
        // Happens before the recorder is attached to an object, so there is something to pick when
        // its first hook runs.
        _lives.Add((recorder, hooks));
        return recorder;
    }

    private void Meddle(HookRecorder victim, SceneObject other)
    {
        SceneObject target = victim.SceneObject;
        // The new parent must exist and must not be the target or lie under it, since a loop is
        // refused with an exception.
        Action[] deeds =
        [
            () => Runtime.Current.Scenes.Spawn(NewTree),
            () => target.AddChild(NewTree()),
            () => target.Add(NewRecorder()),
            () => target.SetActive(!target.IsActive),
            () => target.SetParent(other.Exists() && !other.IsOrIsUnder(target) ? other : null),
            () => victim.Enabled = !victim.Enabled,
            victim.Remove,
            target.Destroy,
            target.DestroyNow,
        ];
        if (target.Exists())
        {
            _random.Pick(deeds)();
        }
    }
}
