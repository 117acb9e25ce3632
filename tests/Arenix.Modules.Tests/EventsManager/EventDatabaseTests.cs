/*
 * Checks that an event database counts valid sends, stores them in the host's preferences and
 * reads them back. The bus built by NewBus writes through a database with id "A", whose JSON lies
 * under Key. A restart is imitated by disposing one host and putting the stored text into the
 * preferences of the next.
 */
using Arenix.Engine.Platform;
using Arenix.Testing;
using QModules.EventsManager;

namespace Arenix.Modules.Tests.EventsManager;

public sealed class EventDatabaseTests
{
    private const string Key = "EVENT_DATABASE_A";

    [Fact]
    public void Valid_sends_are_counted_saved_and_there_again_after_a_restart()
    {
        string stored;
        DateTime sentAt;
        using (HeadlessHost host = TestApplication.Start())
        {
            ScriptableDatabasedEventBus bus = NewBus();
            List<string> heard = [];
            bus.AddListener(new Ear("ear", heard));
            // Merely asking for the data of an event must not put an entry for it into the stored
            // text.
            bus.GetMetaData<Event>();

            bus.Send(new Ping());
            bus.Send(new Ping());
            // A blank name is neither delivered nor counted, hence three heard records out of four
            // sends.
            bus.SendWithName(new Ping(), " ");
            bus.SendWithName(new Ping(), "B");

            (stored, sentAt) = (host.Runtime.Prefs.GetString(Key), host.Runtime.Time.UtcNow);
            Assert.Equal(3, heard.Count);
            Assert.Equal(2, host.Logged.Count);
        }

        // This is what DateTime.ToBinary gives for a UTC time: the ticks, with the kind in the
        // bits from 62 up. Ticks stay below 2^62, so adding is the same as setting the bit.
        long storedTime = sentAt.Ticks + (1L << 62);
        string Entry(string suffix, int count) =>
            $$"""{"m_name":"{{typeof(Ping)}}{{suffix}}","m_registerCount":{{count}},"m_lastRegister":{{storedTime}}}""";
        // Both entries carry one time, so the host's clock has to stand still from the first send
        // until it is read.
        Assert.Equal($$"""{"m_serializedMetaData":[{{Entry("", 2)}},{{Entry(" B", 1)}}]}""", stored);

        using HeadlessHost restarted = TestApplication.Start();
        restarted.Runtime.Prefs.SetString(Key, stored);
        EventMetaData loaded = NewBus().GetMetaData<Ping>("B");
        Assert.Equal((1, sentAt), (loaded.registerCount, loaded.lastRegister));
    }

    [Fact]
    public void Databases_of_one_id_share_their_counts_and_resets()
    {
        using HeadlessHost host = TestApplication.Start();
        EventDatabase first = new("A"), second = new("A");
        first.Register("dropped");
        first.Register("kept");
        first.Save();

        // The second database never registered this name, so the reset works only on shared
        // counts.
        second.ResetMetaData("dropped");
        second.Save();

        Assert.Equal(["kept"], first.GetAllRegisteredEvents());
        Assert.DoesNotContain("dropped", host.Runtime.Prefs.GetString(Key));
        Assert.Empty(new EventDatabase("other").GetAllRegisteredEvents());

        second.ResetAllMetaData();

        // A forgotten name still gives a metadata object, only without a time.
        Assert.Null(first.GetMetaData("kept").lastRegister);
        Assert.False(host.Runtime.Prefs.HasKey(Key));
        Assert.Throws<ArgumentException>(() => first.Register(" "));
        Assert.Throws<ArgumentException>(() => new EventDatabase(" "));
    }

    /// <summary>
    /// The cases fail at different depths: the syntax, the shape, a missing name, and a time whose
    /// lower 62 bits exceed the largest DateTime.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"m_serializedMetaData":5}""")]
    [InlineData("""{"m_serializedMetaData":[{"m_name":null,"m_registerCount":1}]}""")]
    [InlineData("""{"m_serializedMetaData":[{"m_name":"N","m_registerCount":1,"m_lastRegister":9223372036854775807}]}""")]
    public void Unreadable_counts_are_set_aside_and_give_an_empty_database_and_an_error_line(string stored)
    {
        using HeadlessHost host = TestApplication.Start();
        host.Runtime.Prefs.SetString(Key, stored);

        Assert.Empty(new EventDatabase("A").GetAllRegisteredEvents());
        Assert.Contains("\"A\"", Assert.Single(host.Errors).Message);
        // The text is kept under a key of its own, so the counts are not lost with the fresh
        // start.
        Assert.Equal(stored, host.Runtime.Prefs.GetString($"{Key}.Unreadable1"));
    }

    private static ScriptableDatabasedEventBus NewBus() => new(new ScriptableEventDatabase("A"), new ScriptableEventBus());
}
