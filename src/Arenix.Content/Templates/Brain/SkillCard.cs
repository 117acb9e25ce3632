/*
 * Builds the card from the top down by fixed offsets and keeps only the three parts that
 * Illustrate changes; the other texts and the button go to the SkillInfoPanel exposed as Panel.
 * The card starts inactive. Illustrate has to be called for each newly selected skill, or the
 * picture, glow and branch line stay on the one before.
 */
using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Brain;

namespace Arenix.Content.Templates.Brain;

/// <summary>The card beside the tree: the selected skill's picture and texts, and the button that buys it.</summary>
internal sealed class SkillCard
{
    private readonly Image _glow;
    private readonly Image _icon;
    private readonly Label _branch;

    public SkillCard(SceneObject card)
    {
        card.AsPanel(Surfaces.Raised);
        _glow = card.AddRect("Glow").Place(Anchor.Top, 0f, 48f, 256f, 256f).AsPicture("effects/glow");
        _icon = card.AddRect("Icon").Place(Anchor.Top, 0f, -24f, 112f, 112f).AsIcon();
        _branch = card.AddRect("Branch").AnchorTop(24f, new Insets(16f, 144f, 16f)).AsText(style: TextStyle.Caption);
        Label title = card.AddRect("Title").AnchorTop(40f, new Insets(16f, 168f, 16f))
            .AsText(style: TextStyle.Title with { Size = 28f });
        // Fills what the fixed parts leave: the title ends 168 + 40 = 208 below the top and the
        // cost 88 + 40 = 128 above the bottom, so 8 units stay free at either end.
        Label description = card.AddRect("Description").Stretch(new Insets(20f, 216f, 20f, 136f)).AsText(alignment: Anchor.Top);
        Label cost = card.AddRect("Cost").Place(Anchor.Bottom, 0f, 88f, 192f, 40f)
            .AsChip("icons/intelligence", color: Palette.Violet);
        Button purchase = card.AddRect("Learn").Place(Anchor.Bottom, 0f, 16f, 288f, 56f).AsButton("Learn", Tone.Main);

        Panel = card.Deactivated().Add(new SkillInfoPanel(title, description, cost, purchase));
    }

    public SkillInfoPanel Panel { get; }

    public void Illustrate(SkillData skill)
    {
        _icon.Sprite = skill.icon;
        _branch.Text = skill.skillName.ToUpperInvariant();
        _branch.Color = SkillColors.Of(skill.type);
        _glow.Color = _branch.Color with { A = 0.8f };
    }
}
