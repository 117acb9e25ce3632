/*
 * Types a name into the form scene and clicks its button, then compares two bands of the window:
 * band 3 shows a model greeting from the start, and band 2 must stay without white until the click
 * fills it alike.
 */
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class FormTests
{
    [WindowFact]
    public void A_name_typed_into_the_field_is_greeted_when_the_button_is_clicked()
    {
        using var window = WindowDriver.Open(RunningProgram.Fixture, "1280x720", "--scene", "Form");
        Screenshot before = window.WaitForPicture(picture => Row(picture, 3).Contains(0xFFFFFF), "the model greeting is drawn");
        Assert.DoesNotContain(0xFFFFFF, Row(before, 2));

        window.Click(200, 50);
        window.Type("Adam");
        // Leaves "Ada" in the field, so the deletion must reach it too.
        window.Press("BackSpace");
        window.Click(200, 150);

        window.WaitForPicture(picture => Row(picture, 2).SequenceEqual(Row(picture, 3)), "the greeting looks like its model");
        Assert.Equal(0, window.Close());
    }

    private static IEnumerable<int> Row(Screenshot picture, int row) => picture.Area(0, 100 * row, 400, 100);
}
