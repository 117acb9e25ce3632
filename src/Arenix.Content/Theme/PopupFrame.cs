using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using QModules.Buttons;
using QModules.ProceduralPolygons;
using PopupStyles = Arenix.Game.Shell.Styles;

namespace Arenix.Content.Theme;

/// <summary>The frame of every popup: a window with a header, over a veil that dims what is behind and takes all input.</summary>
public sealed class PopupFrame
{
    public const float HeaderHeight = 72f;

    /// <summary>Between the window's edges, or its header, and <see cref="Body"/>.</summary>
    public const float Padding = 24f;

    private const float Radius = 24f;
    private const float Rim = 3f;

    private static readonly PopupStyles.RoundingStyle Rounding = new(
        Surfaces.Rounded(Radius), Surfaces.Rounded(Radius - Rim, 0f), Surfaces.Rounded(0f, Radius - Rim));

    private readonly PopupStyles.CompositionStylizer _composition;
    private readonly QButtonUI _closeButton;

    /// <param name="name">The root object's.</param>
    /// <param name="title">In the header.</param>
    /// <param name="icon">A sprite before the title, or none.</param>
    /// <param name="width">Of the whole window; 1232 at most.</param>
    /// <param name="height">Of the whole window; 688 at most.</param>
    /// <param name="tone">Of the rim and the header; the accent unless named.</param>
    public PopupFrame(string name, string title, string? icon, float width, float height, Tone? tone = null)
    {
        Root = SceneObject.NewRect(name).Stretch().With(new Image { Color = Palette.Outline.WithAlpha(0.74f) });
        Window = Root.AddRect("Window").Sized(width, height);
        Root.Add(new BackKeySink());
        Root.Add(new PopupBackdrop(Root.Add(new CanvasGroup()), Window.Transform));

        ProceduralPolygon background = Window.AsPolygon();
        ProceduralPolygon sheet = Window.AddRect("Sheet").Stretch(new Insets(Rim, HeaderHeight, Rim, Rim)).AsPolygon();
        Header = Window.AddRect("Header").AnchorTop(HeaderHeight - Rim, Rim);
        ProceduralPolygon banner = Header.AsPolygon();
        Body = Window.AddRect("Body").Stretch(new Insets(Padding, HeaderHeight + Padding, Padding, Padding));

        tone ??= Tone.Accent;
        Header.AddRect("Rule").AnchorBottom(2f).AsShape(tone.Face.WithAlpha(0.7f), radius: 0f);
        Icon = Header.AddRect("Icon").Place(Anchor.Left, 16f, 1f, 52f, 52f).AsIcon(icon);
        Icon.SceneObject.SetActive(icon is not null);
        Title = Header.AddRect("Title").Stretch(new Insets(icon is null ? Padding : 80f, 0f, 72f, 2f))
            .AsText(title, TextStyle.Title, Anchor.Left);
        _closeButton = Header.AddRect("Close").Place(Anchor.Right, -12f, 1f, 48f, 48f)
            .AsIconButton("glyphs/close", Tone.Danger).Root.Add(new QButtonUI(respondToBackButton: true));

        Window.Add(new PopupStyles.ColorStylizer(background, banner, sheet)).style = Colors(tone);
        Window.Add(new PopupStyles.RoundingStylizer(background, banner, sheet)).style = Rounding;
        _composition = Window.Add(new PopupStyles.CompositionStylizer(background, Header, _closeButton.SceneObject));
        Compose(hasXButton: false);
    }

    /// <summary>Covers its parent. It is what the template returns, and where the popup's own component goes.</summary>
    public SceneObject Root { get; }

    public SceneObject Window { get; }

    /// <summary>For more beside the title, such as a chip. Its last 72 units on the right are the close button's.</summary>
    public SceneObject Header { get; }

    /// <summary>The room for the content: 48 narrower and 120 lower than the window.</summary>
    public SceneObject Body { get; }

    public Label Title { get; }

    public Image Icon { get; }

    /// <summary>
    /// Shows the close button, which Escape taps too. It does nothing but call <paramref name="onClose"/> and its other
    /// listeners.
    /// </summary>
    public QButtonUI ShowCloseButton(Action? onClose = null)
    {
        Compose(hasXButton: true);
        if (onClose is not null)
        {
            _closeButton.OnTap += onClose;
        }

        return _closeButton;
    }

    private static PopupStyles.ColorStyle Colors(Tone tone) => new(
        Surfaces.Flat(Palette.Panel).Rimmed(Color.Lerp(tone.Lip, tone.Face, 0.5f), Rim).Glowing(tone.Lip, 28f),
        Surfaces.Shaded(Color.Lerp(Palette.Raised, tone.Lip, 0.55f), Color.Lerp(Palette.Raised, tone.Lip, 0.15f)),
        Surfaces.Shaded(Color.FromRgb(0x1A2249), Color.FromRgb(0x121834)));

    private void Compose(bool hasXButton) =>
        _composition.style = new PopupStyles.CompositionStyle(hasBackground: true, hasHeader: true, hasXButton);
}
