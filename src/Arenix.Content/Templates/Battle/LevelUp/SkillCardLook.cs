/*
 * Colours a skill card and animates it under the pointer. OnCreate adds the tag, rounds the frame
 * and subscribes to the button; from then on Show recolours the card at each change of state,
 * while OnFrame eases the scale towards that state. The card's skill and level must be set before
 * OnCreate, which reads them for the tag.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.LevelUp;
using QModules.ProceduralPolygons;

namespace Arenix.Content.Templates.Battle.LevelUp;

/// <summary>Dresses a card in the colour of its skill, and lifts and lights it under the pointer.</summary>
internal sealed class SkillCardLook(
    SkillCard card, Button button, ProceduralPolygon frame, Image glow, Image rays, Transform icon, float radius) : Component
{
    private const float HoverLift = 0.05f;
    private const float IconLift = 0.12f;
    private const float LiftPerSecond = 10f;

    private float _lift;

    /// <summary>
    /// Weapons are found by exclusion: a skill type missing from this list is announced as a
    /// weapon, so a new boost has to be added here.
    /// </summary>
    private bool IsWeapon => card.SkillData.type is not
        (SkillType.MachineGun or SkillType.PickupRadius or SkillType.HPHeal or SkillType.EXPGain or SkillType.Speed);

    private Tone Tone => card.SkillData.type switch
    {
        SkillType.BlackHole or SkillType.ChainLighting => Tone.Violet,
        SkillType.Shockwave or SkillType.HomingRocket or SkillType.MachineGun => Tone.Main,
        SkillType.HPHeal or SkillType.EXPGain or SkillType.PickupRadius => Tone.Success,
        _ => Tone.Accent,
    };

    /// <summary>
    /// Level 3 gives "LEVEL 3". At level 1, Speed gives "NEW BOOST" and Shockwave gives "NEW
    /// WEAPON".
    /// </summary>
    private string Caption => card.ShownLevel > 1 ? $"LEVEL {card.ShownLevel}" : IsWeapon ? "NEW WEAPON" : "NEW BOOST";

    protected override void OnCreate()
    {
        frame.SceneObject.AddRect("Tag").Place(Anchor.Top, 0, 14, 0, 30).AsBadge(Caption, Tone);
        Surfaces.Rounded(radius).ApplyTo(frame);
        button.StateChanged += Show;
        // The event reports changes, so the first look has to be applied by hand.
        Show(button.State);
    }

    protected override void OnFrame()
    {
        // Hovering scales the frame to 1.05 and the icon to 1.12; pressing sinks them to 0.98 and
        // 0.952. At 10 per second, the way from rest to hovered takes a tenth of a second.
        float wanted = button.State switch { ButtonState.Hovered => 1f, ButtonState.Pressed => -0.4f, _ => 0f };
        // Exact comparison works because MoveTowards ends on the target itself, after which the
        // scales are left alone.
        if (_lift != wanted)
        {
            _lift = Scalar.MoveTowards(_lift, wanted, LiftPerSecond * Time.UnscaledDelta);
            frame.Transform.LocalScale = new Vector2(1f + (HoverLift * _lift));
            icon.LocalScale = new Vector2(1f + (IconLift * _lift));
        }
    }

    private void Show(ButtonState state)
    {
        bool isLit = state is ButtonState.Hovered or ButtonState.Pressed;
        Tone tone = Tone;
        Surfaces.Shaded(Color.Lerp(Palette.Raised, tone.Lip, isLit ? 0.6f : 0.35f), isLit ? Palette.Raised : Palette.Panel)
            .Rimmed(isLit ? Color.Lerp(tone.Face, Color.White, 0.6f) : tone.Face, isLit ? 4f : 3f)
            .Glowing(isLit ? tone.Face : tone.Lip, isLit ? 32f : 16f)
            .ApplyTo(frame);
        glow.Color = tone.Face.WithAlpha(isLit ? 0.5f : 0.35f);
        rays.Color = tone.Face.WithAlpha(isLit ? 0.28f : 0.16f);
    }
}
