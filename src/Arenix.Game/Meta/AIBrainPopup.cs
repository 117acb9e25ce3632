using Arenix.Engine.UI;
using Arenix.Game.Shell;

namespace Arenix.Game.Meta;

/// <summary>The popup around the robot's skill tree, with the button for a test match against the robot.</summary>
public sealed class AIBrainPopup(Button testRobotButton) : APopup
{
    private MetaGameManager _metaGameManager = null!;

    [Inject]
    public void Construct(MetaGameManager metaGameManager) => _metaGameManager = metaGameManager;

    public void TestRobotAction()
    {
        _metaGameManager.SetFriendlyMatchBattleMode();
        _metaGameManager.StartGamePlayScene();
    }

    protected override void OnStart()
    {
        base.OnStart();
        testRobotButton.Clicked += TestRobotAction;
    }

    protected override void OnDestroy()
    {
        testRobotButton.Clicked -= TestRobotAction;
        base.OnDestroy();
    }
}
