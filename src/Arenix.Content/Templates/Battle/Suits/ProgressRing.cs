/*
 * Stacks a dark disc, an icon and a radially filled ring under one hidden object, and leaves it to
 * the receivers of View and Circle to show it and set the fill.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>An icon in a ring that fills, for something that a unit waits for.</summary>
internal sealed class ProgressRing
{
    public ProgressRing(SceneObject parent, string icon, Color color, Vector2 position, float size)
    {
        SpriteLibrary sprites = Runtime.Current.Sprites;
        View = parent.AddRect(icon).Place(Anchor.Center, position, new Vector2(size)).Deactivated();
        View.Add(new Image(sprites["glyphs/disc"]) { Color = Palette.Outline.WithAlpha(0.85f) });
        // The margin grows with the ring: about 6.2 for a size of 28, and 10.7 for 48.
        View.AddRect("Icon").Stretch(size / 4.5f).Add(new Image(sprites[$"icons/{icon}"]));
        Circle = View.AddRect("Circle").Stretch()
            .Add(new Image(sprites["glyphs/ring"]) { Color = color, FillMethod = FillMethod.Radial });
    }

    public SceneObject View { get; }

    public Image Circle { get; }
}
