using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A large blast lights up its surroundings.</summary>
public sealed class ExplosionEvent : IEvent
{
    public Vector2 position;
    public float duration;

    public bool bubblesUp => false;
}
