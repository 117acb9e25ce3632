using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Movement;
using Arenix.Game.Rounds;

namespace Arenix.Content.Templates.Battle.Hud;

/// <summary>Everything that the battle draws in screen space, built back to front.</summary>
public sealed class BattleHud
{
    /// <summary>The gap between the screen's edge and what stands along it.</summary>
    public const float Margin = 16f;

    public BattleHud(SceneBuilder scene)
    {
        // The screen's boxes are gathered first in each late frame, before anything asks them for room.
        Canvas = scene.Add(SceneObject.NewCanvas("HUD")).With(new ScreenBoxes()).With(new HudClearance());
        Canvas.AddPooledBars();
        DamageEffect = Canvas.AddDamageVignette();
        Canvas.Add(new BlackScreen(Canvas.AddRect("Fade").Stretch()
            .Add(new Image { Color = Color.Black.WithAlpha(0f), IsRaycastTarget = false })));

        // These bring banners of their own, which the timer's result has to cover.
        Canvas.Add(new GameRoundText(Canvas.AddRoundBanner()));
        Canvas.AddTallies();

        SceneObject topCenter = Canvas.AddRect("Top centre").Place(Anchor.Top, 0f, -Margin, 480f, 0f)
            .Column(spacing: 8f, stretch: false).FitContent(width: false).With(new SeeThrough());
        AddTimer(topCenter);
        LevelSlot = topCenter.AddRect("Level slot").Sized(400f, 96f);

        Canvas.AddLeaveButton();
        Canvas.AddWeaponButtons();
        Keyboard = Canvas.AddKeyboardReminder();
        MovementStick = Canvas.AddStick("Movement stick", Anchor.BottomLeft, new Vector2(56f, 56f));
        AimStick = Canvas.AddStick("Aim stick", Anchor.BottomRight, new Vector2(-56f, 160f));
    }

    public SceneObject Canvas { get; }

    /// <summary>The room beneath the clock and the score, 400 x 96, for the level bar and its message.</summary>
    public SceneObject LevelSlot { get; }

    /// <summary>Shown for a moment when the player is hurt.</summary>
    public SceneObject DamageEffect { get; }

    public KeyboardInputSystem Keyboard { get; }

    public MobileInputSystem MovementStick { get; }

    public MobileInputSystem AimStick { get; }

    private void AddTimer(SceneObject column)
    {
        Label clock = column.AddRect("Clock").Sized(160f, 48f).AsChip("icons/clock");
        Label score = column.AddRect("Score").Sized(320f, 32f).AsPanel(Surfaces.Hud, Panels.Round)
            .AsText(style: TextStyle.Heading with { Size = 18f });
        Canvas.Add(new Timer(
            clock,
            score,
            Canvas.AddResultBanner("VICTORY", "icons/trophy", Palette.Money),
            Canvas.AddResultBanner("DEFEAT", "icons/skull", Palette.Danger),
            Canvas.AddResultBanner("DRAW", "icons/duel", Palette.Accent)));
    }
}
