/*
 * Tells listeners which type of unit has started and where, though the transform may be null.
 */
using Arenix.Game.Data;
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A unit has started.</summary>
public sealed class UnitSpawned : IEvent
{
    public UnitType UnitType { get; set; }

    public Transform? UnitTransform { get; set; }

    public bool bubblesUp => false;
}
