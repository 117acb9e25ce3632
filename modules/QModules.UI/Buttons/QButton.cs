using Arenix.Engine.Mathematics;

namespace QModules.Buttons;

/// <summary>The state machine of a button: it tells press, release, tap, double tap and long press apart.</summary>
/// <param name="multiPressDelay">The most seconds between the starts of two presses of one series.</param>
/// <param name="longPressTime">The seconds after which a held press is a long one.</param>
public sealed class QButton(float multiPressDelay = 0.3f, float longPressTime = 1f)
{
    // The feedback controller always listens, and that alone must not turn a slow tap into a long press.
    private const int FewestLongPressListeners = 2;

    private readonly List<Action> m_longPressListeners = [];
    private Action? m_onLongPress;
    private EventData m_eventData;
    private int m_pressCountSinceLastPressLimitWasSet;

    /// <summary>Raised at the press, and again in every frame while it is held.</summary>
    public event QButtonEvent? OnPress;

    public event QButtonEvent? OnRelease;

    public event Action? OnTap;

    public event Action? OnDoubleTap;

    /// <summary>Raised at most once in a press, whose release then is no tap.</summary>
    public event Action OnLongPress
    {
        add
        {
            m_onLongPress += value;
            m_longPressListeners.Add(value);
        }

        remove
        {
            m_onLongPress -= value;
            m_longPressListeners.Remove(value);
        }
    }

    public EQButtonState state { get; private set; }

    public int pressCount { get; private set; }

    public float multiPressDelay { get; } = SettingRange.NotNegative.Clamp(multiPressDelay, nameof(multiPressDelay));

    public float longPressTime { get; } = SettingRange.NotNegative.Clamp(longPressTime, nameof(longPressTime));

    /// <summary>The number of presses after which the button expires; 0 or less for none.</summary>
    public int pressLimit { get; private set; }

    public void Press(float time)
    {
        if (state != EQButtonState.ENABLED)
        {
            return;
        }

        bool beginsSeries = m_eventData.lastPressStartTime + multiPressDelay < time;
        m_eventData = new EventData { timesPressed = beginsSeries ? 1 : m_eventData.timesPressed + 1, lastPressStartTime = time };
        m_pressCountSinceLastPressLimitWasSet++;
        pressCount++;
        state = EQButtonState.PRESSED;
        OnPress?.Invoke(m_eventData);
    }

    public void KeepPressing(float duration)
    {
        if (state == EQButtonState.PRESSED)
        {
            OnPress?.Invoke(m_eventData);
            m_eventData.lastPressDuration += duration;
            HandleLongPress();
        }
    }

    public void Release()
    {
        if (state == EQButtonState.PRESSED)
        {
            SetExpiredOrEnabled();
            OnRelease?.Invoke(m_eventData);
            HandleTaps();
        }
    }

    /// <summary>Ends a press without a release or a tap.</summary>
    public void Cancel() => StartAfreshFrom(EQButtonState.PRESSED);

    public void Enable() => StartAfreshFrom(EQButtonState.DISABLED);

    public void Disable() => state = EQButtonState.DISABLED;

    public void SetPressLimit(int pressLimit)
    {
        this.pressLimit = pressLimit;
        m_pressCountSinceLastPressLimitWasSet = 0;
    }

    public void RemovePressLimit()
    {
        pressLimit = 0;
        RestartLimit();
    }

    public void ResetPressCount()
    {
        pressCount = 0;
        RestartLimit();
    }

    private void RestartLimit()
    {
        m_pressCountSinceLastPressLimitWasSet = 0;
        if (state == EQButtonState.EXPIRED)
        {
            state = EQButtonState.ENABLED;
        }
    }

    private void StartAfreshFrom(EQButtonState requiredState)
    {
        if (state == requiredState)
        {
            m_eventData.Reset();
            SetExpiredOrEnabled();
        }
    }

    private void SetExpiredOrEnabled() =>
        state = pressLimit >= 1 && m_pressCountSinceLastPressLimitWasSet == pressLimit
            ? EQButtonState.EXPIRED
            : EQButtonState.ENABLED;

    private void HandleLongPress()
    {
        if (!m_eventData.longPressHasBeenInvoked && m_eventData.lastPressDuration > longPressTime
            && m_longPressListeners.Count >= FewestLongPressListeners)
        {
            m_eventData.longPressHasBeenInvoked = true;
            m_onLongPress?.Invoke();
        }
    }

    private void HandleTaps()
    {
        if (m_eventData.longPressHasBeenInvoked)
        {
            return;
        }

        OnTap?.Invoke();
        if (m_eventData.timesPressed == 2)
        {
            OnDoubleTap?.Invoke();
        }
    }
}
