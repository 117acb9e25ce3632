/*
 * Builds the popup with the point balance in its header, the skill tree on the left, and the
 * skill's card above the test button on the right. Build makes the card before the tree, because
 * AddTree connects the two. After that a selection in the SkillTreeManager updates both sides: the
 * card illustrates the skill, and the viewport reveals its node.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Brain;
using Arenix.Game.Meta;

namespace Arenix.Content.Brain;

/// <summary>The robot's brain: the skill tree, the selected skill's card, and the way into a test match.</summary>
public static class BrainPopup
{
    public const string Name = nameof(AIBrainPopup);

    private const float SideWidth = 320f;
    private const float Gap = 16f;
    /// <summary>
    /// Tied to the spacing of the nodes, so the pattern keeps in step with them if that changes.
    /// </summary>
    private const float CircuitTile = 3f * SkillView.Spacing;

    /// <summary>How far the backdrop reaches beyond the nodes: more than half of the widest view.</summary>
    private const float BackdropReach = 2f * CircuitTile;

    public static SceneObject Build(SkillConfigList skills)
    {
        var frame = new PopupFrame(Name, "AI Brain", "icons/brain", 1232f, 688f, Tone.Violet);
        Label points = frame.Header.AddRect("Points").Place(Anchor.Right, -80f, 1f, 160f, 40f)
            .AsChip("icons/intelligence", color: Palette.Violet);
        frame.Root.Add(new IntelligencePointsLabel(points));
        frame.Header.AddRect("Hint").Place(Anchor.Right, -272f, 0f, 400f, 24f)
            .AsText("Drag to look around, scroll to zoom", TextStyle.Quiet, Anchor.Right, Palette.Text.WithAlpha(0.7f));

        SceneObject side = frame.Body.AddRect("Side").AnchorRight(SideWidth);
        // The bottom inset is the height of the test button plus the gap, so the card ends above
        // it.
        var card = new SkillCard(side.AddRect("Card").Stretch(new Insets(Bottom: Buttons.Height + Gap)));
        Button test = side.AddRect("Test").Place(Anchor.Bottom, 0f, 0f, SideWidth, Buttons.Height)
            .AsButton("Test robot", Tone.Accent, "icons/duel");
        AddTree(frame.Body.AddRect("Tree").Stretch(new Insets(Right: SideWidth + Gap)), skills, card);

        // The popup component has to exist first, as the close button calls its Close.
        frame.ShowCloseButton(frame.Root.Add(new AIBrainPopup(test)).Close);
        return frame.Root;
    }

    private static void AddTree(SceneObject area, SkillConfigList skills, SkillCard card)
    {
        SceneObject window = area.AsPanel(Surfaces.Inset).AddRect("Viewport").Stretch(4f).With(new RectClip());
        window.AddRect("Glow").Stretch(-240f).Add(new Image(Runtime.Current.Sprites["effects/glow"]) { Color = Tone.Violet.Lip.WithAlpha(0.4f) });
        SceneObject map = window.AddRect("Map");
        // Added before the nodes so that it is drawn behind them. It gets its size further down,
        // once AddTo has returned their bounds.
        SceneObject backdrop = map.AddRect("Circuit");
        Rect bounds = SkillNodes.AddTo(map, skills.SkillConfigs);
        // Two tiles more on each side: nodes that span three tiles get a backdrop of seven.
        Rect covered = bounds.Expanded(BackdropReach);
        backdrop.Place(Anchor.Center, covered.Center.X, covered.Center.Y, covered.Width, covered.Height)
            .Add(new Image(Runtime.Current.Sprites["meta/circuit"]) { TileSize = new Vector2(CircuitTile), Color = Color.White.WithAlpha(0.5f) });

        SkillTreeViewport viewport = window.Add(new SkillTreeViewport(map.Transform, bounds));
        SkillTreeManager manager = window.Add(new SkillTreeManager(card.Panel, SkillNodes.AddSelectionMarker(map)));
        // The manager takes the panel in its constructor, so the reference back can only be set
        // afterwards.
        card.Panel.SkillTreeManager = manager;
        manager.Selected += (button, config) =>
        {
            card.Illustrate(config.SkillData);
            viewport.Reveal(button.Transform);
        };
    }
}
