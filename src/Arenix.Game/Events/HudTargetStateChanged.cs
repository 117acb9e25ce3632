using Arenix.Game.Hud;
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A unit's anchor for a pooled hit-point bar was enabled or disabled.</summary>
public sealed class HudTargetStateChanged : IEvent
{
    public IHudTarget HudTarget { get; set; } = null!;

    public bool IsActive { get; set; }

    public SceneObject HudObject { get; set; } = null!;

    public bool bubblesUp => false;
}
