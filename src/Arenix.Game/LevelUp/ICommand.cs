/*
 * Gives an action one parameterless call, so whatever it needs must be supplied beforehand.
 */
namespace Arenix.Game.LevelUp;

public interface ICommand
{
    void Execute();
}
