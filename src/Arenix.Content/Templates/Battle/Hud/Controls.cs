/*
 * Builds what the player clicks, touches or reads for control: the leave button, the weapon
 * buttons, the line of keyboard hints and the sticks. BattleHud calls the extension methods on its
 * canvas, and the order of its calls sets what is drawn over what. The keyboard line and the
 * sticks carry input components, which are returned for BattleHud to publish; the buttons are
 * wired to their game components here and return nothing. The private helpers give the weapon
 * buttons and the hints a common shape.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Movement;
using Arenix.Game.Rounds;
using Arenix.Game.Weapons;
using static Arenix.Content.Templates.Battle.Hud.BattleHud;

namespace Arenix.Content.Templates.Battle.Hud;

/// <summary>The parts of the HUD that the player acts through.</summary>
internal static class Controls
{
    private const float ButtonSize = 80f;
    private const float StickSize = 176f;
    /// <summary>
    /// Margin (16) plus this height (40) ends at 56, the height at which BattleHud puts the lower
    /// edge of the movement stick in the same corner. A taller line would run into the stick's
    /// square.
    /// </summary>
    private const float HintHeight = 40f;
    private const float LegendSeconds = 20f;

    extension(SceneObject canvas)
    {
        public void AddLeaveButton()
        {
            Button leave = canvas.AddRect("Leave").Place(Anchor.TopRight, -Margin, -Margin, 128f, 48f).With(new SeeThrough())
                .AsButton("Leave", icon: "glyphs/leave");
            // RestartButton and LeaveLock sit on the canvas, not on the button, and reach the
            // button through the event and the constructor.
            leave.Clicked += canvas.Add(new RestartButton()).Restart;
            canvas.Add(new LeaveLock(leave));
        }

        public void AddWeaponButtons()
        {
            // The width starts at 0 and comes from the content: two buttons of 80 and a gap of 24
            // make 184. The row stands 32 above the screen's edge and ends at 112, below the aim
            // stick, which BattleHud starts at 160.
            SceneObject row = canvas.AddRect("Weapons").Place(Anchor.BottomRight, -Margin, 2f * Margin, 0f, ButtonSize)
                .Row(spacing: 24f).FitContent(height: false).With(new SeeThrough());

            SceneObject reload = AddWeaponButton(row, "Reload", "icons/reload", Key.R);
            Label bullets = reload.AddRect("Bullets").Place(Anchor.BottomRight, -8f, 8f, 56f, 28f)
                .AsText(style: TextStyle.Number, alignment: Anchor.Right);
            // AddWeaponButton returns the root object, so the Button is looked up on it. This
            // holds as long as AsIconButton puts its Button on that root.
            reload.Add(new ReloadButtonView(reload.Get<Button>(), bullets));

            SceneObject grenade = AddWeaponButton(row, "Grenade", "icons/grenade", Key.G);
            Label cooldown = grenade.AddRect("Cooldown")
                .Stretch(new Insets(Bottom: 8f)).AsText(style: TextStyle.Number with { Size = 36f });
            grenade.Add(new GrenadeManager(grenade.Get<Button>(), cooldown));
        }

        /// <summary>The keyboard's input sits on the line that explains it, so the line goes when a stick takes over.</summary>
        public KeyboardInputSystem AddKeyboardReminder()
        {
            SceneObject line = canvas.AddRect("Keyboard").Place(Anchor.BottomLeft, Margin, Margin, 0f, HintHeight)
                .Row(spacing: 8f).FitContent(height: false).With(new SeeThrough());
            SceneObject keys = AddHintPanel(line, "Keys");
            AddHint(keys, "Move and fly", hint => hint.AsKeyCap("WASD"));
            AddHint(keys, "Aim at a foe to fire", hint => hint.Sized(28f, 28f).AsIcon("glyphs/mouse"));
            AddHint(keys, "Stand still to shield", hint => hint.Sized(12f, 28f).AsIcon("units/shield", Palette.Accent));

            // The legend has a panel of its own so that it can fade after its 20 seconds while the
            // keys beside it stay.
            SceneObject legend = AddHintPanel(line, "Legend").FadingAfter(LegendSeconds);
            AddHint(legend, "Health", hint => hint.Sized(28f, 12f).AsBar(Palette.Health));
            AddHint(legend, "Jet fuel", hint => hint.Sized(28f, 12f).AsBar(Palette.Money));
            AddHint(legend, "Shield", hint => hint.Sized(28f, 12f).AsBar(Palette.Accent));
            AddHint(legend, "Level up", hint => hint.Sized(28f, 32f).AsIcon("pickups/bonus"));
            return line.Add(new KeyboardInputSystem());
        }

        /// <summary>An on-screen stick, hidden until the input handler calls for it.</summary>
        public MobileInputSystem AddStick(string name, Anchor corner, Vector2 offset)
        {
            SceneObject source = canvas.AddRect(name).Place(corner, offset, new Vector2(StickSize)).Deactivated();
            SceneObject pad = source.AddRect("Pad").Stretch();
            // The pad is what a finger has to hit, so it is made a raycast target explicitly; the
            // knob is left as AsIcon makes it.
            pad.AsIcon("glyphs/stick_base", Color.White.WithAlpha(0.7f)).IsRaycastTarget = true;
            Image knob = pad.AddRect("Knob").Sized(StickSize / 2f, StickSize / 2f).AsIcon("glyphs/stick_knob", Palette.Accent);
            // Built from the inside out: the OnScreenStick goes on the pad and moves the knob,
            // then the input system that reads it goes on the outer object, which is the one that
            // starts deactivated.
            return source.Add(new MobileInputSystem(pad.Add(new OnScreenStick(knob.RectTransform))));
        }
    }

    /// <summary>
    /// One key feeds both the shortcut and the cap drawn at the corner, so the label cannot differ
    /// from the binding. The root is returned for the caller to add its own readout and behaviour.
    /// </summary>
    private static SceneObject AddWeaponButton(SceneObject row, string name, string icon, Key key)
    {
        ButtonParts button = row.AddRect(name).Sized(ButtonSize, ButtonSize).AsIconButton(icon);
        button.Button.Shortcut = key;
        button.Root.AddRect("Key").Place(Anchor.TopLeft, -8f, 10f, 28f, 28f).AsKeyCap(key.ToString());
        return button.Root;
    }

    private static SceneObject AddHintPanel(SceneObject line, string name) =>
        line.AddRect(name).Sized(0f, HintHeight).AsPanel(Surfaces.Hud, 12f).Row(spacing: 20f, Insets.Symmetric(12f, 0f));

    /// <summary>
    /// The callback receives an empty rectangle and turns it into a key cap, an icon or a bar. It
    /// runs before the text is added, which puts the symbol first in the row.
    /// </summary>
    private static void AddHint(SceneObject line, string text, Action<SceneObject> drawSymbol)
    {
        SceneObject hint = line.AddRect("Hint").Row(spacing: 8f);
        drawSymbol(hint.AddRect("Symbol"));
        hint.AddRect("Text").AsText(text, TextStyle.Caption);
    }
}
