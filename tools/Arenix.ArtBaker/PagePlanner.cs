namespace Arenix.ArtBaker;

/// <summary>Decides which drawings share a page: those that are on screen together, so that they draw in one batch.</summary>
internal static class PagePlanner
{
    /// <summary>The longest side that still fits on a page beside the white patch, both padded.</summary>
    public const int LargestDrawing = PageLayout.LargestSide - PageLayout.WhiteSide - (4 * Cell.Padding);

    /// <summary>A drawing of more texels than this is a background: it gets a page that loads only when it is shown.</summary>
    private const int BackgroundArea = 640 * 640;

    private static readonly string[] BattleFolders = ["arena", "effects", "enemies", "pickups", "units", "weapons"];

    public static IReadOnlyList<PageLayout> Plan(IEnumerable<Drawing> drawings) =>
    [
        .. drawings
            .OrderByDescending(drawing => drawing.Image.Height)
            .ThenBy(drawing => drawing.Name, StringComparer.Ordinal)
            .GroupBy(GroupName)
            .SelectMany(Pack),
    ];

    private static string GroupName(Drawing drawing)
    {
        if (drawing.Image.Texels.Length > BackgroundArea)
        {
            return drawing.Name.Replace('/', '.');
        }

        return BattleFolders.Contains(drawing.Name.Split('/')[0]) ? "battle" : "menus";
    }

    private static List<PageLayout> Pack(IGrouping<string, Drawing> group)
    {
        var width = WidthFor(group);
        List<PageLayout> pages = [];
        foreach (var drawing in group)
        {
            while (!pages.Exists(page => page.TryAdd(drawing)))
            {
                pages.Add(new PageLayout($"{group.Key}-{pages.Count + 1}", width));
            }
        }

        return pages;
    }

    /// <summary>About a square's width, and enough for the widest drawing to stand beside the white patch.</summary>
    private static int WidthFor(IEnumerable<Drawing> drawings)
    {
        var area = drawings.Sum(drawing => (long)Cell.SideFor(drawing.Image.Width) * Cell.SideFor(drawing.Image.Height));
        var widest = drawings.Max(drawing => Cell.SideFor(drawing.Image.Width)) + Cell.SideFor(PageLayout.WhiteSide);
        return Math.Min(PageLayout.LargestSide, Math.Max(widest, Cell.SideFor((int)(Math.Sqrt(area) * 1.1))));
    }
}
