/*
 * Follows a popup from opening to closing through its state, its events and its awaitable waits,
 * stepping single frames because the order of the changes is what counts. It also checks the error
 * for a popup name that isn't registered.
 */
using Arenix.Game.Events;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.Tests.Shell;

public sealed class GamePopupTests
{
    [Fact]
    public void A_popup_announces_its_life_and_its_waits_end_with_it()
    {
        using var game = TestGame.InMeta();
        APopup popup = game.Get<ShowPopupTool>().ShowPopup(PopupName.Gear);
        List<string> heard = [];
        // The listeners join after ShowPopup and still hear the opening, so it is announced later
        // than that call, when the state already reads Started.
        EventBus.singleton.AddListener<OpenPopupEvent>(_ => heard.Add($"open while {popup.State}"));
        EventBus.singleton.AddListener<ClosePopupEvent>(_ => heard.Add($"close while {popup.State}"));
        Assert.Equal(APopup.APopupState.Enabled, popup.State);
        game.Host.RunFrame();

        Task<bool> started = popup.WaitPopupUntilStarted();
        Task<bool> enabled = popup.WaitPopupUntilEnabled();
        Assert.False(started.IsCompleted);
        game.Host.RunFrame();
        popup.Close();
        game.Host.RunFrames(2);

        // Closing must not leave a waiter hanging: the wait for the start completes with false,
        // while the wait for enabling had its state and gives true.
        Assert.True(started is { IsCompleted: true, Result: false });
        Assert.True(enabled is { IsCompleted: true, Result: true });
        Assert.Equal(["open while Started", "close while Disabled"], heard);
    }

    [Fact]
    public void An_unknown_popup_is_named_in_the_error()
    {
        using var game = TestGame.InMeta();

        Assert.Contains(
            "NoSuchPopup", Assert.Throws<KeyNotFoundException>(() => game.Get<ShowPopupTool>().ShowPopup("NoSuchPopup")).Message);
    }
}
