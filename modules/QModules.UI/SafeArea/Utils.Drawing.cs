/*
 * Draws the screen, its safe area and the unsafe border between them as debug lines. The hatching
 * lays parallel lines over the whole screen, clips each to the screen, and then clips a copy to
 * the safe area to find the gap to leave out. Both clippings go through LineCollision, which
 * changes its end points only when it answers true.
 */
using Arenix.Engine;
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace QModules.SafeArea;

// Debug drawings in screen pixels, for use within a component's debug-draw hook.
public static partial class Utils
{
    private const int FewestHatchLines = 100;
    private const int MostHatchLines = 500;

    private static DebugDrawing Debug => Runtime.Current.Rendering.Debug;

    public static void DrawRect(Rect rect, Color color)
    {
        Vector2 upperLeft = rect.PointAt(Vector2.UnitY);
        Vector2 lowerRight = rect.PointAt(Vector2.UnitX);
        Debug.ScreenLine(rect.Min, upperLeft, color);
        Debug.ScreenLine(upperLeft, rect.Max, color);
        Debug.ScreenLine(rect.Max, lowerRight, color);
        Debug.ScreenLine(lowerRight, rect.Min, color);
    }

    public static void DrawSafeAreaWithBorders(Rect fullScreen, Rect safeArea)
    {
        DrawSafeAreaGrid(fullScreen, safeArea, 45f);
        DrawRect(fullScreen, Color.Red);
        DrawRect(safeArea, Color.Green);
    }

    /// <summary>Hatches the border around the safe area with lines at an angle in degrees.</summary>
    public static void DrawSafeAreaGrid(Rect fullScreen, Rect safeArea, float rotation)
    {
        // The two differences add up to all four borders, so a quarter is their mean. A 1000 by
        // 2000 screen with a safe area of 1000 by 1880 gives 120 / 4 = 30.
        float meanBorder = (fullScreen.Width - safeArea.Width + fullScreen.Height - safeArea.Height) / 4f;
        // Without a border there is nothing to hatch, and the spacing below would divide by zero.
        if (meanBorder <= 0f)
        {
            return;
        }

        float diagonal = fullScreen.Size.Length();
        // Aims at a spacing of a third of the mean border: with a border of 30 and a diagonal of
        // 2236, the lines are 10 apart and number 223. The limits keep a thin border from asking
        // for thousands of lines.
        int count = (int)Math.Clamp(diagonal / (meanBorder / 3f), FewestHatchLines, MostHatchLines);
        Vector2 along = Vector2.FromAngle(rotation) * diagonal;
        for (int i = 0; i < count; i++)
        {
            // The factor runs from just above -0.5 to just below 0.5, so the lines spread evenly
            // about the centre over one diagonal's width, which covers the screen at any angle.
            Vector2 middle = fullScreen.Center + (along.Perpendicular() * (((i + 0.5f) / count) - 0.5f));
            DrawHatchLine(fullScreen, safeArea, middle - along, middle + along);
        }
    }

    /// <summary>
    /// Clips a segment to the rectangle by the Liang–Barsky method, and answers whether anything is left of it.
    /// </summary>
    public static bool LineCollision(Rect rect, ref Vector2 a, ref Vector2 b)
    {
        Vector2 step = b - a;
        (float enter, float leave) = (0f, 1f);
        for (int axis = 0; axis < 2; axis++)
        {
            (float toMin, float toMax) = (rect.Min[axis] - a[axis], rect.Max[axis] - a[axis]);
            // A step of zero can't be divided by. Such a segment runs parallel to this axis's
            // borders, so it is either between them all along or wholly outside.
            if (step[axis] != 0f)
            {
                // The quotients are the fractions of the segment at which it meets the two
                // borders, and Min and Max put them in order when the step is negative. From x =
                // -50 to 150 across a rectangle from 0 to 100, they are 0.25 and 0.75.
                enter = MathF.Max(enter, MathF.Min(toMin / step[axis], toMax / step[axis]));
                leave = MathF.Min(leave, MathF.Max(toMin / step[axis], toMax / step[axis]));
            }
            else if (toMin > 0f || toMax < 0f)
            {
                return false;
            }
        }

        // The segment leaves one axis's range before it enters the other's, so it passes by a
        // corner. Equal fractions count as a hit that leaves a single point.
        if (enter > leave)
        {
            return false;
        }

        (a, b) = (a + (step * enter), a + (step * leave));
        return true;
    }

    private static void DrawHatchLine(Rect fullScreen, Rect safeArea, Vector2 from, Vector2 to)
    {
        if (!LineCollision(fullScreen, ref from, ref to))
        {
            return;
        }

        Color color = Color.Red.WithAlpha(0.5f);
        (Vector2 gapStart, Vector2 gapEnd) = (from, to);
        // Draws the part before the safe area here and moves the start behind it, so that the last
        // call draws the rest. A line that misses the safe area is drawn whole by that call.
        if (LineCollision(safeArea, ref gapStart, ref gapEnd))
        {
            Debug.ScreenLine(from, gapStart, color);
            from = gapEnd;
        }

        Debug.ScreenLine(from, to, color);
    }
}
