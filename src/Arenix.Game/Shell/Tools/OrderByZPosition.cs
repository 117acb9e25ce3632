namespace Arenix.Game.Shell.Tools;

/// <summary>Keeps an object in its layer's band of depth, at an offset of its own so that neighbours never tie.</summary>
public sealed class OrderByZPosition(int layerIndex = 0, float randomDelta = 0f) : Component
{
    private const int LayerAtDepthZero = 3;
    private const int OffsetCount = 998;
    private const float OffsetStep = 0.001f;

    private static readonly RunLocal<int> Counter = new(() => 1);

    private float _randomDelta = randomDelta;

    /// <summary>The number of the next offset, from 1 to 998 and round again.</summary>
    public static int LayerDeltaCounter
    {
        get => Counter.Value;
        private set => Counter.Value = value;
    }

    public int LayerIndex { get; set; } = layerIndex;

    protected override void OnStart()
    {
        _randomDelta += LayerDeltaCounter * OffsetStep;
        LayerDeltaCounter = (LayerDeltaCounter % OffsetCount) + 1;
    }

    protected override void OnFrame() => Transform.Depth = _randomDelta + (LayerIndex - LayerAtDepthZero);
}
