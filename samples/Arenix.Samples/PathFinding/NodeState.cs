namespace Arenix.Samples.PathFinding;

/// <summary>What the user has made of one cell.</summary>
internal sealed class NodeState : Component
{
    public STATES state;

    public enum STATES
    {
        /// <summary>Free.</summary>
        WHITE = 0,

        /// <summary>Blocked.</summary>
        RED = 1,

        /// <summary>The start or the end.</summary>
        BLUE = 2,
    }
}
