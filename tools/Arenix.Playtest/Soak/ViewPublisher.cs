using Arenix.Content;
using Arenix.Engine.Platform;
using Arenix.Engine.Timing;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Game.Shell;

namespace Arenix.Playtest.Soak;

/// <summary>
/// Shows the hands where the buttons are, a few times a second. Now and then it also gives the record what the monkey's
/// fortune gives, since random clicks alone would hardly reach the later missions or an infected robot.
/// </summary>
internal sealed class ViewPublisher(WindowView view, GameTuning tuning) : Component
{
    private const float SecondsBetweenLooks = 0.25f;
    private const float SecondsBetweenFortunes = 90f;

    protected override void OnStart()
    {
        StartRoutine(Look());
        StartRoutine(Fortunes());
    }

    private IEnumerable<Wait> Look()
    {
        while (true)
        {
            Screen screen = Runtime.Current.Screen;
            bool isInBattle = Scenes.ActiveName == ApplicationStateManager.SceneName.GamePlay;
            SceneObject? popup = Screens.TopPopup(Scenes);
            view.Now = new WindowView.Snapshot(
                [.. Screens.Clickables(Scenes).Select(point => ((int)point.X, screen.Height - 1 - (int)point.Y))],
                IsFighting: isInBattle && popup is null,
                AwaitsMatch: popup?.Name == PopupName.FindMatch);
            yield return Wait.UnscaledSeconds(SecondsBetweenLooks);
        }
    }

    private IEnumerable<Wait> Fortunes()
    {
        SeededRandom random = new(Runtime.Current.Settings.Seed ^ 0x50AC);
        while (true)
        {
            yield return Wait.UnscaledSeconds(SecondsBetweenFortunes);
            if (Scenes.ActiveName == ApplicationStateManager.SceneName.MetaGame && Screens.TopPopup(Scenes) is null)
            {
                Fortune.Give(Scenes.Container.Resolve<PlayerData>(), tuning, random);
            }
        }
    }
}
