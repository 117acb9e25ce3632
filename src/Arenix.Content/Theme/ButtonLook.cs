using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using QModules.ProceduralPolygons;

namespace Arenix.Content.Theme;

/// <summary>
/// Draws a button as a face on a thick base, and follows its state: it lights up under the pointer, sinks when pressed and
/// turns grey when disabled. Nothing here takes time, so it also works while the game is paused.
/// </summary>
public sealed class ButtonLook : Component
{
    private const float Border = 3f;
    private const float HoverLift = 2f;
    private const float GlossOnWhite = 0.45f;

    private readonly Button _button;
    private readonly float _lip;
    private readonly ProceduralPolygon _base;
    private readonly ProceduralPolygon _face;
    private readonly ProceduralPolygon _gloss;
    private readonly CanvasGroup _content;
    private readonly List<Graphic> _inked = [];
    private Tone _tone;
    private Color? _shownInk;

    internal ButtonLook(Button button, Tone tone, float height)
    {
        _button = button;
        _tone = tone;
        _lip = Math.Clamp(MathF.Round(height / 9f), 4f, 8f);
        float radius = Math.Clamp(height / 4f, 10f, 20f);
        _base = button.SceneObject.AddRect("Base").Stretch().AsShape(Color.White, radius);
        _face = _base.SceneObject.AddRect("Face").Stretch().AsShape(Color.White, radius - Border);
        _gloss = _face.SceneObject.AddRect("Gloss").AnchorTop(MathF.Min(height * 0.36f, 28f), new Insets(3f, 3f, 3f))
            .Shading(Color.White.WithAlpha(0.1f)).AsShape(Color.White, radius - 6f);
        _content = _face.SceneObject.AddRect("Content").Stretch().Add(new CanvasGroup());
        button.StateChanged += Show;
    }

    /// <summary>Can be changed at any time, as for the selected one of several tabs.</summary>
    public Tone Tone
    {
        get => _tone;
        set
        {
            _tone = value;
            Show(_button.State);
        }
    }

    internal SceneObject Content => _content.SceneObject;

    /// <summary>Has a text or a glyph take the colour that reads on the face.</summary>
    internal void Ink(Graphic graphic)
    {
        _inked.Add(graphic);
        graphic.Color = _tone.Ink;
        _shownInk = _tone.Ink;
    }

    protected override void OnEnable() => Show(_button.State);

    private void Show(ButtonState state)
    {
        Tone tone = state == ButtonState.Disabled ? Tone.Disabled : _tone;
        (float sink, Color face) = state switch
        {
            ButtonState.Hovered => (-HoverLift, Color.Lerp(tone.Face, Color.White, 0.2f)),
            ButtonState.Pressed => (_lip - 1f, Color.Lerp(tone.Face, tone.Lip, 0.3f)),
            _ => (0f, tone.Face),
        };

        ProceduralPolygonStyle body = Surfaces.Flat(tone.Lip).Rimmed(Palette.Outline, Border);
        (state == ButtonState.Hovered ? body.Glowing(face, 10f) : body.Shadowed(6f)).ApplyTo(_base);
        Surfaces.Shaded(face, Color.Lerp(face, tone.Lip, 0.22f)).ApplyTo(_face);
        _base.SceneObject.Stretch(new Insets(Top: sink));
        _face.SceneObject.Stretch(new Insets(Border, Border, Border, Border + _lip - sink));
        _gloss.Color = Color.White.WithAlpha(GlossOnWhite * face.G);
        _content.Alpha = state == ButtonState.Disabled ? 0.62f : 1f;
        ShowInk(tone.Ink);
    }

    /// <summary>Only a new ink is applied, so that a colour which the game gave the text outlasts a hover.</summary>
    private void ShowInk(Color ink)
    {
        if (_shownInk != ink)
        {
            _shownInk = ink;
            _inked.ForEach(graphic => graphic.Color = ink);
        }
    }
}
