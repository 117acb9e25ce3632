using Arenix.Engine.UI;
using Arenix.Game.Shell.Tools;

namespace Arenix.Game.Brain;

/// <summary>A node of the skill tree. It draws its half of the line to each neighbour.</summary>
public sealed class SkillView(SkillConfig skillConfig, LineList uiLineRendererList) : Component
{
    /// <summary>How far apart neighbours stand on an axis for their halves to meet.</summary>
    public const float Spacing = 2f * StubLength;

    private const float StubLength = 250f;
    private const float DeadZone = 50f;

    private readonly LineList _uiLineRendererList = uiLineRendererList;

    public SkillConfig SkillConfig { get; } = skillConfig;

    public List<SkillView> ConnectedSkillViews { get; } = [];

    public SkillButton Button => SceneObject.GetInChildren<SkillButton>();

    public void RenderConnections() => _uiLineRendererList.Points = ConnectedSkillViews.Count == 0
        ? [Vector2.Zero]
        : [.. ConnectedSkillViews.SelectMany(neighbour => new[] { Vector2.Zero, StubTowards(neighbour) })];

    protected override void OnStart() => RenderConnections();

    private static float Stub(float distance) => MathF.Abs(distance) <= DeadZone ? 0f : StubLength * MathTool.Sign(distance);

    private Vector2 StubTowards(SkillView neighbour)
    {
        // Measured in the tree's own units: screen distances change with the window and the zoom.
        Vector2 offset = Transform.ToLocal(neighbour.Transform.Position);
        return new Vector2(Stub(offset.X), Stub(offset.Y));
    }
}
