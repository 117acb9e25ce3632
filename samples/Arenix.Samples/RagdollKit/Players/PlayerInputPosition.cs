/*
 * Handles a player's joining: the place goes to whatever joined, the colour to a body with limbs.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Game.Floppets;

namespace Arenix.Samples.RagdollKit.Players;

/// <summary>Gives a player who joins a random place and, for a ragdoll, a random colour.</summary>
internal sealed class PlayerInputPosition(Vector2[] spawnPositions, Color[] colors) : Component
{
    public void OnPlayerJoined(InputActions player)
    {
        player.Transform.Position = Random.Pick(spawnPositions);
        if (player.SceneObject.Find<Floppet>() is null)
        {
            return;
        }

        Color color = Random.Pick(colors);
        foreach (SpriteRenderer sprite in player.SceneObject.FindAllInChildren<SpriteRenderer>())
        {
            // Sprites that aren't on a limb's own object, such as a health bar's, keep their
            // colours.
            if (sprite.SceneObject.Find<RagdollLimb>() is not null)
            {
                sprite.Color = color;
            }
        }
    }
}
