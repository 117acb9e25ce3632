using Arenix.Engine.UI;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>The HUD's message about the skill just gained, shown for <paramref name="duration"/> seconds.</summary>
public sealed class LevelUp(Label messageText, float duration = 2.5f) : Component, IEventListener<LevelUpMessageEvent>
{
    private readonly Label _messageText = messageText;
    private readonly float _duration = duration;

    public void DisplayMessage(string msg)
    {
        _messageText.Enabled = true;
        _messageText.Text = msg;
        CallAfter(_duration, Disable);
    }

    public void Disable() => _messageText.Enabled = false;

    public void OnEventSent(LevelUpMessageEvent @event) => DisplayMessage(@event.message);

    protected override void OnStart()
    {
        Disable();
        EventBus.singleton.AddListener(this);
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);
}
