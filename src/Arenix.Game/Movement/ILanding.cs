namespace Arenix.Game.Movement;

public interface ILanding
{
    /// <summary>In the air, with ground close below.</summary>
    bool IsLanding { get; }
}
