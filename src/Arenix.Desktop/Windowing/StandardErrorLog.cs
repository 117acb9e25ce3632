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

    private static readonly TimeSpan ReaderPatience = TimeSpan.FromSeconds(1);

    private static readonly nint Pipe = CLibrary.Export("pipe2");
    private static readonly nint Duplicate = CLibrary.Export("dup");
    private static readonly nint DuplicateTo = CLibrary.Export("dup2");
    private static readonly nint Close = CLibrary.Export("close");

    private static int _saved = -1;
    private static Thread? _reader;

    /// <summary>Where the C library lacks a call, standard error stays as it is.</summary>
    public static void Divert()
    {
        int* ends = stackalloc int[2];
        if (_saved >= 0 || Pipe == 0 || Duplicate == 0 || DuplicateTo == 0 || Close == 0
            || ((delegate* unmanaged<int*, int, int>)Pipe)(ends, CloseOnExec) != 0)
        {
            return;
        }

        _saved = ((delegate* unmanaged<int, int>)Duplicate)(StandardError);
        if (_saved < 0 || ((delegate* unmanaged<int, int, int>)DuplicateTo)(ends[1], StandardError) < 0)
        {
            CloseAll(ends[0], ends[1], _saved);
            _saved = -1;
            return;
        }

        CloseAll(ends[1]);
        var pipe = new FileStream(new SafeFileHandle(ends[0], ownsHandle: true), FileAccess.Read, 1);
        _reader = new Thread(() => Forward(pipe)) { IsBackground = true, Name = "Standard error" };
        _reader.Start();
    }

    /// <summary>Returns once the log has every line that was printed, or after a second at most.</summary>
    public static void Restore()
    {
        if (_saved < 0)
        {
            return;
        }

        // That drops the pipe's last writer, so the reader comes to its end, unless a child process was started with
        // the pipe as its standard error and still runs: the wait is bounded for that.
        _ = ((delegate* unmanaged<int, int, int>)DuplicateTo)(_saved, StandardError);
        CloseAll(_saved);
        _saved = -1;
        _reader!.Join(ReaderPatience);
    }

    private static void CloseAll(params int[] descriptors)
    {
        foreach (int descriptor in descriptors.Where(descriptor => descriptor >= 0))
        {
            _ = ((delegate* unmanaged<int, int>)Close)(descriptor);
        }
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
