using Arenix.Content;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Platform;
using Arenix.Game.Chat;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Playtest;

/// <summary>One run of the real game. Errors go to standard error as they happen.</summary>
internal sealed class GameSession : IDisposable
{
    private const int MostErrorsPrinted = 10;
    private const float SecondsAfterClick = 0.25f;

    /// <param name="seed">Decides everything that is left to chance.</param>
    /// <param name="earlier">A run that has quit, whose saved record and wall clock this one goes on from.</param>
    /// <param name="chatUrl">The address of a stand-in for the chat service. With none the chat is off.</param>
    public GameSession(int seed, GameSession? earlier = null, string? chatUrl = null)
    {
        Host = new HeadlessHost(new ArenixApplication(), new RuntimeSettings
        {
            Seed = seed,
            WallClock = earlier?.Host.WallClock ?? TimeProvider.System,
            Environment = name => name switch
            {
                ChatService.AddressVariable => chatUrl,
                ChatService.KeyVariable when chatUrl is not null => "playtest",
                _ => null,
            },
        });
        Log.Written += OnLogged;
        Tuning = new GameTuning(Host.Runtime.Tuning);
        if (earlier is not null)
        {
            Host.Runtime.Prefs.SetString(SessionPlayerData.Key, earlier.Host.Runtime.Prefs.GetString(SessionPlayerData.Key));
        }

        // The player has numbers of its own, so that its decisions don't disturb the game's.
        Random = new SeededRandom(~seed);
    }

    public HeadlessHost Host { get; }

    public GameTuning Tuning { get; }

    public SeededRandom Random { get; }

    public int Errors { get; private set; }

    public SceneManager Scenes => Host.Runtime.Scenes;

    /// <summary>Seconds on the manual clock since the start, pauses included.</summary>
    public double Seconds => Host.Runtime.Time.UnscaledNow;

    /// <summary>The loaded scene's record.</summary>
    public PlayerData Record => Scenes.Container.Resolve<PlayerData>();

    public bool IsInBattle => Scenes.ActiveName == ApplicationStateManager.SceneName.GamePlay;

    public bool IsInHangar => Scenes.ActiveName == ApplicationStateManager.SceneName.MetaGame;

    /// <summary>The game popup in front, if any is open.</summary>
    public SceneObject? TopPopup => Screens.TopPopup(Scenes);

    /// <summary>A screen point for each thing that a click would do something to.</summary>
    public List<Vector2> Clickables() => Screens.Clickables(Scenes);

    public string Describe() => $"in {Scenes.ActiveName}, showing: {string.Join(" | ", Host.UI.Texts)}";

    public bool Has<T>()
        where T : class => Scenes.Find<T>() is not null;

    public void WaitForHangar() => WaitUntil(() => IsInHangar && !Has<LoadingScreenController>(), "the hangar");

    /// <summary>Clicks the button with this caption or name as soon as it can be, then takes a moment to look.</summary>
    public void Click(string button)
    {
        WaitUntil(() => Host.UI.FindButton(button) is not null, $"the button \"{button}\"");
        Host.UI.Click(button);
        Host.RunSeconds(SecondsAfterClick);
    }

    /// <summary>Runs frames until something has happened that must happen soon.</summary>
    public void WaitUntil(Func<bool> condition, string what, float withinSeconds = 30f)
    {
        if (!Host.RunUntil(condition, withinSeconds))
        {
            throw new TimeoutException($"Waited in vain for {what} {Describe()}");
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        Log.Written -= OnLogged;
    }

    private void OnLogged(LogEntry entry)
    {
        // The host would otherwise keep every line of a run of many hours.
        Host.ClearLog();
        if (entry.IsError && ++Errors <= MostErrorsPrinted)
        {
            Console.Error.WriteLine(entry);
        }
    }
}
