/*
 * Keeps UI objects alive between frames for code that declares its controls anew. Declare resets
 * the position in the slot list and runs the caller's content, in which Label, TextField and
 * Button take the next slot through Next; slots left over are then destroyed. Input arrives
 * between declarations, so clicks and drag distance are stored until the next one reads and clears
 * them. HideUnlessDeclared has to run after the frame's declarations.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI.Immediate;

/// <summary>
/// A window of an <see cref="ImmediateGui"/>, whose controls are declared from top to bottom. Behind each stands an ordinary
/// UI object, which is kept for as long as the same control is declared in its place.
/// </summary>
public sealed class GuiWindow : Component, IPointerDownHandler, IDragHandler
{
    private const float TitleHeight = 32f;
    private const float FieldHeight = 40f;

    private readonly IGuiSkin _skin;
    private readonly Label _title;
    private readonly List<Slot> _slots = [];
    private int _declared;
    private long _declaredInFrame;
    private float _dragStripHeight;
    private bool _isGrabbed;
    private Vector2 _dragged;

    private GuiWindow(IGuiSkin skin, Label title) => (_skin, _title) = (skin, title);

    public void Label(string text)
    {
        Slot slot = Next(nameof(Label));
        ((Label)(slot.Control ??= _skin.MakeLabel(slot.Rect))).Text = text;
    }

    /// <summary>Answers the text as the user has left it.</summary>
    public string TextField(string text, int maxLength)
    {
        // The caller's text goes into the field only if it differs from the last answer, so typing
        // survives. If the last answer was "ab" and the user has made it "abc", passing "ab" again
        // keeps and returns "abc", while passing "" empties the field.
        Slot slot = Next(nameof(TextField));
        var field = (TextField)(slot.Control ??= _skin.MakeTextField(slot.Rect.Sized(0f, FieldHeight), maxLength));
        if (text != slot.LastAnswer)
        {
            field.Text = text;
        }

        return slot.LastAnswer = field.Text;
    }

    /// <summary>Answers true once for each click.</summary>
    public bool Button(string text, float height)
    {
        // The caption is part of the identity because the skin gets it only when the button is
        // made; a new caption needs a new button.
        Slot slot = Next(nameof(Button), text);
        slot.Control ??= slot.Watch(_skin.MakeButton(slot.Rect.Sized(0f, height), text));
        bool wasClicked = slot.WasClicked;
        slot.WasClicked = false;
        return wasClicked;
    }

    /// <summary>Lets the user drag the window by a strip along its top.</summary>
    public void DragWindow(float stripHeight) => _dragStripHeight = stripHeight;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointerEvent) =>
        _isGrabbed = SceneObject.Rect.Rect.Max.Y - Transform.ToLocal(pointerEvent.Position).Y < _dragStripHeight;

    void IDragHandler.OnDrag(PointerEvent pointerEvent)
    {
        if (_isGrabbed)
        {
            // Pointer y points up but window positions count downward, hence the flip; dividing by
            // the scale gives local units.
            _dragged += pointerEvent.Delta * new Vector2(1f, -1f) / Transform.WorldScale;
        }
    }

    internal static SceneObject Build(IGuiSkin skin)
    {
        SceneObject window = SceneObject.NewRect("Window").With(new Image { Color = Color.Clear })
            .Place(Anchor.TopLeft, 0f, 0f, 0f, 0f).Column(spacing: 8f, padding: 12f).FitContent(width: false);
        skin.MakePanel(window.AddRect("Panel").Stretch().With(new LayoutElement { IsIgnored = true }));
        return window.With(new GuiWindow(skin, skin.MakeTitle(window.AddRect("Title").Sized(0f, TitleHeight))));
    }

    /// <summary>
    /// The drag is added once to the caller's corner, so the caller must pass the answered
    /// rectangle next time or the window jumps back.
    /// </summary>
    internal Rect Declare(Rect rect, Action<GuiWindow> declareContent, string title)
    {
        (_declaredInFrame, _declared, _dragStripHeight, _title.Text) = (Time.FrameCount, 0, 0f, title);
        SceneObject.SetActive(true);
        declareContent(this);
        DropSlotsFrom(_declared);

        RectTransform window = SceneObject.Rect;
        window.SizeDelta = window.SizeDelta with { X = rect.Width };
        // With a parent 800 wide and a window 300 wide, x stays within 0 to 500. A window larger
        // than its parent gets no room and sits at 0.
        Vector2 room = Vector2.Max(SceneObject.Parent!.Rect.Rect.Size - window.Rect.Size, Vector2.Zero);
        Vector2 corner = Vector2.Clamp(rect.Min + _dragged, Vector2.Zero, room);
        (window.AnchoredPosition, _dragged) = (corner with { Y = -corner.Y }, Vector2.Zero);
        return new Rect(corner, corner + window.Rect.Size);
    }

    internal void HideUnlessDeclared() => SceneObject.SetActive(_declaredInFrame == Time.FrameCount);

    private Slot Next(string kind, string? caption = null)
    {
        if (_declared == _slots.Count || _slots[_declared].Identity != (kind, caption))
        {
            // Later slots go too, since the new object joins the end of the column; controls after
            // a changed one lose their state.
            DropSlotsFrom(_declared);
            _slots.Add(new Slot(SceneObject.AddRect(kind), (kind, caption)));
        }

        return _slots[_declared++];
    }

    private void DropSlotsFrom(int first)
    {
        // Runs backward so that removal doesn't shift slots still to be visited.
        for (int i = _slots.Count - 1; i >= first; i--)
        {
            _slots[i].Rect.Destroy();
            _slots.RemoveAt(i);
        }
    }

    private sealed record Slot(SceneObject Rect, (string Kind, string? Caption) Identity)
    {
        public Component? Control { get; set; }

        public string? LastAnswer { get; set; }

        public bool WasClicked { get; set; }

        public Button Watch(Button button)
        {
            button.Clicked += () => WasClicked = true;
            return button;
        }
    }
}
