using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Testing;

namespace Arenix.Game.Tests.Theme;

public sealed class ThemeTests : IDisposable
{
    private readonly SceneObject _canvas = SceneObject.NewCanvas("Canvas").With(new EventSystem());
    private readonly HeadlessHost _host;

    public ThemeTests()
    {
        _host = TestApplication.Start(scene => scene.Add(_canvas));
        _host.Runtime.Time.Scale = 0f;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Escape_closes_only_the_top_popup_and_never_reaches_past_one_that_cannot_be_closed()
    {
        PopupFrame[] popups = [Open(closable: true), Open(closable: false), Open(closable: true)];

        for (int i = 0; i < 4; i++)
        {
            _host.Input.Tap(Key.Escape);
        }

        Assert.Equal([true, true, false], popups.Select(popup => popup.Root.Exists()));

        popups[1].Root.DestroyNow();
        _host.Input.Tap(Key.Escape);
        Assert.False(popups[0].Root.Exists());
    }

    [Fact]
    public void A_popup_zooms_in_while_paused_and_takes_every_click_until_it_is_closed()
    {
        Button behind = AddButton();
        PopupFrame popup = Open(closable: true);
        _host.RunSeconds(0.3f);

        Assert.Equal((Vector2.One, 1f), (popup.Window.Transform.LocalScale, popup.Root.Get<CanvasGroup>().Alpha));
        Assert.DoesNotContain(behind, _host.UI.Buttons);

        _host.UI.Click("Close");
        Assert.Equal([behind], _host.UI.Buttons);
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void A_button_rises_under_the_pointer_sinks_when_pressed_and_keeps_a_text_colour_it_was_given()
    {
        ButtonParts button = AddButton();
        button.Label.Color = Color.Red;
        float rest = button.Label.Transform.Position.Y;

        _host.Input.MoveMouse(new Vector2(50, 20));
        _host.RunFrame();
        Assert.True(button.Label.Transform.Position.Y > rest);

        _host.Input.Hold(Key.LeftMouse);
        _host.RunFrame();
        Assert.True(button.Label.Transform.Position.Y < rest);
        Assert.Equal(Color.Red, button.Label.Color);
    }

    private ButtonParts AddButton()
    {
        ButtonParts button = SceneObject.NewRect("Go").Place(Anchor.BottomLeft, 0, 0, 224, 56).AsButton("Go");
        _canvas.AddChild(button.Root);
        return button;
    }

    private PopupFrame Open(bool closable)
    {
        var popup = new PopupFrame("Popup", "Title", "icons/shop", 560, 360);
        if (closable)
        {
            popup.ShowCloseButton(popup.Root.Destroy);
        }

        _canvas.AddChild(popup.Root);
        return popup;
    }
}
