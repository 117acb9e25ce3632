/*
 * Turns the skill configs into nodes on the map. AddTo builds a node for each skill, links the
 * views, then measures the layout. A node itself is unscaled, so its position and wires are in map
 * units, whereas its face comes from AddDrawing, which enlarges it by Scale; sizes inside the face
 * are in drawing units. AddButton puts the button on the face, along with the SkillNodeLook that
 * controls the chip, halo, wires, padlock and price.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Brain;
using QModules.ProceduralPolygons;

namespace Arenix.Content.Templates.Brain;

/// <summary>The nodes of the skill tree, laid out and joined as the tuning says.</summary>
internal static class SkillNodes
{
    /// <summary>Map units to one unit of a node's drawing, which makes it life size with the whole tree in view.</summary>
    public const float Scale = 4.7f;

    private const float Size = 68f;
    private const float Radius = 20f;
    private const float WireWidth = 7f;

    /// <summary>Fills the map, and answers the rectangle around the nodes' centres.</summary>
    public static Rect AddTo(SceneObject map, List<SkillConfig> skills)
    {
        List<SkillView> views = skills.ConvertAll(skill => AddNode(map, skill));
        // Links need all the views to exist, so they are made in a second pass. Each view collects
        // those whose config reports a link to its own.
        views.ForEach(view =>
            view.ConnectedSkillViews.AddRange(views.Where(other => other.SkillConfig.IsLinkedTo(view.SkillConfig))));

        // The corners are the smallest and largest x and y: centres (0, 300) and (200, 100) give
        // (0, 100) to (200, 300). Nodes reach about 160 map units beyond that, half of 68 * 4.7.
        // The list must not be empty, or Aggregate throws.
        List<Vector2> centres = skills.ConvertAll(CentreOf);
        return new Rect(centres.Aggregate(Vector2.Min), centres.Aggregate(Vector2.Max));
    }

    public static SceneObject AddSelectionMarker(SceneObject map)
    {
        SceneObject marker = AddDrawing(map, "Selection", Size + 32f);
        marker.AsIcon("glyphs/selection", Palette.Accent);
        return marker.Deactivated();
    }

    private static Vector2 CentreOf(SkillConfig skill) => skill.Cell * SkillView.Spacing;

    private static SkillView AddNode(SceneObject map, SkillConfig skill)
    {
        SceneObject node = map.AddRect(skill.SkillData.skillName);
        node.Transform.LocalPosition = CentreOf(skill);
        // The wires lie outside the scaled face, so their width is scaled by hand: 7 * 4.7 = 32.9
        // map units.
        LineList wires = node.AddRect("Wires").Add(new LineList(WireWidth * Scale));
        AddButton(AddDrawing(node, skill.SkillData.skillTitle, Size), skill, wires);
        return node.Add(new SkillView(skill, wires));
    }

    private static void AddButton(SceneObject face, SkillConfig skill, LineList wires)
    {
        // SkillNodeLook overwrites the chip's scale every frame for hovering, so the chip is a
        // child of the face, whose own scale must survive.
        SceneObject chip = face.AddRect("Chip").Stretch().AsPanel(radius: Radius);
        chip.Get<Graphic>().IsRaycastTarget = true;
        // Five units larger on each side, with the radius raised by the same five, so the
        // outline's corners run parallel to the chip's.
        Graphic halo = chip.AddRect("Halo").Stretch(-5f).AsOutline(Palette.Text, 3f, Radius + 5f);
        Image icon = chip.AddRect("Icon").Stretch(9f).AsIcon();

        Button button = face.Add(new Button());
        face.Add(new SkillButton(icon, button, AddCheckmark(chip)));
        face.Add(new SkillNodeLook(skill, button)
        {
            Chip = chip.Get<ProceduralPolygon>(),
            Halo = halo,
            Wires = wires,
            Padlock = AddPadlock(chip, skill),
            Price = AddPrice(chip, skill),
        });
    }

    private static SceneObject AddCheckmark(SceneObject chip)
    {
        SceneObject mark = chip.AddRect("Checkmark").Place(Anchor.BottomRight, 6f, -6f, 24f, 24f)
            .AsPanel(Surfaces.Flat(Palette.Health).Rimmed(Palette.Outline, 2.5f), Panels.Round);
        mark.AddRect("Tick").Stretch(5f).AsIcon("glyphs/check", Tone.Success.Ink);
        return mark;
    }

    private static SceneObject AddPadlock(SceneObject chip, SkillConfig skill)
    {
        // Shadow and padlock share one parent, so that one SetActive switches both.
        SceneObject locked = chip.AddRect("Locked").Stretch();
        Color shade = SkillColors.Of(skill.SkillData.type).WithAlpha(0.42f);
        locked.AddRect("Shadow").Stretch(14f).AsIcon(color: shade).Sprite = skill.SkillData.icon;
        locked.AddRect("Padlock").Place(Anchor.BottomRight, 4f, -4f, 24f, 24f).AsIcon("icons/lock", Color.FromRgb(0x7D86B8));
        return locked;
    }

    private static TagParts AddPrice(SceneObject chip, SkillConfig skill)
    {
        SceneObject tag = chip.AddRect("Price").Place(Anchor.Bottom, 0f, -14f, 44f, 24f)
            .AsPanel(Surfaces.Flat(Palette.Outline).Rimmed(Palette.Edge), Panels.Round);
        return new TagParts(tag, tag.AddRect("Cost").Stretch().AsText($"{skill.SkillData.cost}", TextStyle.Caption));
    }

    private static SceneObject AddDrawing(SceneObject parent, string name, float size)
    {
        SceneObject drawing = parent.AddRect(name).Sized(size, size);
        drawing.Transform.LocalScale = new Vector2(Scale);
        return drawing;
    }
}
