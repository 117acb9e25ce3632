using Arenix.Engine.Input;
using Arenix.Samples.RagdollKit.Items;

namespace Arenix.Samples.RagdollKit.Players;

/// <summary>Clears a dead player away after a while, which frees the seat to be joined again.</summary>
internal sealed class PlayerInputRespawn : Component
{
    private const float DelaySeconds = 2f;

    /// <summary>Does nothing for a body that is no player's.</summary>
    public void OnPlayerDeath(SceneObject player)
    {
        if (player.FindInParents<InputActions>() is { } input)
        {
            StartRoutine(RespawnRoutine(player, input));
        }
    }

    private static IEnumerable<Wait> RespawnRoutine(SceneObject player, InputActions input)
    {
        yield return Wait.Seconds(DelaySeconds);
        player.FindAllInChildren<Interact>().ForEach(hand => hand.Reset());
        player.Destroy();
        input.Remove();
    }
}
