/*
 * Lays out a panel of key hints and keeps the parts that depend on the input mode up to date.
 * Build creates the rows and hands the component the label and the group of keys that change.
 * OnFrame then reads two keys and copies the shared input flag to both.
 */
using Arenix.Engine.Input;
using Arenix.Engine.UI;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>The instructions under the room, with the keys that switch the kit's input flag and start over.</summary>
internal sealed class KitGuide(Label mode, SceneObject secondPlayersKeys) : Component
{
    public static SceneObject Build()
    {
        var canvas = SceneObject.NewCanvas("Guide");
        SceneObject panel = canvas.AddRect("Panel").Place(Anchor.Bottom, 0f, 8f, 1232f, 112f).AsPanel()
            .Column(4f, Insets.Symmetric(16f, 10f));

        SceneObject first = NewRow(panel);
        AddKey(first, "W", "Join, jump");
        AddKey(first, "A D", "Run");
        AddKey(first, "E", "Pick up, drop");
        AddKey(first, "Left click", "Attack, and fire the blast pad");
        AddKey(first, "Right click", "Hold to reach out and grab");

        SceneObject second = NewRow(panel);
        AddKey(second, "Up", "A second player joins");
        // A row of its own inside the second row, so that these three hints can be hidden together
        // while the one for joining stays.
        SceneObject ownKeys = NewRow(second);
        AddKey(ownKeys, "Arrows", "Run, jump");
        AddKey(ownKeys, "J", "Pick up, drop");
        AddKey(ownKeys, "K", "Attack");
        AddKey(ownKeys, "L", "Grab on a spring");

        SceneObject third = NewRow(panel);
        AddKey(third, "R", "Muscles off, on");
        AddKey(third, "Backspace", "Start over");
        // Left empty because OnFrame writes the text.
        Label mode = AddKey(third, "T", "");
        mode.Color = Palette.Accent;
        // The component sits on the canvas and not on the row it hides, so hiding the row doesn't
        // stop it.
        return canvas.With(new KitGuide(mode, ownKeys));
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Backspace))
        {
            // Loading the active scene again starts it from the beginning.
            Scenes.Load(Scenes.ActiveIndex);
        }

        if (Input.WasPressed(Key.T))
        {
            InputSystemSwitcher.UseNewInputSystem = !InputSystemSwitcher.UseNewInputSystem;
        }

        // Set each frame and not just on T, so the guide is right from its first frame and follows
        // a change of the flag made elsewhere.
        secondPlayersKeys.SetActive(InputSystemSwitcher.UseNewInputSystem);
        mode.Text = InputSystemSwitcher.UseNewInputSystem
            ? "Switch the input. Now actions: each player has their own keys"
            : "Switch the input. Now polled: all players read the same keys";
    }

    private static SceneObject NewRow(SceneObject parent) => parent.AddRect("Row").Row(24f, alignment: Anchor.Left);

    /// <summary>
    /// Returns the label of the meaning, not the key cap, so that the caller can change its text
    /// later.
    /// </summary>
    private static Label AddKey(SceneObject row, string key, string meaning)
    {
        SceneObject entry = row.AddRect(key).Row(8f);
        entry.AddRect("Key").AsKeyCap(key);
        return entry.AddRect("Meaning").AsText(meaning, TextStyle.Body with { Size = 18f, Wraps = false });
    }
}
