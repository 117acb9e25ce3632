/*
 * Loads the saved progress and binds it with the manager, the config, the panel and the pointer
 * pool.
 */
using Arenix.Game.Shell;
using Arenix.Game.Tutorial;

namespace Arenix.Samples.Tutorial;

/// <summary>Binds all that a scene with a tutorial needs.</summary>
internal sealed class TutorialInstaller(TutorialDataConfig config, GameObjectPool pointerPool) : SceneInstaller
{
    protected override void InstallBindings()
    {
        // Loaded once, so the manager starts from the same progress that is bound.
        TutorialData progress = SessionTutorialData.LoadTutorialData();
        Container.Bind(progress);
        Container.Bind(new TutorialManager(progress));
        Container.Bind(config);
        Container.BindFromScene<TutorialPanel>();
        Container.Bind(pointerPool, TutorialPointer.PoolId);
    }
}
