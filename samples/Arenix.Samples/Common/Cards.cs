using Arenix.Engine.UI;

namespace Arenix.Samples.Common;

/// <summary>The pieces that the samples' pages are laid out with.</summary>
internal static class Cards
{
    private const float HeadingHeight = 56f;
    private const float LogLineHeight = 24f;

    extension(SceneObject rect)
    {
        /// <summary>Makes the rectangle a panel with a heading, and answers the room under that.</summary>
        public SceneObject AsCard(string heading)
        {
            rect.AsPanel().AddRect("Heading").AnchorTop(HeadingHeight, Insets.Symmetric(24f, 0f))
                .AsText(heading, TextStyle.Heading, Anchor.Left, Palette.Accent);
            return rect.AddRect("Content").Stretch(new Insets(24f, HeadingHeight, 24f, 24f));
        }

        /// <summary>A card that shows the last lines of the log.</summary>
        public void AsLogCard(int lines)
        {
            SceneObject sheet = rect.AsCard("Log").AsPanel(Surfaces.Inset).Column(padding: 12f);
            TextStyle style = TextStyle.Quiet with { Wraps = false };
            sheet.Add(new LogView([.. Enumerable.Range(0, lines)
                .Select(_ => sheet.AddRect("Line").Sized(0f, LogLineHeight).AsText("", style, Anchor.Left))]));
        }

        /// <summary>A button as the next member of a row or a column.</summary>
        public ButtonParts AddButton(string text, Action? onClick = null, Tone? tone = null)
        {
            ButtonParts parts = rect.AddRect(text).AsButton(text, tone);
            parts.Button.Clicked += onClick;
            return parts;
        }

        /// <summary>A line of text as the next member of a column.</summary>
        public Label AddLine(string text = "", TextStyle? style = null) => rect.AddRect("Line").AsText(text, style, Anchor.Left);
    }
}
