using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Shooting;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>The arrow at the screen's edge for a unit that is out of sight.</summary>
internal static class OffScreenPointer
{
    public static void AddTo(SceneObject root)
    {
        SceneObject pointer = root.AddRect("Pointer").Sized(1.9f, 1.9f);
        pointer.Add(new Image(Runtime.Current.Sprites["glyphs/disc"]) { Color = Palette.Outline.WithAlpha(0.7f) });
        Image arrow = pointer.AddRect("Arrow").Stretch(0.3f).Add(new Image(Runtime.Current.Sprites["glyphs/arrow"]));

        // Far enough from the screen's edge to pass below a mission's level bar and beside the weapon buttons.
        pointer.Add(new RobotPointer(arrow, Palette.Violet, Palette.Danger, offsetCoeff: 0.66f));
        pointer.Add(new RotateTowards(pointer.Transform));
    }
}
