using Arenix.Engine.UI;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>The HUD's message about the skill just gained, shown for <paramref name="duration"/> seconds.</summary>
/// <param name="messageText">The message.</param>
/// <param name="plate">What is shown and hidden with it, such as the plate that it stands on; the label itself without one.</param>
/// <param name="duration">How long it shows.</param>
public sealed class LevelUp(Label messageText, SceneObject? plate = null, float duration = 2.5f)
    : Component, IEventListener<LevelUpMessageEvent>
{
    private readonly Label _messageText = messageText;
    private readonly SceneObject _plate = plate ?? messageText.SceneObject;
    private readonly float _duration = duration;

    public void DisplayMessage(string msg)
    {
        _plate.SetActive(true);
        _messageText.Text = msg;
        CallAfter(_duration, Disable);
    }

    public void Disable() => _plate.SetActive(false);

    public void OnEventSent(LevelUpMessageEvent @event) => DisplayMessage(@event.message);

    protected override void OnStart()
    {
        Disable();
        EventBus.singleton.AddListener(this);
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);
}
