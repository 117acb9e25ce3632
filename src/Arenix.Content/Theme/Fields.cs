/*
 * Makes a text input from a panel, a placeholder, a text and a focus frame, all tied to one
 * TextField, whose focus the FocusRing checks each frame to show or hide the frame.
 */
using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>Makes a UI rectangle a field to type in.</summary>
public static class Fields
{
    private const float Radius = 12f;

    public static TextField AsTextField(this SceneObject rect, string placeholder = "", int maxLength = 200)
    {
        rect.SizeByDefault(320f, 48f);
        // Panels don't catch pointers by themselves, so the background is made a target for
        // clicks.
        rect.AsPanel(Surfaces.Inset.Rimmed(Palette.Edge), Radius).Get<Graphic>().IsRaycastTarget = true;
        var margin = Insets.Symmetric(16f, 0f);
        Label hint = rect.AddRect("Placeholder").Stretch(margin)
            .AsText(placeholder, TextStyle.Body with { Wraps = false }, Anchor.Left, Palette.Quiet.WithAlpha(0.75f));
        TextField field = rect.Add(new TextField(rect.AddRect("Text").Stretch(margin).AsText(), hint) { MaxLength = maxLength });
        rect.Add(new FocusRing(field, rect.AddRect("Focus").Stretch().AsOutline(Palette.Accent, 2f, Radius)));
        return field;
    }
}
