/*
 * Samples the process from inside the running game and appends the samples to a tab-separated
 * file. OnStart writes the header, and each late frame then notes the screen in view, adds a row
 * if one is due, and checks whether the session is over. At the end it appends the tally of
 * screens and asks the runtime to quit. Time is real time, counted from when the component was
 * made.
 */
using System.Diagnostics;
using System.Globalization;
using Arenix.Desktop.Rendering;

namespace Arenix.Playtest.Soak;

/// <summary>
/// Writes down, every so often, what the process holds: its resident memory, the managed heap, what the window holds
/// on the graphics card and the live scene objects. It also notes each screen it came across, and ends the session.
/// </summary>
internal sealed class MemoryWatch(SoakSettings settings) : Component
{
    /// <summary>
    /// Being a double, it keeps the fraction when it divides a whole number of bytes: 1,572,864
    /// bytes come out as 1.5.
    /// </summary>
    private const double BytesPerMegabyte = 1 << 20;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly SortedDictionary<string, int> _sights = new(StringComparer.Ordinal);
    private string _inView = "";
    /// <summary>
    /// In seconds on the clock. Starting at zero, it makes the first row due at the first late
    /// frame.
    /// </summary>
    private double _nextFigures;

    /// <summary>
    /// The columns must keep the order of the array in Figures. The five from "gen 0" to "pinned"
    /// are filled by one spread there, from the collector's list of generations.
    /// </summary>
    public static string Header =>
        "minutes\tresident MB\tmanaged heap MB\tGC committed MB\tgen 0\tgen 1\tgen 2\tlarge\tpinned\tfragmented"
        + "\tfull collections\tnative in use MB\tnative free MB\ttextures\ttexture MB\tpainted pages\tgeometry MB"
        + "\tscene objects\tcomponents\tscene";

    /// <summary>
    /// Replaces a file left by an earlier session; the later writes only append.
    /// </summary>
    protected override void OnStart() => File.WriteAllText(settings.FiguresFile, Header + Environment.NewLine);

    protected override void OnLateFrame()
    {
        // Comes first, because the row's last column is the screen noted here.
        NoteSight();
        double minutes = _clock.Elapsed.TotalMinutes;
        if (minutes * 60 >= _nextFigures)
        {
            // Steps from the time that was due, not from now, so rows don't drift. After a stall
            // the missed rows come one a frame: at 60 seconds apart, with 120 due and the clock at
            // 250, three frames write a row and the next is due at 300.
            _nextFigures += settings.SecondsBetweenFigures;
            File.AppendAllText(settings.FiguresFile, Figures(minutes) + Environment.NewLine);
        }

        // The check for a quit already asked for keeps the tally from being appended again if more
        // frames follow.
        if (minutes >= settings.Minutes && !Runtime.Current.IsQuitRequested)
        {
            File.AppendAllLines(settings.FiguresFile, _sights.Select(seen => $"# seen {seen.Value,5} times: {seen.Key}"));
            Runtime.Current.RequestQuit();
        }
    }

    /// <summary>
    /// Counts each object with everything below it: a root with 2 components and one child with 3
    /// gives 2 objects and 5 components.
    /// </summary>
    private static (int Objects, int Components) CountLive(IEnumerable<SceneObject> objects)
    {
        (int Objects, int Components) count = (0, 0);
        foreach (SceneObject sceneObject in objects)
        {
            (int objectsBelow, int componentsBelow) = CountLive(sceneObject.Children);
            count = (count.Objects + 1 + objectsBelow, count.Components + sceneObject.Components.Count + componentsBelow);
        }

        return count;
    }

    /// <summary>
    /// Counts arrivals, not frames. Scene A, then A with a popup, then A again makes two sights of
    /// A and one of A with the popup.
    /// </summary>
    private void NoteSight()
    {
        string sight = $"{Scenes.ActiveName}{(Screens.TopPopup(Scenes) is { } popup ? $", {popup.Name}" : "")}";
        if (sight != _inView)
        {
            _sights[sight] = _sights.GetValueOrDefault(sight) + 1;
            _inView = sight;
        }
    }

    private string Figures(double minutes)
    {
        (int objects, int components) = CountLive(Scenes.Roots);
        // Describes the heap as the latest collection left it, whereas GetTotalMemory below gives
        // the present size, without forcing a collection that would disturb what is measured.
        GCMemoryInfo heap = GC.GetGCMemoryInfo(GCKind.Any);
        (long nativeInUse, long nativeFree) = NativeHeap.Measure();
        object[] figures =
        [
            minutes.ToString("F1", CultureInfo.InvariantCulture),
            Megabytes(Environment.WorkingSet),
            Megabytes(GC.GetTotalMemory(forceFullCollection: false)),
            Megabytes(heap.TotalCommittedBytes),
            .. heap.GenerationInfo.ToArray().Select(generation => Megabytes(generation.SizeAfterBytes)),
            Megabytes(heap.FragmentedBytes),
            GC.CollectionCount(GC.MaxGeneration),
            Megabytes(nativeInUse),
            Megabytes(nativeFree),
            GraphicsMemory.Textures,
            Megabytes(GraphicsMemory.TextureBytes),
            GraphicsMemory.PaintedTextures,
            Megabytes(GraphicsMemory.GeometryBytes),
            objects,
            components,
            _inView,
        ];
        return string.Join('\t', figures);
    }

    private static string Megabytes(long bytes) => (bytes / BytesPerMegabyte).ToString("F1", CultureInfo.InvariantCulture);
}
