using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>A themed button. A label or an icon that it was given nothing for is there, but inactive.</summary>
public sealed record ButtonParts(Button Button, Label Label, Image Icon, ButtonLook Look)
{
    public SceneObject Root => Button.SceneObject;

    /// <summary>The face, for more to stand on: it moves with a press and fades when the button is disabled.</summary>
    public SceneObject Content => Look.Content;

    public static implicit operator Button(ButtonParts parts) => parts.Button;
}
