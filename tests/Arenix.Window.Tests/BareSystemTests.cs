/*
 * Starts the game on a virtual display while one thing it needs is out of reach: a library or
 * driver folder hidden from the process, or the GLX extension switched off in the X server. Both
 * tests end in AssertRefused, which runs the game until it exits and checks the exit code, both
 * output streams and the log.
 */
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

/// <summary>A machine that lacks a part of X or OpenGL: the start says which in one line, with no dump beside it.</summary>
public sealed class BareSystemTests
{
    private const string OpenGlPackages = "(install libgl1 and libgl1-mesa-dri).";

    [HidingTheory]
    [InlineData("libGL.so.1", $"Arenix needs OpenGL: libGL.so.1 is missing {OpenGlPackages}")]
    [InlineData("libGLX_mesa.so.0", $"Arenix needs OpenGL: libGLX_mesa.so.0 is missing {OpenGlPackages}")]
    [InlineData("dri", $"Arenix needs OpenGL: Mesa's software driver swrast_dri.so is missing {OpenGlPackages}")]
    [InlineData("libX11.so.6", "Arenix needs X11: libX11.so.6 is missing (install libx11-6 and libxext6).")]
    public void A_missing_library_or_driver_is_one_line_that_names_it(string hidden, string line)
    {
        // Mesa's drivers are in the folder dri beside its own library.
        string file = hidden == "dri"
            ? Path.Combine(Path.GetDirectoryName(HiddenFile.LibraryFile("libGLX_mesa.so.0"))!, "dri")
            : HiddenFile.LibraryFile(hidden);

        AssertRefused(line, hidden: file);
    }

    [WindowFact]
    public void An_X_server_without_GLX_is_one_line_that_says_so() =>
        AssertRefused("Arenix needs OpenGL: the X server has no GLX extension.", options: "-extension GLX");

    private static void AssertRefused(string line, string? hidden = null, string options = "")
    {
        // Declared first and so disposed last: the display outlives the program that uses it.
        using var display = new VirtualDisplay("400x300", options);
        using var program = new RunningProgram(RunningProgram.Game, display.Name, [], [], hidden);

        (int exitCode, string output, string errors) = program.WaitForExit();

        // Whole texts are compared, so a second line on standard error fails the test, as does
        // anything on standard output.
        Assert.Equal((1, "", line), (exitCode, output, errors.TrimEnd()));
        // The log, unlike standard error, also gives the exception's type.
        Assert.Contains($"[Exception] System.InvalidOperationException: {line}", program.Log);
    }
}
