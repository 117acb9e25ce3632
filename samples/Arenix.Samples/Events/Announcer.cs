using QModules.EventsManager;

namespace Arenix.Samples.Events;

/// <summary>Logs what it hears, through a group of three registrations that is on the bus while the component runs.</summary>
internal sealed class Announcer(IEventBus bus) : Component
{
    private readonly EventListenerGroup _listeners = new(bus, startListening: false);

    protected override void OnCreate()
    {
        _listeners.Add<CoinsCollected>(coins => Log.Info($"A callback heard of {coins.value} coins."));
        _listeners.Add(new SimpleEventListener<EnemyDefeated>(enemy => Log.Info($"A listener heard of a {enemy.GetName()}.")));
        _listeners.AddToName<EnemyDefeated>(_ => Log.Info("The callback for bosses alone heard it too."), EnemyDefeated.Boss);
    }

    protected override void OnEnable() => _listeners.StartListening();

    protected override void OnDisable() => _listeners.StopListening();

    protected override void OnDestroy() => _listeners.Dispose();
}
