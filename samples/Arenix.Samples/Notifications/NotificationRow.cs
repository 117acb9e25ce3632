/*
 * Builds one row's UI once, in the constructor, and lets Show refill it as often as needed. Show
 * hides the row for null; otherwise it picks the wording, colour and opacity by the time that
 * SimulatedDevice says is left.
 */
using Arenix.Engine.Notifications;
using Arenix.Engine.UI;

namespace Arenix.Samples.Notifications;

/// <summary>One notification on the simulated device: dim while it is scheduled, and bright once it has fallen due.</summary>
internal sealed class NotificationRow
{
    private readonly CanvasGroup _group;
    private readonly Label _title;
    private readonly Label _text;
    private readonly Label _due;

    public NotificationRow(SceneObject list)
    {
        SceneObject row = list.AddRect("Notification").Sized(0f, 88f).AsPanel(Surfaces.Raised);
        row.AddRect("Icon").Place(Anchor.Left, 16f, 0f, 56f, 56f).AsIcon("icons/robot");
        _group = row.Add(new CanvasGroup());
        _title = row.AddRect("Title").AnchorTop(32f, new Insets(88f, 12f, 360f)).AsText("", TextStyle.Heading, Anchor.Left);
        _due = row.AddRect("Due").Place(Anchor.TopRight, -16f, -12f, 336f, 32f).AsText("", TextStyle.Caption, Anchor.Right);
        _text = row.AddRect("Text").AnchorBottom(32f, new Insets(88f, 0f, 16f, 12f))
            .AsText("", TextStyle.Quiet, Anchor.Left, Palette.Text);
    }

    public void Show(LocalNotification? notification)
    {
        // The group sits on the row's root object, so this switches the whole row.
        _group.SceneObject.SetActive(notification is not null);
        if (notification is null)
        {
            return;
        }

        // Zero left counts as shown, which matches SimulatedDevice.StatusOf. With 65 seconds left
        // the text ends in 0:01:05; whole days would not appear in it.
        TimeSpan left = SimulatedDevice.TimeLeftOf(notification);
        (_title.Text, _text.Text) = (notification.Title, notification.Text);
        (_due.Text, _due.Color, _group.Alpha) = left > TimeSpan.Zero
            ? ($@"Due at {notification.FireTime:T}, in {left:h\:mm\:ss}", Palette.Money, 0.7f)
            : ($"Shown at {notification.FireTime:T}", Palette.Health, 1f);
    }
}
