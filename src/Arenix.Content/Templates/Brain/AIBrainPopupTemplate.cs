/*
 * Assembles the AI Brain popup: a side column with the skill card and the test button, and beside
 * it a map of nodes to drag and zoom. Build makes the card first, because AddTree connects the
 * tree to it. SkillNodes fills the map and returns its bounds, which size the backdrop and go to
 * the viewport. When a node is selected, the manager's Selected event updates the card's picture
 * and has the viewport reveal that node.
 */
using Arenix.Content.Templates.Meta;
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Brain;
using Arenix.Game.Meta;
using QModules.UIGoodies;

namespace Arenix.Content.Templates.Brain;

/// <summary>The robot's brain: the skill tree, the selected skill's card, and the way into a test match.</summary>
public static class AIBrainPopupTemplate
{
    private const float SideWidth = 320f;
    private const float Gap = 16f;
    private const float CircuitTile = 3f * SkillView.Spacing;

    /// <summary>How far the backdrop reaches beyond the nodes: more than half of the widest view.</summary>
    private const float BackdropReach = 2f * CircuitTile;

    private static readonly Color CircuitTint = Color.White.WithAlpha(0.28f);

    public static SceneObject Build(SkillConfigList skills)
    {
        var frame = new PopupFrame(PopupName.AIBrain, "AI Brain", "icons/brain", 1232f, 688f, Tone.Violet);
        frame.Header.AddRect("Points").Place(Anchor.Right, -80f, 1f, 160f, 40f).AsIntelligenceChip();
        frame.Header.AddRect("Hint").Place(Anchor.Right, -272f, 0f, 400f, 24f)
            .AsText("Drag to look around, scroll to zoom", TextStyle.Quiet, Anchor.Right, Palette.Text.WithAlpha(0.7f));

        SceneObject side = frame.Body.AddRect("Side").AnchorRight(SideWidth);
        var card = new SkillCard(side.AddRect("Card").Stretch(new Insets(Bottom: Buttons.Height + Gap)));
        Button test = side.AddRect("Test robot").Place(Anchor.Bottom, 0f, 0f, SideWidth, Buttons.Height)
            .AsButton("Test robot", Tone.Accent, "icons/duel");
        AddTree(frame.Body.AddRect("Tree").Stretch(new Insets(Right: SideWidth + Gap)), skills, card);
        return frame.ClosableAs(new AIBrainPopup(test));
    }

    private static void AddTree(SceneObject area, SkillConfigList skills, SkillCard card)
    {
        SceneObject window = area.AsPanel(Surfaces.Inset).AddRect("Viewport").Stretch(4f)
            .With(new RaycastTarget()).With(new RectClip());
        window.AddRect("Glow").Stretch(-240f).AsPicture("effects/glow", Tone.Violet.Lip.WithAlpha(0.4f));
        SceneObject map = window.AddRect("Map");
        SceneObject backdrop = map.AddRect("Circuit");
        // The backdrop object is created before the nodes, so it is drawn behind them, but it can
        // only be placed and sized once AddTo has returned the bounds.
        Rect bounds = SkillNodes.AddTo(map, skills.SkillConfigs);
        Rect covered = bounds.Expanded(BackdropReach);
        Image circuit = backdrop.Place(Anchor.Center, covered.Center, covered.Size).AsPicture("meta/circuit", CircuitTint);
        circuit.TileSize = new Vector2(CircuitTile);

        SkillTreeViewport viewport = window.Add(new SkillTreeViewport(map.Transform, bounds));
        // Added after the nodes, so the marker is drawn over them. The manager's constructor takes
        // the panel, so the panel can only be given its manager afterwards.
        SkillTreeManager manager = window.Add(new SkillTreeManager(card.Panel, SkillNodes.AddSelectionMarker(map)));
        card.Panel.SkillTreeManager = manager;
        manager.Selected += (button, config) =>
        {
            card.Illustrate(config.SkillData);
            viewport.Reveal(button.Transform);
        };
    }
}
