using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Something struck a unit's shield.</summary>
public sealed class HitShieldEvent : IEvent
{
    public SceneObject? HitObj;
    public float Damage;

    public bool bubblesUp => false;
}
