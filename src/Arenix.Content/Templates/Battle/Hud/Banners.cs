using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Hud;

namespace Arenix.Content.Templates.Battle.Hud;

/// <summary>
/// The large announcements. They stand below the screen's centre, where the camera mostly keeps the player's unit, so
/// that they cover neither the unit nor the bars and name over it, and above the controls; or above the centre, under
/// the clock, while the unit stands low.
/// </summary>
internal static class Banners
{
    private const float Below = -152f;
    private const float Above = 112f;
    private const float BandHeight = 136f;
    private const float TrimHeight = 4f;
    private const float FadeSeconds = 0.5f;

    private static readonly TextStyle Style = TextStyle.Number with { Size = 80f };

    extension(SceneObject canvas)
    {
        public Label AddRoundBanner() => canvas.AddRect("Round").Place(Anchor.Center, 0f, Below, 640f, 96f)
            .With(new HiddenUnderPopups()).With(new OffTheUnits(Below, Above)).AsText(style: Style with { Size = 64f });

        /// <summary>Names a mission's goal during its first seconds.</summary>
        public Label AddBriefingBanner()
        {
            SceneObject banner = canvas.AddRect("Briefing").Place(Anchor.Center, 0f, Below, 960f, 96f)
                .With(new HiddenUnderPopups()).With(new OffTheUnits(Below, Above)).AddRect("Text").Stretch();
            banner.With(new OnlyInModes(BattleMode.Mission)).FadingAfter(3f);
            return banner.AsText(style: Style with { Size = 56f });
        }

        /// <summary>A band across the screen that unfolds when it is activated.</summary>
        public SceneObject AddResultBanner(string text, string icon, Color color)
        {
            var reach = new Insets(Top: -Below - (BandHeight / 2f), Bottom: Below - (BandHeight / 2f));
            SceneObject band = canvas.AddRect(text)
                .StretchBetween(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), reach).Deactivated();
            band.Add(new OffTheUnits(Below, Above));
            band.Add(Plain(Palette.Sky));
            band.AddRect("Upper trim").AnchorTop(TrimHeight).Add(Plain(color));
            band.AddRect("Lower trim").AnchorBottom(TrimHeight).Add(Plain(color));
            band.AddRect("Glow").Sized(880f, BandHeight).Add(
                new Image(Runtime.Current.Sprites["effects/glow"]) { Color = color.WithAlpha(0.55f), IsRaycastTarget = false });

            SceneObject title = band.AddRect("Title").Stretch().Row(spacing: 24f);
            title.AddRect("Icon").Sized(96f, 96f).AsIcon(icon);
            title.AddRect("Text").AsText(text, Style, color: color);

            return band.With(new ClipPlayer(new AnimationClip("unfold", 0.4f)
                .Track(Channel.ScaleY(band.Transform), (0f, 0.1f), (0.15f, 1f, Ease.OutQuad))
                .Track(Channel.Scale(title.Transform), (0f, 0.4f), (0.4f, 1f, Ease.OutBack))));
        }
    }

    /// <summary>Fades the object out for good, after so many seconds of the battle.</summary>
    public static SceneObject FadingAfter(this SceneObject rect, float seconds)
    {
        CanvasGroup group = rect.Add(new CanvasGroup());
        float end = seconds + FadeSeconds;
        return rect.With(new ClipPlayer(
            new AnimationClip("fade", end).Track(new Channel(alpha => group.Alpha = alpha), (seconds, 1f), (end, 0f))));
    }

    private static Image Plain(Color color) => new() { Color = color, IsRaycastTarget = false };
}
