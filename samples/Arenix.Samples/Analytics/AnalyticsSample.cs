/*
 * Declares the analytics page: a log beside a column of controls. ListTracker edits the tuning's
 * list of trackers so that it names MyGameAnalyticsTracker, and Build asks TrackerAssets for that
 * same type. The buttons get no click handlers here; Build passes them with the tracker to an
 * AnalyticsTest component, which attaches the handlers.
 */
using Arenix.Content;
using Arenix.Engine.UI;
using Arenix.Samples.Common;
using QModules.Trackers;

namespace Arenix.Samples.Analytics;

/// <summary>How a game starts the analytics module and raises events through a tracker of its own.</summary>
internal static class AnalyticsSample
{
    public static Sample Sample { get; } = new(
        "Analytics",
        "Analytics",
        "Initialize, then track events and follow them in the log. Without a key, nothing is sent.",
        "icons/level_up",
        Build)
    { Prepare = ListTracker };

    /// <summary>Puts the sample's tracker in the place of the game's.</summary>
    private static void ListTracker(GameTuning tuning)
    {
        // The list holds bare type names, so the removal and the addition both go through
        // GetType().Name.
        tuning.AnalyticsSettings.trackers.Remove(tuning.AnalyticsTracker.GetType().Name);
        tuning.AnalyticsSettings.trackers.Add(TrackerAssets.Register<MyGameAnalyticsTracker>().GetType().Name);
    }

    private static void Build(SampleScene scene)
    {
        var tracker = TrackerAssets.Register<MyGameAnalyticsTracker>();
        SceneObject page = scene.AddPage();
        page.AddRect("Log").Stretch(new Insets(Left: 320f)).AsLogCard(lines: 21);

        SceneObject card = page.AddRect("Controls").AnchorLeft(304f).AsCard("The tracker").Column(spacing: 16f);
        Button initialize = card.AddButton("Initialize", tone: Tone.Main);
        Button levelStart = card.AddButton("Track level start", tone: Tone.Accent);
        Button levelEnd = card.AddButton("Track level end", tone: Tone.Accent);
        card.AddLine("Level events go to", TextStyle.Caption);
        // The caption needs the current endpoint now, because AnalyticsTest rewrites it only after
        // a click.
        ButtonParts endPoint = card.AddButton(tracker.endPoint.ToString());
        // The last three buttons are made while this initializer runs, so the order of its lines
        // is also their order in the column.
        card.Add(new AnalyticsTest(tracker)
        {
            initButton = initialize,
            track1Button = levelStart,
            track2Button = levelEnd,
            endPointButton = endPoint,
            endPointButtonLabel = endPoint.Label,
            blockEventsButton = card.AddButton("Block events"),
            displayUserDataButton = card.AddButton("Display user data"),
            quitButton = card.AddButton("Quit", tone: Tone.Danger),
        });
    }
}
