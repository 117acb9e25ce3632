using QModules.EventsManager;

namespace Arenix.Samples.Events;

/// <summary>An event that is sent under a name: that of the enemy's kind.</summary>
internal sealed class EnemyDefeated : Event
{
    public const string Grunt = nameof(Grunt);
    public const string Boss = nameof(Boss);
}
