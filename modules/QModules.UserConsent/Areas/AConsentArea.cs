/*
 * Keeps one yes-or-no answer in the preferences, with a copy in memory, and runs the popup that
 * changes it. ShowPopupWithResult spawns the popup on its own canvas, waits for it to close,
 * stores the answer and destroys both. Derived classes supply the key, the default and the name
 * for the log.
 */
using Arenix.Engine;
using Arenix.Engine.Scenes;

namespace QModules.UserConsent;

/// <summary>One thing that the user may consent to: the stored answer, and the popup flow that asks for it.</summary>
public abstract class AConsentArea(UserConsentSettings settings, Template? popupTemplate)
{
    /// <summary>
    /// Null until the answer is first read or set; after that the preferences are not read again.
    /// </summary>
    private bool? m_consent;

    public event Action? onOpen;

    public event Action? onClose;

    public bool consent
    {
        // Only a stored 1 means consent. The default stands in where nothing is stored, and
        // reading doesn't write it to the preferences.
        get => m_consent ??= Runtime.Current.Prefs.GetInt(playerPrefsKey, defaultConsent ? 1 : 0) == 1;
        private set
        {
            Runtime.Current.Prefs.SetInt(playerPrefsKey, value ? 1 : 0);
            m_consent = value;
        }
    }

    protected UserConsentSettings settings { get; } = settings;

    protected UserConsentTracker tracker { get; } = settings.tracker;

    protected abstract string logName { get; }

    protected abstract string playerPrefsKey { get; }

    protected abstract bool defaultConsent { get; }

    public virtual Task ShowPopupAsync() => ShowPopupWithResult();

    /// <summary>
    /// Stores the default as if it were an answer, so a default that changes later no longer has an
    /// effect on this install.
    /// </summary>
    public void ResetConsent() => consent = defaultConsent;

    /// <summary>Shows the popup, stores the answer unless it is a cancellation, and returns it.</summary>
    public async Task<EConsent> ShowPopupWithResult()
    {
        UserConsentDebug.Log($"{logName} shown");
        onOpen?.Invoke();

        AUserConsentPopup popup = SpawnPopup();
        await popup.WaitUntilClosed();
        // A cancellation leaves the earlier answer in force. Any other result but ACCEPT is stored
        // as a refusal.
        if (popup.consent != EConsent.CANCEL)
        {
            consent = popup.consent == EConsent.ACCEPT;
        }

        UserConsentDebug.LogFormat("{0} button pressed: {1}", logName, popup.consent);
        // The popup hangs below the canvas spawned for it, so destroying the root removes the
        // canvas too.
        popup.SceneObject.Root.Destroy();
        // Comes after the answer is stored, so listeners that read consent get the new value.
        onClose?.Invoke();
        return popup.consent;
    }

    private AUserConsentPopup SpawnPopup()
    {
        // Both are checked before the canvas is spawned, so a missing popup doesn't leave an empty
        // canvas in the scene.
        if (settings.canvas is null || popupTemplate?.Invoke().Find<AUserConsentPopup>() is not { } popup)
        {
            throw new InvalidOperationException($"The consent settings lack the canvas or the popup for {logName}.");
        }

        SceneObject canvas = Runtime.Current.Scenes.Spawn(settings.canvas);
        canvas.Name = "User Consent Canvas";
        canvas.AddChild(popup.SceneObject);
        return popup;
    }
}
