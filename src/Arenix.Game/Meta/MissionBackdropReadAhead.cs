using Arenix.Engine.Graphics;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>
/// Has the window read, as the hangar loads, the backdrop that the Missions popup will brief the next mission over; the
/// popup picks it only as it opens.
/// </summary>
public sealed class MissionBackdropReadAhead : Component
{
    private Sprite? _backdrop;

    [Inject]
    public void Construct(PlayerData playerData, MissionsConfig missionsConfig) =>
        _backdrop = missionsConfig.GetMission(playerData.MissionID).BackgroundSprite;

    protected override void OnCreate()
    {
        if (_backdrop is not null)
        {
            Runtime.Current.Rendering.ReadAhead(_backdrop);
        }
    }
}
