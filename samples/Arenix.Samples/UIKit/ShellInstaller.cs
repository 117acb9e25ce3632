using Arenix.Game.Data;
using Arenix.Game.Rounds;

namespace Arenix.Samples.UIKit;

/// <summary>Binds what the two popups ask for. The record is never saved.</summary>
internal sealed class ShellInstaller(PlayerData playerData) : SceneInstaller
{
    protected override void InstallBindings()
    {
        Container.Bind(playerData);
        Container.BindFromScene<RestartButton>();
    }
}
