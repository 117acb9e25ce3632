using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Physics;
using Arenix.Game.Units;

namespace Arenix.Playtest.Battles;

/// <summary>
/// Logs an error for what the game itself wouldn't notice: a unit outside the arena, or a joint that has come apart.
/// </summary>
internal sealed class UnitInspector(SceneManager scenes)
{
    private const int FramesBetweenInspections = 10;
    private const float WallTolerance = 1f;

    // A hard hit stretches a joint for a step or two; a limb that is off by half its length has come loose.
    private const float WidestJointGap = 0.4f;

    private readonly List<UnitBehaviour> _units = [];
    private readonly List<HingeJoint> _joints = [];
    private HashSet<HingeJoint> _stretched = [];
    private int _frames;

    public void Inspect()
    {
        if (++_frames % FramesBetweenInspections != 0)
        {
            return;
        }

        _units.Clear();
        _joints.Clear();
        foreach (SceneObject root in scenes.Roots)
        {
            root.CollectInChildren(_units);
            root.CollectInChildren(_joints);
        }

        Rect arena = ArenaLayout.Inside.Expanded(WallTolerance);
        foreach (UnitBehaviour unit in _units.Where(unit => !arena.Contains(unit.Transform.Position)))
        {
            Log.Error($"A unit has left the arena, at {unit.Transform.Position}.", unit);
        }

        HashSet<HingeJoint> stretched = [.. _joints.Where(joint => joint.Gap > WidestJointGap)];
        foreach (HingeJoint joint in stretched.Intersect(_stretched))
        {
            Log.Error($"A joint has come apart by {joint.Gap:F2}.", joint);
        }

        _stretched = stretched;
    }
}
