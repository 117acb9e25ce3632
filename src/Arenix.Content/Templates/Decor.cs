using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Content.Templates;

/// <summary>Pictures, lights and small looping motions for the screens. None of them catches pointers.</summary>
public static class Decor
{
    extension(SceneObject rect)
    {
        /// <summary>A new child around a point, given from the centre of this one.</summary>
        public SceneObject AddAt(string name, float x, float y, float width = 0f, float height = 0f) =>
            rect.AddRect(name).Place(Anchor.Center, x, y, width, height);

        /// <summary>A sprite stretched over the rectangle.</summary>
        public Image AsPicture(string sprite, Color? color = null) =>
            rect.Add(new Image(Runtime.Current.Sprites[sprite]) { Color = color ?? Color.White, IsRaycastTarget = false });

        public Image AsLight(Color color, string sprite = "effects/glow")
        {
            Image light = rect.AsPicture(sprite, color);
            light.IsGlow = true;
            return light;
        }

        /// <summary>
        /// A new child of a backdrop's size, scaled to cover this one. It is cropped more at the top than at the bottom.
        /// </summary>
        /// <param name="sprite">One of the backgrounds.</param>
        /// <param name="leftShare">The share of its excess width that is cropped on the left.</param>
        public Image AddBackdrop(string sprite, float leftShare = 0.5f)
        {
            SceneObject backdrop = rect.AddRect("Backdrop").Sized(2048f, 1024f).With(new CoverParent());
            backdrop.Rect.AnchorMin = backdrop.Rect.AnchorMax = backdrop.Rect.Pivot = new Vector2(leftShare, 0.3f);
            return backdrop.AsPicture(sprite);
        }

        /// <summary>Swings a value to and fro for good, also while the game is paused.</summary>
        public SceneObject Swinging(Func<Transform, Channel> channel, float from, float to, float seconds) =>
            rect.Looping(
                new AnimationClip("Swing", seconds, true, Ease.InOutSine).Track(channel(rect.Transform), from, to, from));

        /// <summary>Turns clockwise for good, also while the game is paused.</summary>
        public SceneObject Spinning(float secondsPerTurn) =>
            rect.Looping(new AnimationClip("Spin", secondsPerTurn, true).Track(Channel.Rotation(rect.Transform), 0f, -360f));

        public SceneObject Looping(AnimationClip clip) => rect.With(new ClipPlayer(clip) { IsUnscaled = true });
    }
}
