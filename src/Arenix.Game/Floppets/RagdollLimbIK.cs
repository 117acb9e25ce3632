using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;

namespace Arenix.Game.Floppets;

/// <summary>
/// Makes a chain of limbs, such as an arm, reach for a target. It only sets the muscles' angles; physics moves the limbs.
/// </summary>
public sealed class RagdollLimbIK : Component
{
    private ChainLengthResolver _currentChainLengthResolver;

    // From the chain's root to its tip.
    private SceneObject[] _limbs = [];
    private Vector2[] _limbPositions = [];
    private float[] _limbLenghts = [];

    public SceneObject? ikTarget;

    /// <summary>The tip of the chain.</summary>
    public SceneObject? firstLimb;

    /// <summary>The chain's root, when its length is found automatically.</summary>
    public SceneObject? lastLimb;

    public ChainLengthResolver chainLengthResolver = ChainLengthResolver.Manually;

    /// <summary>The number of segments, which is one less than the number of limbs.</summary>
    public int chainLength
    {
        get;
        set => field = new SettingRange(0f, 5f).Clamp(value, nameof(chainLength), this);
    }

    public bool isActive;

    public int iterations
    {
        get;
        set => field = new SettingRange(0f, 25f).Clamp(value, nameof(iterations), this);
    } = 10;

    public bool isUseIKForce = true;

    public float ikMuscleForce
    {
        get;
        set => field = new SettingRange(0f, 10f).Clamp(value, nameof(ikMuscleForce), this);
    } = 1f;

    public bool forceLimbToBeActive = true;

    /// <summary>Added to every angle, for limbs that weren't built hanging straight down.</summary>
    public float angleOffset
    {
        get;
        set => field = new SettingRange(-360f, 360f).Clamp(value, nameof(angleOffset), this);
    }

    public bool drawGizmos;
    public float gizmoSize = 0.075f;
    public Color gizmoColor = Color.Blue;

    public enum ChainLengthResolver
    {
        Automatic,
        Manually,
    }

    /// <summary>The limb that a limb hangs from.</summary>
    public static SceneObject? getNextLimb(SceneObject limb) => limb.Find<Joint>()?.ConnectedBody?.SceneObject;

    /// <summary>Counts the limbs from the tip: all of them, or those before <see cref="lastLimb"/>.</summary>
    public int calculateChainLength(bool complete) => LimbsFromTip().TakeWhile(limb => complete || limb != lastLimb).Count();

    public float calculateCompleteLimbLength() => LimbChain.TotalOf(_limbLenghts);

    public bool isAutomaticChainLengthResolver() => _currentChainLengthResolver == ChainLengthResolver.Automatic;

    public void initialize()
    {
        _currentChainLengthResolver = lastLimb.Exists() ? chainLengthResolver : ChainLengthResolver.Manually;
        int wanted = isAutomaticChainLengthResolver() ? calculateChainLength(complete: false) : chainLength;
        chainLength = Math.Max(0, Math.Min(wanted, calculateChainLength(complete: true) - 1));

        _limbs = [.. LimbsFromTip().Take(chainLength + 1).Reverse()];
        _limbPositions = Array.ConvertAll(_limbs, limb => limb.Transform.Position);
        _limbLenghts = [.. _limbPositions.Zip(_limbPositions.Skip(1), Vector2.Distance)];
    }

    protected override void OnCreate() => initialize();

    protected override void OnLateFrame()
    {
        if (!isActive || !ikTarget.Exists() || !firstLimb.Exists())
        {
            return;
        }

        if (chainLength + 1 != _limbs.Length || _currentChainLengthResolver != chainLengthResolver)
        {
            initialize();
        }

        Solve(ikTarget.Transform.Position);
    }

    protected override void OnDebugDraw()
    {
        for (int i = 0; drawGizmos && i < _limbPositions.Length; i++)
        {
            Runtime.Current.Rendering.Debug.Circle(_limbPositions[i], gizmoSize, gizmoColor);
        }
    }

    private IEnumerable<SceneObject> LimbsFromTip()
    {
        for (SceneObject? limb = firstLimb; limb.Exists(); limb = getNextLimb(limb))
        {
            yield return limb;
        }
    }

    private void Solve(Vector2 target)
    {
        for (int i = 0; i < _limbs.Length; i++)
        {
            _limbPositions[i] = _limbs[i].Transform.Position;
        }

        LimbChain.Solve(_limbPositions, _limbLenghts, target, iterations);
        for (int i = 0; i < _limbs.Length; i++)
        {
            if (_limbs[i].Find<RagdollLimb>() is { } limb)
            {
                Point(limb, (i + 1 < _limbs.Length ? _limbPositions[i + 1] : target) - _limbPositions[i]);
            }
        }
    }

    private void Point(RagdollLimb limb, Vector2 direction)
    {
        // Limbs hang straight down at angle 0, a quarter turn behind the angles of vectors.
        limb.muscleRotation = (direction.Normalized() == Vector2.Zero ? 0f : direction.Perpendicular().Angle()) + angleOffset;
        limb.isMuscleActive |= forceLimbToBeActive;
        if (isUseIKForce)
        {
            limb.muscleForce = ikMuscleForce;
        }
    }
}
