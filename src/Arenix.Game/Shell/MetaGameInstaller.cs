/*
 * Binds the config it is built with into the scene's container, so that the scene's objects can
 * have it injected.
 */
using Arenix.Game.Data;

namespace Arenix.Game.Shell;

/// <summary>Composes the scene between battles.</summary>
public sealed class MetaGameInstaller : APlayerDataInstaller
{
    public required ChatGPTConfig ChatGPTConfig { get; init; }

    protected override void InstallSceneBindings(PlayerData playerData)
    {
        Container.Bind(ChatGPTConfig);
    }
}
