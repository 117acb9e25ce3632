/*
 * Turns the button's eight moments into one call: each override hands its own value to DoFeedback,
 * where a subclass plays, shows or triggers it. A subclass may instead override a moment itself,
 * as AStyleFeedback does for release and enabling, and then that moment's value is not passed on.
 */
namespace QModules.Buttons;

/// <summary>A feedback that holds a value for each of the button's moments. A moment without one is silent.</summary>
public abstract class AFeedback<T> : AFeedback
{
    public T? pressData { get; init; }

    public T? releaseData { get; init; }

    public T? tapData { get; init; }

    public T? doubleTapData { get; init; }

    public T? longPressData { get; init; }

    public T? enableData { get; init; }

    public T? disableData { get; init; }

    public T? expiredData { get; init; }

    protected internal override void OnButtonPressed() => DoFeedback(pressData);

    protected internal override void OnButtonReleased() => DoFeedback(releaseData);

    protected internal override void OnButtonTapped() => DoFeedback(tapData);

    protected internal override void OnButtonDoubleTapped() => DoFeedback(doubleTapData);

    protected internal override void OnButtonLongPressed() => DoFeedback(longPressData);

    protected internal override void OnButtonEnabled() => DoFeedback(enableData);

    protected internal override void OnButtonDisabled() => DoFeedback(disableData);

    protected internal override void OnButtonExpired() => DoFeedback(expiredData);

    /// <summary>
    /// Runs for unset moments too, so an override must filter them: null for a clip, but false for
    /// VibrationFeedback's bool.
    /// </summary>
    protected virtual void DoFeedback(T? data)
    {
    }
}
