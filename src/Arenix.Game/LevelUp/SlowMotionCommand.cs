namespace Arenix.Game.LevelUp;

/// <summary>Runs the game at half speed. No level-up uses it at present.</summary>
public sealed class SlowMotionCommand : ICommand
{
    private const float SlowTimeScale = 0.5f;

    public void Execute() => Runtime.Current.Time.Scale = SlowTimeScale;
}
