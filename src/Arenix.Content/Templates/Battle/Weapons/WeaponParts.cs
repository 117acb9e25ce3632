using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;

namespace Arenix.Content.Templates.Battle.Weapons;

/// <summary>The words that weapons and pickups are drawn in.</summary>
internal static class WeaponParts
{
    public static Sprite Art(string name) => Runtime.Current.Sprites[name];

    extension(SceneObject parent)
    {
        /// <summary>A child that shows a sprite, scaled to a width.</summary>
        public SceneObject AddPicture(string sprite, float width, int order, Color? tint = null, bool isGlow = false)
        {
            SceneObject picture = parent.AddChild("Picture");
            Sprite art = Art(sprite);
            picture.Add(new SpriteRenderer(art)
            {
                Size = art.Size * (width / art.Size.X),
                SortingOrder = order,
                Color = tint ?? Color.White,
                IsGlow = isGlow,
            });
            return picture;
        }

        public SceneObject AddGlow(Color color, float width, int order) =>
            parent.AddPicture("effects/glow", width, order, color, isGlow: true);

        /// <summary>
        /// A child with one particle system for each layer. The first is on the child itself, and plays them all.
        /// </summary>
        public ParticleSystem AddParticles(int order, ParticleSettings first, params ReadOnlySpan<ParticleSettings> more)
        {
            SceneObject effect = parent.AddChild("Particles");
            foreach (ParticleSettings layer in more)
            {
                effect.AddParticles(order, layer);
            }

            return effect.Add(new ParticleSystem(first) { SortingOrder = order });
        }

        /// <summary>Keeps the object turning; counter-clockwise unless the time is negative.</summary>
        public SceneObject Spinning(float secondsPerTurn)
        {
            parent.Add(new ClipPlayer(new AnimationClip("spin", MathF.Abs(secondsPerTurn), isLooping: true)
                .Track(Channel.Rotation(parent.Transform), 0f, MathF.CopySign(360f, secondsPerTurn))));
            return parent;
        }
    }
}
