namespace AStarLib;

/// <summary>
/// Finds a path over a grid in eight directions, corners included. It stops when it first reaches the end and never
/// revises a cell's cost, so the path is valid but not always the shortest. A repeated search allocates only its path.
/// </summary>
public sealed partial class AStar
{
    private const int STRAIGHT_COST = 10;
    private const int DIAGONAL_COST = 14;

    // This order decides between routes of equal cost.
    private static readonly (int i, int j)[] m_steps = [(-1, 0), (-1, 1), (0, 1), (1, 1), (1, 0), (1, -1), (0, -1), (-1, -1)];

    /// <summary>Whether each cell is walkable, by column and then by row. Column 0 gives the number of rows.</summary>
    public List<List<bool>> gridMap = [];

    public NodeIndex startIndex = new();

    public NodeIndex endIndex = new();

    public HEURISTIC_METHODS heuristicType = HEURISTIC_METHODS.MANHATTAN;

    /// <summary>The last result, from start to end. Every search makes a new list, which the caller may keep and edit.</summary>
    public List<Node> pathNodes = [];

    // The priority holds F in its upper half and the order of arrival in its lower, so that the earlier of two equals wins.
    private readonly PriorityQueue<(int i, int j), long> m_openList = new();
    private Cell[,] m_cells = new Cell[0, 0];
    private uint m_arrivals;

    /// <summary>Raised at the end of every search; the path is empty when there is none.</summary>
    public event AStarPath? OnPathFinded;

    /// <summary>Searches between two cells inside the grid. There is no path from a cell to itself.</summary>
    public bool FindPath()
    {
        Init();
        bool isFound = Search();
        if (isFound)
        {
            TracePath();
        }

        OnPathFinded?.Invoke(pathNodes);
        return isFound;
    }

    private void Init()
    {
        pathNodes = [];
        m_openList.Clear();
        m_arrivals = 0;
        if (m_cells.GetLength(0) == gridMap.Count && m_cells.GetLength(1) == gridMap[0].Count)
        {
            Array.Clear(m_cells);
        }
        else
        {
            m_cells = new Cell[gridMap.Count, gridMap[0].Count];
        }
    }

    private bool Search()
    {
        (int i, int j) start = (startIndex.i, startIndex.j);
        (int i, int j) end = (endIndex.i, endIndex.j);
        if (start == end || !IsWalkable(start.i, start.j) || !IsWalkable(end.i, end.j))
        {
            return false;
        }

        Open(start.i, start.j, new Cell(IsKnown: true, G: 0, H: 0, Parent: start));
        while (m_openList.Count > 0 && !m_cells[end.i, end.j].IsKnown)
        {
            CheckAdjacents(FindLowestF());
        }

        return m_cells[end.i, end.j].IsKnown;
    }

    private (int i, int j) FindLowestF() => m_openList.Dequeue();

    private void CheckAdjacents((int i, int j) current)
    {
        int costSoFar = m_cells[current.i, current.j].G;
        foreach ((int i, int j) step in m_steps)
        {
            int i = current.i + step.i;
            int j = current.j + step.j;
            if (IsWalkable(i, j) && !m_cells[i, j].IsKnown)
            {
                int cost = step.i == 0 || step.j == 0 ? STRAIGHT_COST : DIAGONAL_COST;
                Open(i, j, new Cell(IsKnown: true, costSoFar + cost, CalcHeuristicPrice(i, j), current));
            }
        }
    }

    private bool IsWalkable(int i, int j) =>
        i >= 0 && j >= 0 && i < m_cells.GetLength(0) && j < m_cells.GetLength(1) && gridMap[i][j];

    private void Open(int i, int j, Cell cell)
    {
        m_cells[i, j] = cell;
        m_openList.Enqueue((i, j), ((long)cell.F << 32) | m_arrivals++);
    }

    private void TracePath()
    {
        for ((int i, int j) at = (endIndex.i, endIndex.j); at != (startIndex.i, startIndex.j); at = m_cells[at.i, at.j].Parent)
        {
            Cell cell = m_cells[at.i, at.j];
            pathNodes.Add(new Node { F = cell.F, G = cell.G, H = cell.H, nodeIndex = { i = at.i, j = at.j } });
        }

        pathNodes.Add(new Node { nodeIndex = startIndex });
        pathNodes.Reverse();
        for (int step = 1; step < pathNodes.Count; step++)
        {
            pathNodes[step].parent = pathNodes[step - 1];
        }
    }

    /// <summary>What the search knows of a cell. Open and closed cells are alike in never being reached again.</summary>
    private readonly record struct Cell(bool IsKnown, int G, int H, (int i, int j) Parent)
    {
        public int F => G + H;
    }
}
