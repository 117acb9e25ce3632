using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>Asks for a pooled hit-point bar over its unit, for as long as it is enabled.</summary>
public sealed class HudTarget(float offset) : Component, IHudTarget
{
    public Vector2 Position => Transform.Position;

    public float Offset { get; } = offset;

    protected override void OnEnable() => Announce(isActive: true);

    protected override void OnDisable() => Announce(isActive: false);

    private void Announce(bool isActive) =>
        EventBus.singleton.Send(new HudTargetStateChanged { HudTarget = this, IsActive = isActive, HudObject = SceneObject });
}
