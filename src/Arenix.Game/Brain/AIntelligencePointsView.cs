using Arenix.Game.Data;
using R3;

namespace Arenix.Game.Brain;

/// <summary>The base of what follows the robot's intelligence points, from their present value on.</summary>
public abstract class AIntelligencePointsView : Component
{
    private IDisposable? _subscription;

    protected PlayerData PlayerData { get; private set; } = null!;

    [Inject]
    public void Construct(PlayerData playerData) => PlayerData = playerData;

    protected abstract void Show(long points);

    protected override void OnStart() => _subscription = PlayerData.AIBrainData.IntelligencePoints.Subscribe(Show);

    protected override void OnDestroy() => _subscription?.Dispose();
}
