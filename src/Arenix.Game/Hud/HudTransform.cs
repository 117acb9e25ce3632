using Arenix.Engine.Graphics;

namespace Arenix.Game.Hud;

/// <summary>Keeps a bar on a screen canvas above its anchor in the world.</summary>
public sealed class HudTransform : Component
{
    private IHudTarget? _hudTarget;

    public void SetTarget(IHudTarget hudTarget) => _hudTarget = hudTarget;

    protected override void OnLateFrame()
    {
        if (_hudTarget is not null && Camera.Main is { } camera)
        {
            Transform.Position = camera.WorldToScreen(_hudTarget.Position) + new Vector2(0f, _hudTarget.Offset);
        }
    }
}
