/*
 * Keeps the first and the latest attribution, and a task that completes once events may be sent. A
 * stored attribution, a newly arrived one or a call to Timeout completes it. After a timeout
 * haveBeenReceived is still false, so an open gate does not mean that Populate has anything to
 * add.
 */
using Arenix.Engine.Storage;
using QModules.Trackers;

namespace QModules.Analytics;

/// <summary>The install's attribution, and the gate: events wait until it has arrived or the wait has timed out.</summary>
internal sealed partial class InstallParameters : AUserData
{
    public const string PLAYER_PREFS_KEY = "Analytics_InstallParameters";

    private readonly Trackers.TaskCompletionSource m_canBeSentCompletion = new();

    [Stored]
    private readonly FromAdjust m_adjustInit = FromAdjust.Empty("init");

    [Stored]
    private readonly FromAdjust m_adjustAct = FromAdjust.Empty("act");

    [Stored]
    private AppsFlyerConversionData m_appsFlyerConversionData = new();

    [Stored]
    private bool m_haveBeenReceived;

    public bool haveBeenReceived => m_haveBeenReceived;

    public bool canBeSent => waitUntilCanBeSent.IsCompleted;

    public Task waitUntilCanBeSent => m_canBeSentCompletion.task;

    public AdjustAttribution? latestAttribution => m_haveBeenReceived ? m_adjustAct.ToAttribution() : null;

    public override void InitializeUserData() => m_appsFlyerConversionData = AppsFlyerConversionData.Load();

    public override bool IsValid() => true;

    public override void Populate(Dictionary<string, object?> dictionary)
    {
        if (!m_haveBeenReceived)
        {
            return;
        }

        m_adjustInit.Populate(dictionary);
        m_adjustAct.Populate(dictionary);
        // Stored conversion data takes precedence. The simulated names come from the first
        // attribution, so a later one does not change them.
        if (m_appsFlyerConversionData.exists)
        {
            m_appsFlyerConversionData.Populate(dictionary);
        }
        else
        {
            m_adjustInit.PopulateSimulatedConversionData(dictionary);
        }
    }

    /// <summary>Opens the gate without an attribution.</summary>
    public void Timeout() => m_canBeSentCompletion.TrySetCompleted();

    public void UpdateWithAdjustAttribution(AdjustAttribution attribution)
    {
        // The first attribution fills both slots; later ones replace only m_adjustAct.
        if (!m_haveBeenReceived)
        {
            m_adjustInit.CopyFrom(attribution);
            m_haveBeenReceived = true;
            m_canBeSentCompletion.TrySetCompleted();
        }

        m_adjustAct.CopyFrom(attribution);
        Save();
    }

    /// <summary>
    /// Only the flag is stored, not the completion, so a run that loads an earlier attribution has
    /// to open the gate again here.
    /// </summary>
    protected override void OnLoaded()
    {
        if (m_haveBeenReceived)
        {
            m_canBeSentCompletion.TrySetCompleted();
        }
    }
}
