using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using R3;

namespace Arenix.Engine.UI;

/// <summary>
/// Turns clicks on the graphics on and under its object into an event. It has no look of its own: a theme follows
/// <see cref="StateChanged"/>.
/// </summary>
public sealed class Button : Control, ICanvasGroupListener,
    IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    private readonly Subject<Unit> _clicks = new();
    private bool _isHovered;
    private bool _isHeld;

    public event Action? Clicked;

    public event Action<ButtonState>? StateChanged;

    /// <summary>The clicks as a stream, which completes when the button is destroyed.</summary>
    public Observable<Unit> ClickStream => _clicks;

    public ButtonState State { get; private set; }

    /// <summary>A key that presses the button whenever a pointer could, and so not while a popup covers it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>Removes every listener of <see cref="Clicked"/>. Subscriptions to the stream stay.</summary>
    public void ClearListeners() => Clicked = null;

    /// <summary>Clicks the button, if it accepts input.</summary>
    public void Press()
    {
        if (!AcceptsInput)
        {
            return;
        }

        foreach (Action listener in Delegate.EnumerateInvocationList(Clicked))
        {
            Guard.Run(listener, this);
        }

        Guard.Run(_clicks, static clicks => clicks.OnNext(Unit.Default), this);
        Runtime.Current.UI.ReportPress();
    }

    void IPointerEnterHandler.OnPointerEnter(PointerEvent pointerEvent) => Track(isHovered: true, _isHeld);

    void IPointerExitHandler.OnPointerExit(PointerEvent pointerEvent) => Track(isHovered: false, _isHeld);

    void IPointerDownHandler.OnPointerDown(PointerEvent pointerEvent) => Track(isHovered: true, isHeld: true);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointerEvent) => Track(_isHovered, isHeld: false);

    void IPointerClickHandler.OnPointerClick(PointerEvent pointerEvent) => Press();

    void ICanvasGroupListener.OnCanvasGroupChanged() => UpdateState();

    internal override void OnAncestryChanged() => UpdateState();

    protected override void OnEnable()
    {
        Runtime.Current.UI.Buttons.Add(this);
        UpdateState();
    }

    protected override void OnDisable()
    {
        Runtime.Current.UI.Buttons.Remove(this);
        Track(isHovered: false, isHeld: false);
    }

    protected override void OnDestroy() => _clicks.OnCompleted();

    private protected override void OnInteractableSet() => UpdateState();

    private void Track(bool isHovered, bool isHeld)
    {
        (_isHovered, _isHeld) = (isHovered, isHeld);
        UpdateState();
    }

    private void UpdateState()
    {
        bool isDisabled = IsRunning ? !AcceptsInput : !IsInteractable;
        ButtonState state = (isDisabled, _isHovered, _isHeld) switch
        {
            (true, _, _) => ButtonState.Disabled,
            (_, true, true) => ButtonState.Pressed,
            (_, true, false) => ButtonState.Hovered,
            _ => ButtonState.Normal,
        };
        if (state != State)
        {
            State = state;
            StateChanged?.Invoke(state);
        }
    }
}
