using Arenix.Content;
using Arenix.Engine;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Storage;
using Arenix.Game.Data;
using Arenix.Game.Shell;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests;

/// <summary>
/// The real game without a window, on a manual clock. Disposing it quits, and fails the test if an error was logged:
/// a test that expects one checks <c>Host.Errors</c> and then calls <c>Host.ClearLog()</c>. Start it within the test method: in a
/// test class's constructor, the runner's own awaits would be posted to the game's main loop and hang.
/// </summary>
internal sealed class TestGame : IDisposable
{
    private readonly RuntimeSettings _settings;
    private readonly Action<GameTuning>? _tune;

    /// <summary>Composes the game and runs no frame yet.</summary>
    public TestGame(Action<GameTuning>? tune = null, RuntimeSettings? settings = null, string? sceneName = null)
    {
        _settings = settings ?? new RuntimeSettings();
        _tune = tune;
        Compose(_settings, sceneName);
    }

    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The very objects that the scenes are built from.</summary>
    public GameTuning Tuning { get; private set; } = null!;

    public UIDriver UI => Host.UI;

    public SceneManager Scenes => Host.Runtime.Scenes;

    /// <summary>The loaded scene's record. Every scene has a new one, so don't keep it across a load.</summary>
    public PlayerData Record => Scenes.Container.Resolve<PlayerData>();

    /// <summary>The record's text in the player prefs.</summary>
    public string StoredRecord
    {
        get => Host.Runtime.Prefs.GetString(SessionPlayerData.Key);
        set => Host.Runtime.Prefs.SetString(SessionPlayerData.Key, value);
    }

    /// <summary>
    /// Starts from a new player's record as <paramref name="prepare"/> leaves it, and runs until the hangar takes clicks.
    /// </summary>
    public static TestGame InMeta(
        Action<PlayerData>? prepare = null, Action<GameTuning>? tune = null, RuntimeSettings? settings = null)
    {
        var game = new TestGame(tune, settings);
        var record = new PlayerData(game.Tuning.ShopConfig, game.Tuning.SkillConfigList);
        prepare?.Invoke(record);
        record.OnBeforeSerialize();
        game.StoredRecord = RecordJson.Write(record);
        game.RunUntilIn(SceneName.MetaGame);
        return game;
    }

    /// <summary>
    /// Goes through the hangar into a battle, and stops after its first frame. The loading screen still fades out then.
    /// </summary>
    public static TestGame InBattle(
        BattleMode mode, Action<PlayerData>? prepare = null, Action<GameTuning>? tune = null, RuntimeSettings? settings = null)
    {
        TestGame game = InMeta(prepare: null, tune, settings);
        game.Record.BattleMode = mode;
        prepare?.Invoke(game.Record);
        SceneNavigation.StartBattle();
        game.RunUntil(() => game.Scenes.ActiveName == SceneName.GamePlay);
        return game;
    }

    public T Get<T>()
        where T : class =>
        Scenes.Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Whether an active object has such a component.</summary>
    public bool Has<T>()
        where T : class => Scenes.Find<T>() is not null;

    /// <summary>Fails the test unless the condition comes true in time.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        if (!Host.RunUntil(condition, withinSeconds))
        {
            // A start-up that fails leaves nobody to dispose the engine, which would fail every later test too.
            string state = $"in {Scenes.ActiveName}, showing [{string.Join(" | ", UI.Texts)}]";
            Dispose();
            Assert.Fail($"Still waiting after {withinSeconds} s {state}.");
        }
    }

    /// <summary>Runs until the scene is loaded and the loading screen is gone.</summary>
    public void RunUntilIn(string sceneName, float withinSeconds = 30f) =>
        RunUntil(() => Scenes.ActiveName == sceneName && !Has<LoadingScreenController>(), withinSeconds);

    /// <summary>
    /// Waits until a button with this caption or name can be clicked, clicks it, and lets what it opens settle.
    /// </summary>
    public void Click(string captionOrName)
    {
        RunUntil(() => UI.FindButton(captionOrName) is not null, withinSeconds: 5f);
        UI.Click(captionOrName);
        Host.RunFrames(2);
    }

    /// <summary>Quits, and starts again from what was saved, with the wall clock running on.</summary>
    /// <param name="isKilled">Loses the final saves, as when the process is killed.</param>
    public void Restart(bool isKilled = false)
    {
        string storedBefore = StoredRecord;
        Dispose();
        string stored = isKilled ? storedBefore : StoredRecord;
        Compose(_settings with { WallClock = Host.WallClock }, sceneName: null);
        StoredRecord = stored;
        RunUntilIn(SceneName.MetaGame);
    }

    public void Dispose()
    {
        Host.Dispose();
        Assert.True(Host.Errors.Count == 0, $"Errors were logged:\n{string.Join('\n', Host.Errors.Take(3))}");
    }

    private void Compose(RuntimeSettings settings, string? sceneName)
    {
        Host = new HeadlessHost(new ArenixApplication(), settings, sceneName);
        Tuning = new GameTuning(Host.Runtime.Tuning);

        // Waves, and the level-up pauses that drops lead to, would disturb most tests. One that wants them tunes them back.
        Tuning.Waves.SpawnEnemies = false;
        Tuning.GameData.Set(("_bonusChance", -1));
        _tune?.Invoke(Tuning);
    }
}
