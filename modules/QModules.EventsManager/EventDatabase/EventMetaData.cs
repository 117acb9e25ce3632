using Arenix.Engine;
using Arenix.Engine.Storage;

namespace QModules.EventsManager;

/// <summary>An event database's entry for one event name.</summary>
public sealed class EventMetaData(string name)
{
    [Stored]
    private readonly string m_name = name;

    [Stored]
    private int m_registerCount;

    [Stored]
    private long m_lastRegister;

    /// <summary>For reading a stored entry.</summary>
    public EventMetaData()
        : this(string.Empty)
    {
    }

    public string name => m_name;

    public int registerCount => m_registerCount;

    /// <summary>In UTC; none for an entry that was never sent, or was reset.</summary>
    public DateTime? lastRegister { get; private set; }

    public bool hasBeenRegistered => m_registerCount > 0;

    public void OnSent()
    {
        m_registerCount++;
        lastRegister = Runtime.Current.Time.UtcNow;
        m_lastRegister = lastRegister.Value.ToBinary();
    }

    public void Reset()
    {
        m_registerCount = 0;
        lastRegister = null;
    }

    public override string ToString() =>
        $"{nameof(name)} = '{name}' | {nameof(registerCount)} = '{registerCount}' | {nameof(lastRegister)} = '{lastRegister}'";

    /// <summary>Takes the time from its stored form, and answers whether the entry that was read makes sense.</summary>
    internal bool TryRestore()
    {
        try
        {
            lastRegister = DateTime.FromBinary(m_lastRegister);
            return !string.IsNullOrWhiteSpace(m_name) && m_registerCount >= 0;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
