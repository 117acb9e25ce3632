using Arenix.Content.Theme;
using Arenix.Engine.UI;

namespace Arenix.Content.Templates.Meta;

/// <summary>A wide button of the meta screen: an icon, a title and a line that says more.</summary>
internal sealed class MenuEntry
{
    public MenuEntry(SceneObject rect, string title, string description, string icon, Tone tone, float titleSize = 30f)
    {
        float height = rect.Rect.SizeDelta.Y;
        float iconSize = MathF.Min(height - 32f, 96f);
        var textMargin = new Insets(Left: iconSize + 24f, Right: 12f);

        Parts = rect.AsButton(title, tone);
        Parts.Content.AddRect("Picture").Place(Anchor.Left, 12f, 0f, iconSize, iconSize).AsIcon(icon);
        Title.SceneObject.AnchorTop(titleSize + 8f, textMargin with { Top = 10f });
        Title.FontSize = titleSize;
        Title.Alignment = Anchor.Left;
        Description = Parts.Content.AddRect("Description").AnchorTop(26f, textMargin with { Top = titleSize + 18f })
            .AsText(description, TextStyle.Body with { Size = 18f, Wraps = false }, Anchor.Left);
        Parts.Look.Ink(Description);
    }

    public ButtonParts Parts { get; }

    public Button Button => Parts.Button;

    public Label Title => Parts.Label;

    public Label Description { get; }
}
