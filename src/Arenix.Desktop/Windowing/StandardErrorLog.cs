using Arenix.Engine.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// Sends what the native libraries print on standard error to the log, line by line, for as long as it is diverted:
/// Mesa, for one, prints its complaints there when it finds no driver, which would bury the player's one line.
/// </summary>
internal static unsafe class StandardErrorLog
{
    private const int StandardError = 2;
    private const int CloseOnExec = 0x80000;

    private static readonly nint Pipe = CLibrary.Export("pipe2");
    private static readonly nint Duplicate = CLibrary.Export("dup");
    private static readonly nint DuplicateTo = CLibrary.Export("dup2");
    private static readonly nint Close = CLibrary.Export("close");

    private static int _terminal = -1;
    private static Thread? _reader;

    /// <summary>Where the C library lacks a call, standard error stays as it is.</summary>
    public static void Divert()
    {
        int* ends = stackalloc int[2];
        if (_terminal >= 0 || Pipe == 0 || Duplicate == 0 || DuplicateTo == 0 || Close == 0
            || ((delegate* unmanaged<int*, int, int>)Pipe)(ends, CloseOnExec) != 0)
        {
            return;
        }

        _terminal = ((delegate* unmanaged<int, int>)Duplicate)(StandardError);
        _ = ((delegate* unmanaged<int, int, int>)DuplicateTo)(ends[1], StandardError);
        _ = ((delegate* unmanaged<int, int>)Close)(ends[1]);
        var pipe = new FileStream(new SafeFileHandle(ends[0], ownsHandle: true), FileAccess.Read, 1);
        _reader = new Thread(() => Forward(pipe)) { IsBackground = true, Name = "Standard error" };
        _reader.Start();
    }

    /// <summary>Returns once the log has every line that was printed.</summary>
    public static void Restore()
    {
        if (_terminal < 0)
        {
            return;
        }

        // That drops the pipe's only writer, so the reader comes to its end.
        _ = ((delegate* unmanaged<int, int, int>)DuplicateTo)(_terminal, StandardError);
        _ = ((delegate* unmanaged<int, int>)Close)(_terminal);
        _terminal = -1;
        _reader!.Join();
    }

    private static void Forward(FileStream pipe)
    {
        using var reader = new StreamReader(pipe);
        while (reader.ReadLine() is { } line)
        {
            Log.Warning(line);
        }
    }
}
