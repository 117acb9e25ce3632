using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>Shows a frame while a text field has the keyboard.</summary>
internal sealed class FocusRing(TextField field, Graphic ring) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame() => ring.Enabled = field.HasFocus;
}
