/*
 * Names the signals passed to the C library's kill, numbered as on Linux.
 */
namespace Arenix.Window.Tests.Driver;

/// <summary>POSIX signal numbers.</summary>
public enum Signal
{
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
    Continue = 18,
    Stop = 19,
}
