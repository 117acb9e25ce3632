/*
 * Rebuilds the grid of cell objects from the two counts typed in the window. Generate destroys the
 * old rows, spawns one template per cell and refills _nodeStatesGrid, indexed by row and then
 * column, which the search and the painting read.
 */
namespace Arenix.Samples.PathFinding;

internal sealed partial class AStarTest
{
    private const float CellPitch = 1.25f;

    private readonly List<List<NodeState>> _nodeStatesGrid = [];
    private Transform _parentTransform = null!;

    /// <summary>Rows from the top, each from the left.</summary>
    public IReadOnlyList<IReadOnlyList<NodeState>> Cells => _nodeStatesGrid;

    private void Generate()
    {
        wasGenerated = true;
        foreach (SceneObject row in _parentTransform.SceneObject.Children)
        {
            row.Destroy();
        }

        _nodeStatesGrid.Clear();
        (int rows, int columns) = (ParseCount(_numRowsString), ParseCount(_numColsString));
        // The negative Y makes rows run downward. At scale 1, a 7 by 7 grid spans (0, 0) to (7.5,
        // -7.5), so the parent then moves by (-3.75, 3.75).
        Vector2 pitch = nodeTemplate().Transform.LocalScale * new Vector2(CellPitch, -CellPitch);
        for (int j = 0; j < rows; j++)
        {
            SceneObject row = _parentTransform.SceneObject.AddChild($"ROW_{j}");
            _nodeStatesGrid.Add([.. Enumerable.Range(0, columns).Select(i => AddCell(row, j, i, pitch))]);
        }

        // The cells were laid out from the world's origin, wherever earlier grids left the parent, so this centres them.
        _parentTransform.Position -= new Vector2(columns - 1, rows - 1) * pitch / 2f;
    }

    private NodeState AddCell(SceneObject row, int j, int i, Vector2 pitch)
    {
        SceneObject cell = Scenes.Spawn(nodeTemplate, new Vector2(i, j) * pitch, row);
        cell.Name += $"[{j}, {i}]";
        return cell.Get<NodeState>();
    }
}
