using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Shell;

/// <summary>Turns about its vertical axis when a rotate button is pressed. A flat object shows that by its width.</summary>
public sealed class RotatableObject : Component
{
    private float _fullWidth;

    /// <summary>Degrees turned so far.</summary>
    public float Yaw { get; private set; }

    protected override void OnStart()
    {
        _fullWidth = Transform.LocalScale.X;
        EventBus.singleton.AddListener<RotateControllerPressed>(Rotate);
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener<RotateControllerPressed>(Rotate);

    private void Rotate(RotateControllerPressed pressed)
    {
        Yaw += pressed.rotation;
        Transform.LocalScale = Transform.LocalScale with { X = _fullWidth * MathF.Cos(float.DegreesToRadians(Yaw)) };
    }
}
