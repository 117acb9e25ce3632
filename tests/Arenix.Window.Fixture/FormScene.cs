using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Window.Fixture;

/// <summary>Four rows of 100 units: a field, a button that greets the typed name, the greeting, and a model of it.</summary>
internal static class FormScene
{
    public static void Build(SceneBuilder scene)
    {
        SceneObject canvas = scene.Add(SceneObject.NewCanvas("Form").With(new EventSystem()));

        SceneObject fieldRow = AddRow(canvas, 0).With(new Image { Color = Color.Blue });
        TextField name = fieldRow.Add(new TextField(fieldRow.AddRect("Text").Stretch().Add(new Label("", 48))));
        Button greet = AddRow(canvas, 1).With(new Image { Color = Color.Red }).Add(new Button());
        Label greeting = AddRow(canvas, 2).Add(new Label("", 48));
        AddRow(canvas, 3).Add(new Label("Hello, Ada!", 48));

        greet.Clicked += () => greeting.Text = $"Hello, {name.Text}!";
    }

    private static SceneObject AddRow(SceneObject canvas, int row) =>
        canvas.AddRect($"Row {row}").Place(Anchor.TopLeft, 0, -100 * row, 400, 100);
}
