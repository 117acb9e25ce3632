namespace Arenix.Game.AI;

/// <summary>What an <see cref="AIController"/> is busy with. It is executed once per reaction time, not once per frame.</summary>
public interface IState
{
    void Enter(AIController ai)
    {
    }

    void Execute(AIController ai);

    void Exit(AIController ai)
    {
    }
}
