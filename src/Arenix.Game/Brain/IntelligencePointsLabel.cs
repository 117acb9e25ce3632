using Arenix.Engine.UI;

namespace Arenix.Game.Brain;

/// <summary>Shows the intelligence points that are there to spend.</summary>
public sealed class IntelligencePointsLabel(Label label) : AIntelligencePointsView
{
    private readonly Label _label = label;

    protected override void Show(long points) => _label.ShowNumber(points);
}
