/*
 * Builds the panel for the tutorial's messages, the farewell and the pointing hand. The panel and
 * the farewell share one strip and differ in icon, rim colour and text. The pointer is a factory
 * for the pool that TutorialSample creates.
 */
using Arenix.Content.Templates;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Tutorial;

namespace Arenix.Samples.Tutorial;

/// <summary>The templates of what the tutorial shows.</summary>
internal static class TutorialWidgets
{
    public static SceneObject Panel()
    {
        (SceneObject strip, Label message) = NewStrip("Tutorial panel", "icons/robot", Palette.Accent);
        // The label starts empty and is handed to the panel component.
        return strip.With(new TutorialPanel(message));
    }

    public static SceneObject Farewell()
    {
        (SceneObject strip, Label message) = NewStrip("Farewell", "icons/trophy", Palette.Health);
        message.Text = "The tutorial is complete, and stays so after a restart.";
        return strip;
    }

    public static SceneObject Pointer()
    {
        SceneObject pointer = SceneObject.NewRect("Tutorial pointer").With(new TutorialPointer());
        pointer.AddAt("Ring", 0f, 0f, 56f, 56f).Swinging(Channel.Scale, 0.6f, 1.1f, 0.9f).AsIcon("glyphs/ring");
        // The wrist holds the offset and the hand swings inside it, so the animated Y runs from 4
        // to -10 around the wrist and does not overwrite the -32. The ring's equal 0.9 keeps both
        // in step.
        pointer.AddAt("Wrist", 8f, -32f).AddAt("Hand", 0f, 0f, 72f, 72f)
            .Swinging(Channel.Y, 4f, -10f, 0.9f).AsIcon("glyphs/hand");
        return pointer;
    }

    // Low and wide, to fit under the largest popup.
    private static (SceneObject Strip, Label Message) NewStrip(string name, string icon, Color rim)
    {
        SceneObject strip = SceneObject.NewRect(name).Place(Anchor.Bottom, 0f, 4f, 832f, 38f)
            .AsPanel(Surfaces.Raised.Rimmed(rim, 3f).Glowing(rim));
        // At 44 units the icon is taller than the strip's 38, so it overlaps the edge.
        strip.AddRect("Icon").Place(Anchor.Left, 8f, 2f, 44f, 44f).AsIcon(icon);
        TextStyle style = TextStyle.Heading with { Size = 20f };
        return (strip, strip.AddRect("Message").Stretch(new Insets(Left: 60f, Right: 16f)).AsText("", style, Anchor.Left));
    }
}
