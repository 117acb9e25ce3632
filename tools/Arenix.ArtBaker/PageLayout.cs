namespace Arenix.ArtBaker;

/// <summary>A page being filled, each drawing at the lowest point of the skyline that the earlier ones left.</summary>
internal sealed class PageLayout
{
    public const string Extension = ".page";
    public const int LargestSide = 4096;
    public const int WhiteSide = Cell.Grid;

    private readonly List<Cell> _cells = [];
    private readonly int[] _skyline;

    public PageLayout(string name, int widthLimit)
    {
        FileName = name + Extension;
        _skyline = new int[widthLimit / Cell.Grid];

        var white = new Image(WhiteSide, WhiteSide);
        Array.Fill(white.Texels, uint.MaxValue);
        White = Place(new Drawing("", white, default, default))!;
    }

    public string FileName { get; }

    /// <summary>An opaque white patch, which lets plain triangles join a batch of this page's sprites.</summary>
    public Cell White { get; }

    public IReadOnlyList<Cell> Cells => _cells;

    public int Width => (Array.FindLastIndex(_skyline, height => height > 0) + 1) * Cell.Grid;

    public int Height => _skyline.Max();

    public bool TryAdd(Drawing drawing)
    {
        if (Place(drawing) is not { } cell)
        {
            return false;
        }

        _cells.Add(cell);
        return true;
    }

    private Cell? Place(Drawing drawing)
    {
        var columns = Cell.SideFor(drawing.Image.Width) / Cell.Grid;
        var (top, first) = Enumerable.Range(0, _skyline.Length - columns + 1)
            .Min(column => (new ArraySegment<int>(_skyline, column, columns).Max(), column));
        var cell = new Cell(drawing, first * Cell.Grid, top);
        if (top + cell.Height > LargestSide)
        {
            return null;
        }

        _skyline.AsSpan(first, columns).Fill(top + cell.Height);
        return cell;
    }
}
