using Arenix.Game.Hud;

namespace Arenix.Game.Rounds;

/// <summary>The battle session's handle on the scene's UI.</summary>
public sealed class SessionHandler : Component
{
    public GameUI? GameUI { get; private set; }

    protected override void OnStart() => GameUI = Scenes.Find<GameUI>();
}
