/*
 * Connects the sample's buttons to AnalyticsModule and to the tracker it is given. OnCreate
 * attaches the handlers, and the Initialize button runs StartSample, which waits for the module
 * and then sends one level start and one level end. SetButtons derives what can be clicked from
 * AnalyticsModule.isInitialized, so it has to run again after that changes.
 */
using Arenix.Engine.UI;
using QModules.Analytics;

namespace Arenix.Samples.Analytics;

/// <summary>Drives the analytics module and a tracker from buttons.</summary>
internal sealed class AnalyticsTest(MyGameAnalyticsTracker myGameTracker) : Component
{
    public required Button initButton { get; init; }

    public required Button track1Button { get; init; }

    public required Button track2Button { get; init; }

    public required Button quitButton { get; init; }

    public required Button blockEventsButton { get; init; }

    public required Button displayUserDataButton { get; init; }

    public required Button endPointButton { get; init; }

    public required Label endPointButtonLabel { get; init; }

    protected override void OnCreate()
    {
        initButton.Clicked += () => StartSample().FireAndForget();
        quitButton.Clicked += Runtime.Current.RequestQuit;
        track1Button.Clicked += myGameTracker.TrackLevelStart;
        track2Button.Clicked += myGameTracker.TrackLevelEnd;
        blockEventsButton.Clicked += myGameTracker.SwitchBlockEvents;
        endPointButton.Clicked += () => endPointButtonLabel.Text = myGameTracker.SwitchEndPoint();
        displayUserDataButton.Clicked += DisplayUserData;
        // The module may already be running when this page opens, in which case Initialize starts
        // out disabled.
        SetButtons();
    }

    private static void DisplayUserData()
    {
        foreach ((string key, object? value) in AnalyticsModule.GetAllUserData())
        {
            Log.Info($"{key}: {value}");
        }
    }

    private async Task StartSample()
    {
        // The start can take seconds, and a second one would be an error.
        initButton.IsInteractable = false;
        await AnalyticsModule.Initialize();
        // The start goes first because it draws the level number that the end event reports.
        myGameTracker.TrackLevelStart();
        myGameTracker.TrackLevelEnd();
        SetButtons();
    }

    private void SetButtons()
    {
        // Before initialization only Initialize can be clicked out of these three buttons;
        // afterwards only the two track buttons can.
        initButton.IsInteractable = !AnalyticsModule.isInitialized;
        track1Button.IsInteractable = track2Button.IsInteractable = AnalyticsModule.isInitialized;
    }
}
