using Arenix.Engine.Scenes;

namespace Arenix.Engine.Input;

/// <summary>Spawns a player whenever the key of a free seat is pressed.</summary>
public sealed class PlayerJoining(params PlayerSeat[] seats) : Component
{
    public event Action<InputActions>? PlayerJoined;

    /// <summary>Does nothing when the seat is taken.</summary>
    public void Join(PlayerSeat seat)
    {
        if (!seat.IsTaken)
        {
            seat.Player = Scenes.Spawn(seat.Template).GetInChildren<InputActions>();
            PlayerJoined?.Invoke(seat.Player);
        }
    }

    protected override void OnFrame()
    {
        foreach (PlayerSeat seat in seats)
        {
            if (Input.WasPressed(seat.JoinKey))
            {
                Join(seat);
            }
        }
    }
}
