/*
 * Adds what only the scene between battles needs, after APlayerDataInstaller has loaded the record
 * and bound the shared services.
 */
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Game.Meta;

namespace Arenix.Game.Shell.Installers;

/// <summary>Composes the scene between battles.</summary>
public sealed class MetaGameInstaller : APlayerDataInstaller
{
    public required ChatGPTConfig ChatGPTConfig { get; init; }

    public required GameObjectPool TextPool { get; init; }

    protected override void InstallSceneBindings(PlayerData playerData)
    {
        Container.Bind(ChatGPTConfig);
        // Bound under an id that MetaGameManager owns, so both sides use the same constant.
        Container.Bind(TextPool, MetaGameManager.TextPoolId);
        Container.BindFromScene<MetaGameManager>();
        Container.BindSingle<SkillStateService>();
    }
}
