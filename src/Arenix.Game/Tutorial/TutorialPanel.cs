using Arenix.Engine.UI;

namespace Arenix.Game.Tutorial;

/// <summary>The one panel in which all steps type their messages. It begins hidden.</summary>
public sealed class TutorialPanel(Label text) : Component
{
    private readonly Label _text = text;

    private TutorialDataConfig _tutorialDataConfig = null!;
    private Tween? _typing;

    [Inject]
    public void Construct(TutorialDataConfig tutorialDataConfig) => _tutorialDataConfig = tutorialDataConfig;

    public void ShowText(string message)
    {
        // A quick player is at the next step before the last message is out.
        _typing?.Kill();
        _text.Text = "";
        _typing = Animate().Typewriter(_text, message, _tutorialDataConfig.TutorialPanelTextAnimationDuration);
    }

    protected override void OnCreate() => SceneObject.SetActive(false);
}
