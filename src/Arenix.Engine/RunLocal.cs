namespace Arenix.Engine;

/// <summary>
/// A value that lasts for one run of the engine, across scene loads. Keep process-wide state in one of these, so that
/// tests and tools that start the game many times in one process get a first start every time.
/// </summary>
/// <param name="create">Makes the value on its first use in a run.</param>
public sealed class RunLocal<T>(Func<T> create)
{
    private int _runId = -1;
    private T _value = default!;

    public T Value
    {
        get
        {
            if (_runId != Runtime.RunId)
            {
                Value = create();
            }

            return _value;
        }

        set
        {
            _runId = Runtime.RunId;
            _value = value;
        }
    }
}
