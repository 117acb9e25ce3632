namespace Arenix.Engine.Scenes;

/// <summary>
/// The order in which the components of one tree come to life, so that a joint finds its bodies and a game component
/// finds the tree's physics and camera in place, wherever in the tree they are.
/// </summary>
internal enum ActivationPhase
{
    Bodies,
    Shapes,
    Joints,
    Behaviours,
}
