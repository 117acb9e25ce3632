using Arenix.Engine.Scenes;

namespace Arenix.Engine.Injection;

/// <summary>Fills a scene's container, after the scene is built and before any of its components is injected.</summary>
public abstract class SceneInstaller : Component
{
    protected Container Container { get; private set; } = null!;

    internal void Install(Container container)
    {
        Container = container;
        InstallBindings();
    }

    protected abstract void InstallBindings();
}
