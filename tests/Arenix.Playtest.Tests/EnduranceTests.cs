/*
 * Checks that battles leave nothing behind and that the benchmark keeps its load. The first test
 * expects no leaks after whole battles, and the second plants one on purpose to show that
 * LeakWatch can find it. The third runs the benchmark scene for ten seconds and counts what is
 * alive in it.
 */
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Game.Enemies;
using Arenix.Game.Events;
using Arenix.Game.Hud;
using Arenix.Game.Shell;
using Arenix.Game.Units;
using Arenix.Game.Weapons;
using Arenix.Playtest.Bench;
using Arenix.Playtest.Endurance;
using QModules.EventsManager;

namespace Arenix.Playtest.Tests;

public sealed class EnduranceTests
{
    [Fact]
    public void Finished_battles_leave_no_listener_and_no_scene_behind()
    {
        EnduranceReport report = EnduranceRun.Play(seed: 1, battles: 2, TextWriter.Null);

        Assert.Equal((0, 0, 0), (report.StaleListeners, report.RetainedScenes, report.Errors));
    }

    [Fact]
    public void A_listener_that_is_never_removed_shows_as_stale_and_keeps_its_scene()
    {
        using var session = new GameSession(seed: 1);
        session.WaitForHangar();
        var leaks = new LeakWatch(session.Scenes);
        session.Scenes.Spawn(new SceneObject("Forgetful")).Add(new Forgetful());
        // The hangar scene must be watched before the battle replaces it, or there would be
        // nothing to count as retained.
        leaks.WatchScene();

        SceneNavigation.StartBattle();
        session.WaitUntil(() => session.IsInBattle, "the battle");

        Assert.IsType<Forgetful>(Assert.Single(LeakWatch.StaleListeners));
        Assert.Equal(1, leaks.CountRetainedScenes());
    }

    [Fact]
    public void The_benchmark_holds_its_crowd_against_eight_suits_and_seven_weapons()
    {
        const int Enemies = 100;
        using HeadlessHost host = BenchRun.Start(Enemies, seed: 1);
        SceneManager scenes = host.Runtime.Scenes;

        host.RunSeconds(10f);

        Assert.Empty(host.Errors);
        Assert.Equal(8, scenes.FindAll<PlayerBehaviour>().Count(suit => suit.IsAlive()));
        Assert.Equal(7, scenes.Find<WeaponCarrier>()!.SceneObject.Children.Single().Children.Count(weapon => weapon.IsActive));
        // The crowd may vary between 90 and 120, and the counter below must show that enemies died
        // meanwhile.
        Assert.InRange(scenes.FindAll<WaveMember>().Count, Enemies * 0.9, Enemies * 1.2);
        Assert.NotEqual(0, scenes.Find<DiedEnemiesCounter>(includeInactive: true)!.Counter);
    }

    private sealed class Forgetful : Component
    {
        /// <summary>
        /// The lambda uses SceneObject and so captures this component; the bus thereby keeps the
        /// component and its scene reachable.
        /// </summary>
        protected override void OnCreate() => EventBus.singleton.AddListener<UnitDied>(_ => SceneObject.Destroy());
    }
}
