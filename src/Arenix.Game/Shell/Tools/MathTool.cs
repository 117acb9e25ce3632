namespace Arenix.Game.Shell.Tools;

/// <summary>Signs as 1, -1 or 0. Unlike <see cref="Math.Sign(double)"/> it answers 0 for what is not a number.</summary>
public static class MathTool
{
    public static int Sign(double x) => double.IsNaN(x) ? 0 : Math.Sign(x);

    public static int Sign(float x) => Sign((double)x);

    public static int Sign(int x) => Math.Sign(x);

    public static int Sign(long x) => Math.Sign(x);
}
