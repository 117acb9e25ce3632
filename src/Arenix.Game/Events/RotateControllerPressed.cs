using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A rotate button of the shell's battle screen was pressed.</summary>
public sealed class RotateControllerPressed : IEvent
{
    /// <summary>Degrees to turn about the vertical axis.</summary>
    public float rotation;

    public bool bubblesUp => false;
}
