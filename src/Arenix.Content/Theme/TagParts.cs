using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>A small thing around one text: a chip, a badge or a key cap. Show and hide it by its root.</summary>
public sealed record TagParts(SceneObject Root, Label Label)
{
    public static implicit operator Label(TagParts parts) => parts.Label;
}
