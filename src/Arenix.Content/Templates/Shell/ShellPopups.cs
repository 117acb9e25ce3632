/*
 * Builds the object trees of the shell's info, yes/no and test popups. The private constructor
 * makes what they share: header, close button, message and an empty footer. Each factory then adds
 * its own buttons to that footer, creates the popup's component, connects the buttons to it and
 * returns the root with the component attached. The veil behind a popup isn't drawn here.
 */
using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Shell.Popups;
using QModules.Buttons;

namespace Arenix.Content.Templates.Shell;

/// <summary>The shell's popups. Each is as high as its text, and its screen brings the veil.</summary>
public sealed class ShellPopups
{
    private const int Width = 560;

    private readonly SceneObject _root;
    private readonly PopupLayout _layout;
    private readonly Label _title;
    private readonly Label _message;

    private ShellPopups(string title = "", string message = "")
    {
        // Only the width is fixed; the height of 0 is replaced by that of the content. The padding
        // of 3 keeps the children inside the rim, and the header's radius of 21 is the panel's 24
        // less that rim.
        _root = SceneObject.NewRect("Shell popup").Sized(Width, 0f).Column(padding: 3f).FitContent(width: false)
            .AsPanel(Surfaces.Flat(Palette.Panel).Rimmed(Palette.Accent, 3f).Glowing(Tone.Accent.Lip, 28f), 24f);

        SceneObject header = _root.AddRect("Header").Sized(0f, PopupFrame.HeaderHeight)
            .AsPanel(Surfaces.Flat(Palette.Raised), 21f);
        // The 72 on the right keeps a long title clear of the 48-unit close button and its margin
        // of 12.
        _title = header.AddRect("Title").Stretch(new Insets(24f, 0f, 72f)).AsText(title, TextStyle.Title, Anchor.Left);
        PopupCloseButton close = header.Add(new PopupCloseButton());
        // The sink pushes itself again after each press, so the back key goes no further than this
        // popup.
        _root.Add(new BackKeySink());
        header.AddRect("Close").Place(Anchor.Right, -12f, 0f, 48f, 48f).AsIconButton("glyphs/close", Tone.Danger)
            .Root.Add(new QButtonUI(respondToBackButton: true)).OnTap += close.CloseButtonPressed;

        SceneObject body = _root.AddRect("Body").Column(padding: 32f);
        SceneObject line = body.AddRect("Line").Row();
        // The paddings of 3 and 32 on both sides take 70 of the 560, so a message of at most 488
        // fits.
        _message = line.AddRect("Message").With(new LayoutMaxSize { maxWidth = Width - 72, maxHeight = 400 })
            .AsText(message, TextStyle.Body with { Size = 24f });
        SceneObject footer = _root.AddRect("Footer").Row(16f, new Insets(Bottom: 24f));
        _layout = new PopupLayout(header.Rect, body.Rect, line.Rect, footer.Rect);
    }

    public static SceneObject Info()
    {
        var parts = new ShellPopups();
        // An empty text, unlike null, leaves the label active, and the popup's component receives
        // that label.
        ButtonParts ok = parts._layout.Footer.SceneObject.AddRect("Button").AsNoticeButton("");
        var popup = new SimpleInfoPopup(parts._layout, parts._title, parts._message, ok.Label);
        ok.Button.Clicked += popup.OkButtonPressed;
        return parts._root.With(popup);
    }

    public static SceneObject YesNo()
    {
        var parts = new ShellPopups();
        // The no button is added first and so comes first in the footer, though the component
        // takes the yes label first.
        ButtonParts no = parts.AddButton("", Tone.Secondary);
        ButtonParts yes = parts.AddButton("", Tone.Main);
        var popup = new SimpleYesNoPopup(parts._layout, parts._title, parts._message, yes.Label, no.Label);
        yes.Button.Clicked += popup.YesButtonPressed;
        no.Button.Clicked += popup.NoButtonPressed;
        return parts._root.With(popup);
    }

    public static SceneObject Test()
    {
        // The component gets only the layout here, not the labels, so the texts are given at
        // construction.
        var parts = new ShellPopups(
            "Test popup", "A forced popup opens on top of this one. A queued one waits until this one is closed.");
        var popup = new MainMenuTestPopup(parts._layout);
        parts.AddButton("Queue one", Tone.Secondary).Button.Clicked += () => popup.ShowTestPopup(forced: false);
        parts.AddButton("Force one", Tone.Accent).Button.Clicked += () => popup.ShowTestPopup(forced: true);
        return parts._root.With(popup);
    }

    private ButtonParts AddButton(string text, Tone tone) => _layout.Footer.SceneObject.AddRect("Button").AsButton(text, tone);
}
