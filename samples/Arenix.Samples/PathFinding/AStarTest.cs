/*
 * Runs the grid search from the user's painted cells and colours the path it finds. Each frame
 * generates a grid if one is due, then either handles clicks or paints a new result, and last
 * declares the window. Two values carry the state: an empty gridMap means that there is no result,
 * and _wasRender means that the result is already painted. A search started from the window is
 * therefore painted by a later pass through OnFrame.
 */
using System.Diagnostics;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Picking;
using Arenix.Engine.UI;
using Arenix.Engine.UI.Immediate;
using AStarLib;
using static Arenix.Samples.PathFinding.NodeState.STATES;

namespace Arenix.Samples.PathFinding;

/// <summary>
/// Lets the user paint a grid, and shows the search's path on it. The search grid's outer index is the row here.
/// The other two files generate the grid and declare the control window.
/// </summary>
/// <param name="nodeTemplate">A cell, with a <see cref="NodeState"/>, a sprite and a <see cref="PickBox"/>.</param>
/// <param name="gui">Where the control window goes.</param>
internal sealed partial class AStarTest(Template nodeTemplate, ImmediateGui gui) : Component
{
    public AStar.HEURISTIC_METHODS astarMethodType = AStar.HEURISTIC_METHODS.MANHATTAN;
    public bool wasGenerated;

    private readonly AStar _aStar = new();
    private Camera _camera = null!;
    private bool _wasRender;

    public required Color redMat { get; init; }

    public required Color blueMat { get; init; }

    public required Color greenMat { get; init; }

    public required Color whiteMat { get; init; }

    protected override void OnCreate()
    {
        _camera = Camera.Main ?? throw new InvalidOperationException("The grid needs a camera.");
        _parentTransform = Scenes.Spawn(new SceneObject("GRID_MAP_NODES")).Transform;
    }

    protected override void OnFrame()
    {
        if (!wasGenerated)
        {
            Generate();
        }

        if (_aStar.gridMap.Count == 0 || _wasRender)
        {
            HandleClicks();
        }
        else
        {
            PaintResult();
        }

        DeclareWindow();
    }

    private void HandleClicks()
    {
        // The mouse counts only while there are no touches, so a tap that is also reported as a
        // mouse release isn't handled twice.
        if (Input.Touches.Count == 0 && Input.WasReleased(Key.LeftMouse) && !gui.IsControlActive)
        {
            Click(Input.MousePosition);
        }

        for (int i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i] is { Phase: TouchPhase.Ended } touch)
            {
                Click(touch.Position);
            }
        }
    }

    private void Click(Vector2 screenPoint)
    {
        // A point outside the camera's view, such as on Ratio's bars, or over a UI element must
        // not reach the cell behind it.
        bool isCellInSight = _camera.PixelRect.Contains(screenPoint) && EventSystem.HitTest(screenPoint) is null;
        if (isCellInSight && PickBox.Raycast(_camera.ScreenToRay(screenPoint))?.Box.SceneObject.Find<NodeState>() is { } cell)
        {
            // Three clicks bring a cell back to free. Green is a colour and not a state, so a free
            // cell on a painted path turns red on its first click.
            cell.state = cell.state switch { WHITE => RED, RED => BLUE, _ => WHITE };
            Paint(cell, MaterialOf(cell));
        }
    }

    private void FindPath()
    {
        // Scans row by row, so the start is the upper marker, or the left one within a row,
        // whichever was clicked first: with markers at [4, 1] and [2, 5], the search starts at [2,
        // 5].
        List<NodeIndex> markers = [.. _nodeStatesGrid.SelectMany((row, i) =>
            row.Index().Where(cell => cell.Item.state == BLUE).Select(cell => new NodeIndex { i = i, j = cell.Index }))];
        // Any number of markers but two leaves gridMap empty, as ForgetResult left it, and so
        // nothing gets painted.
        if (markers is not [var start, var end])
        {
            return;
        }

        // True means passable, so the two blue ends count as free. This is a copy: cells clicked
        // later don't change it.
        _aStar.gridMap = [.. _nodeStatesGrid.Select(row => row.ConvertAll(cell => cell.state != RED))];
        (_aStar.startIndex, _aStar.endIndex, _aStar.heuristicType) = (start, end, astarMethodType);
        long began = Stopwatch.GetTimestamp();
        _aStar.FindPath();
        ShowTime((long)Stopwatch.GetElapsedTime(began).TotalMilliseconds);
    }

    /// <summary>
    /// Has to run before the grid is replaced, because PaintResult uses the path's indexes on the
    /// current grid, which may be smaller.
    /// </summary>
    private void ForgetResult()
    {
        _wasRender = false;
        _aStar.gridMap.Clear();
        ShowTime(0);
    }

    private void PaintResult()
    {
        // Repaints each cell from its state first, which wipes the green of an earlier path.
        foreach (NodeState cell in _nodeStatesGrid.SelectMany(row => row))
        {
            Paint(cell, MaterialOf(cell));
        }

        // The two ends stay blue: a path of five nodes gets three green cells, and one of two
        // nodes gets none.
        foreach (Node node in _aStar.pathNodes.Skip(1).SkipLast(1))
        {
            Paint(_nodeStatesGrid[node.nodeIndex.i][node.nodeIndex.j], greenMat);
        }

        _wasRender = true;
    }

    private Color MaterialOf(NodeState cell) => cell.state switch { RED => redMat, BLUE => blueMat, _ => whiteMat };

    private static void Paint(NodeState cell, Color material) => cell.SceneObject.Get<SpriteRenderer>().Color = material;
}
