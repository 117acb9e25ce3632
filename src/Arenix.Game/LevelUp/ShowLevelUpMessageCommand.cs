using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>Has the HUD's <see cref="LevelUp"/> label show a text.</summary>
public sealed class ShowLevelUpMessageCommand(string message) : ICommand
{
    private readonly string _message = message;

    public void Execute() => EventBus.singleton.Send(new LevelUpMessageEvent { message = _message });
}
