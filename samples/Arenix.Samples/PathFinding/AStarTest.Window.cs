/*
 * Declares the control window and turns its two buttons into state for the rest of the class. The
 * typed counts stay strings, and are parsed when a grid is generated.
 */
using Arenix.Engine.UI.Immediate;

namespace Arenix.Samples.PathFinding;

internal sealed partial class AStarTest
{
    private const int WindowId = 1;
    private const int MaxCount = 100;
    private const int MaxDigits = 3;
    private const float ButtonHeight = 55f;
    private const float DragStripHeight = 40f;

    private string _numColsString = "7";
    private string _numRowsString = "7";
    private string _timeText = "MilliSeconds: 0";
    private Rect _windowRect = new(0f, 0f, 232f, 40f);
    /// <summary>
    /// Kept so that the delegate is made once, not on each declaration.
    /// </summary>
    private Action<GuiWindow>? _declareControls;

    /// <summary>
    /// Text that isn't a whole number gives 0, as does a negative number; 250 gives 100.
    /// </summary>
    private static int ParseCount(string text) => int.TryParse(text, out int count) ? Math.Clamp(count, 0, MaxCount) : 0;

    private void DeclareWindow() =>
        _windowRect = gui.Window(WindowId, _windowRect, _declareControls ??= DeclareControls, "A* TEST");

    private void DeclareControls(GuiWindow window)
    {
        window.DragWindow(DragStripHeight);
        window.Label("Rows [0 : 100]");
        _numRowsString = window.TextField(_numRowsString, MaxDigits);
        window.Label("Columns [0 : 100]");
        _numColsString = window.TextField(_numColsString, MaxDigits);
        if (window.Button("Generate Grid Map", ButtonHeight))
        {
            ForgetResult();
            // This defers the work: the next OnFrame to start sees the flag and calls Generate.
            wasGenerated = false;
        }

        if (window.Button("Find Path", ButtonHeight))
        {
            ForgetResult();
            FindPath();
        }

        window.Label(_timeText);
    }

    private void ShowTime(long timeFindPath) => _timeText = $"MilliSeconds: {timeFindPath}";
}
