/*
 * Gives the event tests a record that bubbles only on request.
 */
using QModules.EventsManager;

namespace Arenix.Modules.Tests.EventsManager;

internal sealed class Ping(bool bubblesUp = false) : Event(bubblesUp);
