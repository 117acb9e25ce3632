/*
 * Checks what listeners hear from the event bus, and in what order, by sending records and
 * comparing the names noted. Listeners append to the shared _heard list, and Hear clears it, runs
 * one send and joins the names, so an expected string such as "A B" states both who was called and
 * in which order. Warnings and exceptions caught by the bus are read from the log of the headless
 * host. The last test drives an EventListenerGroup over a bus of its own.
 */
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Platform;
using Arenix.Testing;
using QModules.EventsManager;

namespace Arenix.Modules.Tests.EventsManager;

public sealed class EventBusTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, and field initialisers run in order, so the
    /// host is running before the bus is created.
    /// </summary>
    private readonly HeadlessHost _host = TestApplication.Start();
    private readonly EventBus _bus = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the third case A leaves place 0 and then B leaves place 1, so D gets 1, E gets 0 and F
    /// goes to the end: "E D C F". The fourth case gives "D E" because the vacated places no longer
    /// count once the bus is empty. In the last, a second add does not count, so one removal is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData("+A +B +A", "A B")]
    [InlineData("+A +B -A +C", "C B")]
    [InlineData("+A +B +C -A -B +D +E +F", "E D C F")]
    [InlineData("+A +B -A -B +D +E", "D E")]
    [InlineData("-A +A +A -A", "")]
    public void A_new_listener_takes_the_place_vacated_last(string changes, string expected)
    {
        Dictionary<char, Ear> ears = "ABCDEF".ToDictionary(name => name, name => new Ear($"{name}", _heard));
        foreach (string change in changes.Split(' '))
        {
            Action<IEventListener<Ping>> apply = change[0] == '+' ? _bus.AddListener : _bus.RemoveListener;
            apply(ears[change[1]]);
        }

        Assert.Equal(expected, Hear(() => _bus.Send(new Ping())));
    }

    [Fact]
    public void Each_way_to_register_counts_once_and_is_undone_by_its_twin()
    {
        var ear = new Ear("ear", _heard);
        // The copy equals the first ear, having the same name and the same list, but is another
        // object, so a bus that compared by equality would lose one of the two.
        Ear equalEar = ear with { };
        for (int i = 0; i < 2; i++)
        {
            _bus.AddListener(ear);
            _bus.AddListener(equalEar);
            _bus.AddListener<Ping>(ear.OnEventSent);
            _bus.AddListenerToName(ear, "N");
            _bus.AddListenerToName<Ping>(ear.OnEventSent, "N");
        }

        // Four is reached only if a registered method is listed as the object it belongs to, and
        // if the second round of the loop added nothing.
        Assert.Equal(4, _bus.GetListeners().Count(listener => ReferenceEquals(listener, ear)));

        _bus.RemoveListener(ear);
        // This expression creates a new delegate, so the registration has to be found by delegate
        // equality, meaning the same method and target.
        _bus.RemoveListener<Ping>(ear.OnEventSent);
        _bus.RemoveListenerFromName(ear, "N");
        _bus.RemoveListenerFromName<Ping>(ear.OnEventSent, "N");

        Assert.Same(equalEar, Assert.Single(_bus.GetListeners()));
    }

    [Fact]
    public void A_record_sent_by_a_listener_waits_for_the_current_one_even_past_an_exception()
    {
        // Sent while Ping is still being delivered, so it has to queue: immediate delivery would
        // give "nested last".
        _bus.AddListener<Ping>(_ => _bus.Send(new ValueEvent<string>("nested")));
        _bus.AddListener<Ping>(_ => throw new InvalidOperationException("broken"));
        _bus.AddListener(new Ear("last", _heard));
        _bus.AddListener<ValueEvent<string>>(sent => _heard.Add(sent.value!));

        Assert.Equal("last nested", Hear(() => _bus.Send(new Ping())));
        Assert.Equal("broken", Assert.Single(_host.Logged).Message);
    }

    [Fact]
    public void Changes_during_a_delivery_make_no_other_listener_miss_the_record()
    {
        Ear removed = new("removed", _heard), kept = new("kept", _heard), added = new("added", _heard);
        void Meddle(Ping _)
        {
            // "added" goes ahead of "kept", where a listener has just left, yet is first called by
            // the next send.
            _bus.RemoveListener<Ping>(Meddle);
            _bus.RemoveListener(removed);
            _bus.AddListener(added);
        }

        _bus.AddListener<Ping>(Meddle);
        _bus.AddListener(removed);
        _bus.AddListener(kept);

        Assert.Equal("kept", Hear(() => _bus.Send(new Ping())));
        Assert.Equal("added kept", Hear(() => _bus.Send(new Ping())));
        Assert.Empty(_host.Logged);
    }

    [Theory]
    [InlineData(false, "ping")]
    [InlineData(true, "ping base interface")]
    public void Only_a_bubbling_record_reaches_its_ancestors_nearest_first(bool bubblesUp, string expected)
    {
        // Registered in the reverse of the expected order, so that registration order can't
        // produce the right answer by chance.
        _bus.AddListener<IEvent>(_ => _heard.Add("interface"));
        _bus.AddListener(new SimpleEventListener<Event>(() => _heard.Add("base")));
        _bus.AddListener(new SimpleEventListener<Ping>(_ => _heard.Add("ping")));

        Assert.Equal(expected, Hear(() => _bus.Send(new Ping(bubblesUp))));
    }

    [Fact]
    public void A_name_lasts_for_one_send_and_is_the_types_name_otherwise()
    {
        var ping = new Ping();
        _bus.AddListener(new Ear("plain", _heard));
        _bus.AddListenerToName(new Ear("named", _heard), "N");
        // Differs from "N" only in case and stays silent, so names are case-sensitive.
        _bus.AddListenerToName<Ping>(_ => _heard.Add("other"), "n");
        _bus.AddListenerToName<Ping>(_ => _heard.Add("default"), typeof(Ping).FullName!);

        Assert.Equal("plain named", Hear(() => _bus.SendWithName(ping, "N")));
        Assert.Equal("plain default", Hear(() => _bus.Send(ping)));
    }

    [Fact]
    public void A_bad_argument_gives_one_warning_and_nothing_else()
    {
        _bus.AddListener(new Ear("ear", _heard));

        _bus.Send(null!);
        _bus.SendWithName(new Ping(), " ");
        // Both arguments are bad, but only the listener is reported.
        _bus.AddListenerToName((Action<Ping>)null!, string.Empty);

        string[] warnings = ["Can't send null events", "The event name can't be null or empty", "The listener can't be null"];
        Assert.Equal(
            warnings.Select(text => new LogEntry(LogLevel.Warning, "<color=#367FFE>[Events Manager] </color>" + text)),
            _host.Logged);
        Assert.Empty(_heard);
        Assert.Single(_bus.GetListeners());
    }

    [Fact]
    public void Delivery_allocates_nothing()
    {
        var ping = new Ping();
        _bus.AddListener<Ping>(_ => { });
        // The first send gets one-time allocations out of the way before measuring.
        _bus.Send(ping);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _bus.Send(ping);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_group_is_on_its_bus_only_while_it_listens_and_forgets_everything_when_disposed()
    {
        var asset = new ScriptableEventBus();
        var ear = new Ear("ear", _heard);
        var group = new EventListenerGroup(asset, startListening: false);
        string HearAfter(Action change)
        {
            change();
            return Hear(() => asset.SendWithName(new Ping(), "N"));
        }

        group.Add(ear);
        group.Add<Ping>(ear.OnEventSent);
        group.AddToName(new Ear("named", _heard), "N");

        Assert.Equal("", HearAfter(() => group.AddToName<Ping>(_ => _heard.Add("other"), "M")));
        Assert.Equal("ear ear named", HearAfter(group.StartListening));
        // The group was given its own bus, so the shared one must have nothing to deliver.
        Assert.Equal("", Hear(() => EventBus.singleton.Send(new Ping())));
        Assert.Equal("ear named", HearAfter(() => group.Remove<Ping>(ear.OnEventSent)));
        Assert.Equal("", HearAfter(group.Dispose));
        Assert.Equal("", HearAfter(group.StartListening));
        // The group is listening again since the line before, so the new listener is heard at
        // once.
        Assert.Equal("ear", HearAfter(() => group.Add(ear)));
        Assert.Throws<ArgumentNullException>(() => group.Add((IEventListener<Ping>)null!));
    }

    /// <summary>
    /// Relies on the bus delivering before the send returns; the names are read straight after it.
    /// </summary>
    private string Hear(Action send)
    {
        _heard.Clear();
        send();
        return string.Join(' ', _heard);
    }
}
