/*
 * Keeps a number within a range, shows it as a bar and lets a press or drag set it. Value, the
 * range setters and dragging all go through Store, which limits the number, redraws, and then
 * raises ValueChanged if it differs from before. ShowValue either fills an image or moves the
 * fill's right anchor.
 */
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI;

/// <summary>A value shown as a bar that grows from the left. It can be dragged only once it is made interactable.</summary>
public sealed class Slider : Control, IPointerDownHandler, IDragHandler
{
    private readonly RectTransform _fill;
    private float _value;

    /// <param name="fill">Is stretched over a part of its parent; or, if it is an image with a fill method, is filled.</param>
    public Slider(RectTransform fill)
    {
        _fill = fill;
        IsInteractable = false;
    }

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Store(_value);
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            // Redraws even if the value stays: at 0.5, raising the maximum from 1 to 2 shrinks the
            // bar from half to a quarter.
            Store(_value);
        }
    } = 1f;

    public float Value
    {
        get => _value;
        set => Store(value);
    }

    private Image? FilledImage => _fill.SceneObject.Find<Image>() is { FillMethod: not FillMethod.None } image ? image : null;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointerEvent) => Follow(pointerEvent);

    void IDragHandler.OnDrag(PointerEvent pointerEvent) => Follow(pointerEvent);

    protected override void OnEnable() => ShowValue();

    private void Follow(PointerEvent pointer)
    {
        if (AcceptsInput)
        {
            // A stretched fill changes width with the value, so its parent is the measure: on a
            // track from -100 to 100, an X of 50 gives 0.75.
            RectTransform track = FilledImage is null && _fill.Parent is RectTransform parent ? parent : _fill;
            float fraction = Scalar.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ToLocal(pointer.Position).X);
            Value = float.Lerp(MinValue, MaxValue, fraction);
        }
    }

    private void Store(float value)
    {
        float before = _value;
        // NaN is unequal even to itself, so storing it would raise the event on each call.
        _value = float.IsNaN(value) ? MinValue : Scalar.Clamp(value, MinValue, MaxValue);
        ShowValue();
        if (_value != before)
        {
            ValueChanged?.Invoke(_value);
        }
    }

    private void ShowValue()
    {
        float fraction = Scalar.InverseLerp(MinValue, MaxValue, Value);
        if (FilledImage is { } image)
        {
            image.FillAmount = fraction;
        }
        else
        {
            _fill.AnchorMin = _fill.AnchorMin with { X = 0f };
            _fill.AnchorMax = _fill.AnchorMax with { X = fraction };
        }
    }
}
