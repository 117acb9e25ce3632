namespace AStarLib;

/// <summary>One cell of a path. A straight step costs 10 and a diagonal one 14.</summary>
public sealed class Node
{
    /// <summary>The node from which this one was first reached; none for the start.</summary>
    public Node? parent;

    /// <summary>The sum of <see cref="G"/> and <see cref="H"/>.</summary>
    public int F;

    /// <summary>The cost from the start.</summary>
    public int G;

    /// <summary>The estimated cost to the end.</summary>
    public int H;

    public NodeIndex nodeIndex = new();
}
