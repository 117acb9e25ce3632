/*
 * Runs the game with an extra guide object that starts each mission in turn, then one friendly
 * match, and quits. The guide's routine alternates between hangar and battle, staying a fixed time
 * in each.
 */
using Arenix.Content;
using Arenix.Engine.Timing;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Playtest.Endurance;

/// <summary>The real game, which by itself looks into every mission and a duel, and so loads every backdrop.</summary>
internal sealed class Tour : IApplication
{
    public string Name => "Arenix tour";

    public void Compose(Runtime runtime)
    {
        new ArenixApplication().Compose(runtime);
        SceneObject guide = runtime.Scenes.Spawn(new SceneObject("Guide"));
        guide.Add(new Guide(new GameTuning(runtime.Tuning).MissionsConfig));
        // The routine lives on this object and would end at the first scene change without this.
        guide.KeepAcrossScenes();
    }

    private sealed class Guide(MissionsConfig missions) : Component
    {
        private const float SecondsInScene = 2f;

        protected override void OnStart() => StartRoutine(VisitAll());

        private IEnumerable<Wait> VisitAll()
        {
            IEnumerable<(int, BattleMode)> battles = missions.MissionDataList
                .Select(mission => (mission.MissionID, BattleMode.Mission))
                .Append((1, BattleMode.FriendlyMatch));
            foreach ((int, BattleMode) battle in battles)
            {
                // Unscaled time keeps the tour moving even when the game's time scale is zero. At
                // two seconds per scene, each battle takes about four.
                yield return Wait.UnscaledSeconds(SecondsInScene);
                // Resolved again on each round, since the container belongs to the loaded scene.
                PlayerData record = Scenes.Container.Resolve<PlayerData>();
                (record.MissionID, record.BattleMode) = battle;
                SceneNavigation.StartBattle();

                yield return Wait.UnscaledSeconds(SecondsInScene);
                SceneNavigation.ReturnToMetaGame();
            }

            Runtime.Current.RequestQuit();
        }
    }
}
