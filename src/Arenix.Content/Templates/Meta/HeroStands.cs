using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Meta;

/// <summary>The player or the robot on a pedestal, in whatever the record says they wear.</summary>
public static class HeroStands
{
    public static string Name(this Wearer wearer) => wearer == Wearer.Player ? "You" : "Robot";

    public static string Icon(this Wearer wearer) => wearer == Wearer.Player ? "icons/player" : "icons/robot";

    public static Color Color(this Wearer wearer) => wearer == Wearer.Player ? Palette.Accent : Palette.Violet;

    /// <summary>Makes a point the middle of a pedestal's top, at <paramref name="scale"/> canvas units to a world unit.</summary>
    public static SceneObject AsHeroStand(this SceneObject stand, Wearer wearer, float scale)
    {
        Image aura = stand.AddAt("Aura", 0f, 2.1f * scale, 5.5f * scale, 6.5f * scale).AsLight(wearer.Color());
        stand.AddPedestal(scale);
        SceneObject spot = stand.AddRect("Spot");
        SceneObject? figure = null;
        return stand.With(new HeroView(wearer, Show));

        void Show(Wardrobe wardrobe)
        {
            bool isInfected = wardrobe.State == AIRobotState.Infected;
            aura.Color = isInfected ? Palette.Infection.WithAlpha(0.5f) : wearer.Color().WithAlpha(0.3f);
            spot.SetActive(wardrobe.State != AIRobotState.Escaped);
            aura.SceneObject.SetActive(spot.IsActive);
            if (figure is not null)
            {
                figure.DestroyNow();
                spot.Transform.LocalScale = new Vector2(0.85f);
                aura.Animate().Scale(spot.Transform, Vector2.One, 0.3f, Ease.OutBack);
            }

            figure = spot.AddChild(Figures.Hero(wearer, wardrobe.Equipped, scale, isInfected));
        }
    }

    public static void AddPedestal(this SceneObject stand, float scale) =>
        stand.AddAt("Pedestal", 0.1f * scale, -0.04f * scale, 3.3f * scale, 0.99f * scale).AsPicture("meta/pedestal");

    /// <summary>A radar that stands in for the robot while it is on the run.</summary>
    public static void AddEscapeSign(this SceneObject stand, float scale)
    {
        SceneObject sign = stand.AddAt("Escape sign", 0.1f * scale, 0f, 2.2f * scale, 2.2f * scale)
            .Swinging(Channel.Y, 2f * scale, 2.2f * scale, 2f).Deactivated();
        sign.AsIcon("icons/radar", Palette.Text.WithAlpha(0.85f));
        stand.Add(new HeroView(Wearer.Robot, wardrobe => sign.SetActive(wardrobe.State == AIRobotState.Escaped)));
    }
}
