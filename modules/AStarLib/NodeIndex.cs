namespace AStarLib;

/// <summary>The address of a cell. It has no equality of its own: compare <see cref="i"/> and <see cref="j"/>.</summary>
public sealed class NodeIndex
{
    /// <summary>The column: the index into the grid's outer list.</summary>
    public int i = -1;

    /// <summary>The row: the index into a column.</summary>
    public int j = -1;
}
