/*
 * Builds a page around one database-backed bus that its senders and its listener share. Each
 * sender row has a button that sends an event and an EventCountView that reads the entry for it
 * back from the bus. An Announcer on the same bus logs what it hears, and a toggle enables or
 * disables that component.
 */
using Arenix.Engine.UI;
using Arenix.Samples.Common;
using QModules.EventsManager;

namespace Arenix.Samples.Events;

/// <summary>A listener group on a bus that counts its events in the player prefs.</summary>
internal static class EventsSample
{
    public static Sample Sample { get; } = new(
        "Events",
        "Events",
        "Send some events, then restart the program: the counts are still there.",
        "icons/chat",
        Build);

    private static void Build(SampleScene scene)
    {
        var bus = new ScriptableDatabasedEventBus(new ScriptableEventDatabase("Samples"), new ScriptableEventBus());
        SceneObject page = scene.AddPage();
        AddSenders(page.AddRect("Bus").Place(Anchor.TopLeft, 0f, 0f, 640f, 416f).AsCard("A bus with a database"), bus);
        AddGroup(page.AddRect("Group").Place(Anchor.BottomLeft, 0f, 0f, 640f, 176f).AsCard("A listener group"), bus);
        page.AddRect("Log").Stretch(new Insets(Left: 656f)).AsLogCard(lines: 21);
    }

    private static void AddSenders(SceneObject card, ScriptableDatabasedEventBus bus)
    {
        card.Column(spacing: 12f);
        // The entry is passed as a function, so that the view looks it up at each refresh.
        AddSender(card, "Collect coins", "icons/money", () => bus.GetMetaData<CoinsCollected>(),
            () => bus.Send(new CoinsCollected(Runtime.Current.Random.Between(2, 9))));
        (string, string)[] enemies = [(EnemyDefeated.Grunt, "icons/skull"), (EnemyDefeated.Boss, "icons/trophy")];
        // Both kinds are the same event type, told apart by name alone: sending and reading must
        // use the same kind for a row to show its own count.
        foreach ((string kind, string icon) in enemies)
        {
            AddSender(card, $"Defeat a {kind}", icon, () => bus.GetMetaData<EnemyDefeated>(kind),
                () => bus.SendWithName(new EnemyDefeated(), kind));
        }

        card.AddButton("Reset the counts", () =>
        {
            // The reset is saved explicitly, and the views are refreshed by hand because they
            // otherwise update only at start and after their own button is clicked.
            bus.database.ResetAllMetaData();
            bus.database.Save();
            card.FindAllInChildren<EventCountView>().ForEach(view => view.Refresh());
        });
    }

    private static void AddSender(SceneObject card, string caption, string icon, Func<EventMetaData> readEntry, Action send)
    {
        SceneObject row = card.AddRect("Event").Sized(0f, 80f).AsPanel(Surfaces.Inset).Row(16f, 12f, Anchor.Left);
        Button button = row.AddButton(caption, send, Tone.Accent);
        Label count = row.AddRect("Count").Sized(120f, 40f).AsChip(icon);
        Label lastSent = row.AddRect("Last sent").Sized(192f, 48f).AsText("", TextStyle.Quiet, Anchor.Left);
        // AddButton has already attached the send, and handlers run in the order they were added,
        // so the refresh comes after the event has been sent.
        button.Clicked += row.Add(new EventCountView(readEntry, count, lastSent)).Refresh;
    }

    private static void AddGroup(SceneObject card, IEventBus bus)
    {
        Announcer announcer = card.Column(spacing: 12f).Add(new Announcer(bus));
        card.AddLine("Three registrations, which go on and off the bus together.", TextStyle.Quiet);
        ButtonParts toggle = card.AddButton("Stop listening");
        toggle.Button.Clicked += () =>
        {
            // Disabling the component runs its OnDisable, which takes the group off the bus but
            // keeps the registrations, so enabling it brings the same three back. The caption then
            // names what the next click will do.
            announcer.Enabled = !announcer.Enabled;
            (toggle.Label.Text, toggle.Look.Tone) =
                announcer.Enabled ? ("Stop listening", Tone.Secondary) : ("Start listening", Tone.Main);
        };
    }
}
