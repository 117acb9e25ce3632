/*
 * Builds a page with buttons for the game's notification code on one side and a simulated phone on
 * the other. The buttons reach one shared manager, directly or through NotificationService, while
 * the SimulatedDevice holds the permission, channels and notifications. The device raises no
 * events: DeviceView compares its state each frame and refreshes the labels and rows that AddPhone
 * made.
 */
using Arenix.Content.Templates;
using Arenix.Engine.Notifications;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Notifications;
using Arenix.Game.Shell;
using Arenix.Samples.Common;

namespace Arenix.Samples.Notifications;

/// <summary>The return reminder and its manager, on a simulated phone.</summary>
internal static class NotificationsSample
{
    private const int RowCount = 5;

    private static readonly TimeSpan TestDelay = TimeSpan.FromSeconds(5);

    public static Sample Sample { get; } = new(
        "Notifications",
        "Notifications",
        "Initialize, allow notifications on the phone, then schedule one and watch it fall due.",
        "icons/clock",
        Build);

    private static void Build(SampleScene scene)
    {
        var device = new SimulatedDevice();
        // The device goes in before the factory runs, so code that reads the runtime's platform
        // from here on gets this one.
        Runtime.Current.Notifications = device;
        INotificationManager manager = NotificationManagerFactory.CreateManager();
        var player = new PlayerData(scene.Tuning.ShopConfig, scene.Tuning.SkillConfigList);
        var service = new NotificationService(scene.Tuning.MetaGameData, player) { NotificationManager = manager };
        scene.Builder.Add("Dispatcher").Add(new VantorMainThreadDispatcher());

        SceneObject page = scene.AddPage();
        SceneObject game = page.AddRect("Game").Place(Anchor.TopLeft, 0f, 0f, 456f, 344f).AsCard("The game").Column(spacing: 12f);
        game.AddButton("Initialize", manager.Initialize, Tone.Main);
        game.AddButton("Schedule the return reminder", service.ScheduleReturnReminder);
        // The device drops a notification that reaches it before permission is allowed and its
        // channel is registered, hence the order of the buttons.
        game.AddButton("Schedule one in 5 seconds", () => manager.ScheduleNotification("Beep!", "Come and play.", TestDelay));
        game.AddButton("Cancel all", service.CancelAllNotifications);
        page.AddRect("Log").Place(Anchor.BottomLeft, 0f, 0f, 456f, 248f).AsLogCard(lines: 6);
        AddPhone(page.AddRect("Phone").Stretch(new Insets(Left: 472f)).AsCard("A simulated phone"), device);
    }

    private static void AddPhone(SceneObject phone, SimulatedDevice device)
    {
        Label status = phone.AddRect("Status").AnchorTop(24f).AsText("", TextStyle.Caption, Anchor.Left);
        SceneObject screen = phone.AddRect("Screen").Stretch(new Insets(Top: 32f)).AsPanel(Surfaces.Inset);
        SceneObject list = screen.AddRect("List").Stretch().Column(spacing: 8f, padding: 12f);
        // The rows are made once and reused. With seven notifications the two oldest have no row,
        // since DeviceView fills from the newest.
        NotificationRow[] rows = [.. Enumerable.Range(0, RowCount).Select(_ => new NotificationRow(list))];

        SceneObject question = screen.AddAt("Question", 0f, 0f, 528f, 176f).AsPanel(Surfaces.Raised).Deactivated();
        question.AddRect("Text").AnchorTop(64f, 16f).AsText("Allow Arenix to send you notifications?", TextStyle.Heading);
        SceneObject answers = question.AddRect("Answers").AnchorBottom(56f, 24f).Row(spacing: 16f);
        // Either answer moves the permission off Pending, and DeviceView then hides the question.
        // A later request reopens it after Denied, but not after Allowed.
        answers.AddButton("Don't allow", () => device.Permission = NotificationPermission.Denied);
        answers.AddButton("Allow", () => device.Permission = NotificationPermission.Allowed, Tone.Success);
        phone.Add(new DeviceView(device, status, question, rows));
    }
}
