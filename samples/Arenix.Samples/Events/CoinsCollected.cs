using QModules.EventsManager;

namespace Arenix.Samples.Events;

/// <summary>An event with a value: how many coins.</summary>
internal sealed class CoinsCollected(int amount) : ValueEvent<int>(amount);
