using Arenix.Engine.Audio;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Graphics;
using Arenix.Engine.Graphics.Atlases;
using Arenix.Engine.Input;
using Arenix.Engine.Notifications;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Storage;
using Arenix.Engine.Timing;
using Arenix.Engine.UI;

namespace Arenix.Engine;

/// <summary>
/// One run of the engine: it turns input and time into a list of things to draw. It opens no window and reads no clock
/// of its own, so a host may run it in real time or as fast as it can. A process runs one at a time, on one thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly MainLoopContext _mainLoop = new();
    private PlayerPrefs? _prefs;

    public Runtime(IApplication application, RuntimeSettings settings)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("The engine is already running in this process.");
        }

        Application = application;
        Settings = settings;
        Time = new FrameClock(settings.WallClock);
        Random = new SeededRandom(settings.Seed);
        Screen = new Screen(settings.ScreenWidth, settings.ScreenHeight);
        Scenes = new SceneManager(Time);
        Scenes.Unloaded += Physics.Restart;
        Scheduler = new Scheduler(Time);
        Rendering = new RenderSystem(Screen);
        Scenes.Unloaded += Rendering.ForgetPagesAhead;
        UI = new UISystem(Input);

        _current = this;
        RunId++;
        Log.ForgetSecrets();
        _mainLoop.Install();
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("The engine is not running.");

    public IApplication Application { get; }

    /// <summary>The zone of the running engine's wall clock, or the system's while none runs.</summary>
    internal static TimeZoneInfo LocalZone => _current?.Time.WallClock.LocalTimeZone ?? TimeZoneInfo.Local;

    public RuntimeSettings Settings { get; }

    public FrameClock Time { get; }

    public SeededRandom Random { get; }

    public Screen Screen { get; }

    public InputState Input { get; } = new();

    public SceneManager Scenes { get; }

    public PhysicsWorld Physics { get; } = new();

    public SpriteLibrary Sprites { get; } = new();

    public RenderSystem Rendering { get; }

    /// <summary>Read on first use, by when the host listens to the log.</summary>
    public PlayerPrefs Prefs => _prefs ??= new PlayerPrefs(Settings.DataFolder);

    public PlayerSettings PlayerSettings => field ??= PlayerSettings.Of(Settings);

    public TuningLibrary Tuning => field ??= new TuningLibrary(Path.Combine(Settings.AssetFolder, "tuning"), Sprites);

    /// <summary>Set by a host that can make sound.</summary>
    public IAudioOutput? Audio { get; set; }

    /// <summary>Set by a host whose device can vibrate; a desktop has none.</summary>
    public IVibrator? Vibrator { get; set; }

    /// <summary>Set by a host whose device has local notifications; a desktop has none.</summary>
    public INotificationPlatform? Notifications { get; set; }

    /// <summary>True while the player is away. A host runs no frames until the pause ends.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="RequestQuit"/>; the host then leaves its loop and disposes the runtime.</summary>
    public bool IsQuitRequested { get; private set; }

    internal static int RunId { get; private set; }

    internal HookRunner Hooks { get; } = new();

    internal Scheduler Scheduler { get; }

    internal UISystem UI { get; }

    /// <summary>
    /// Has the log mask the application's keys, composes the application and asks for its first scene, or for the one
    /// named.
    /// </summary>
    public void Start(string? sceneName = null)
    {
        PlayerSettings.ConcealSecrets(Application.Secrets);
        AtlasReader.Fill(Sprites, Settings.AssetFolder);
        Application.Compose(this);
        Tuning.VerifyTemplates();
        Scenes.Load(sceneName ?? Scenes.Names[0]);
    }

    /// <summary>Runs one frame, for the real time that has passed since the last one.</summary>
    public void RunFrame(float seconds)
    {
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        Scenes.CompletePendingLoad();
        Hooks.StartNewComponents();
        UI.ProcessInput();

        RunPhysicsSteps();

        Hooks.Run(Hook.Frame);
        _mainLoop.RunPosted();
        Scheduler.RunUpdate();
        Hooks.Run(Hook.LateFrame);
        Scheduler.RunEndOfFrame();

        Hooks.StartNewComponents();
        Scenes.DestroyMarked();
        UI.UpdateLayout();
        do
        {
            Rendering.FillDrawList(Hooks);
        }
        while (UI.Glyphs.WipeIfFull(Time.FrameCount));
    }

    /// <summary>Reports that the player left the window or came back.</summary>
    public void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
        {
            return;
        }

        IsPaused = isPaused;
        Input.ReleaseAll();
        Tell(listener => listener.OnFocusChanged(!isPaused));
        Tell(listener => listener.OnPauseChanged(isPaused));
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>The orderly quit: tells the listeners, destroys every object, and saves the prefs.</summary>
    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        IsQuitRequested = true;
        Tell(listener => listener.OnQuit());
        Scenes.DestroyEverything();
        _prefs?.Save();
        _mainLoop.Uninstall();
        _current = null;
    }

    private void RunPhysicsSteps()
    {
        while (Time.TryBeginStep())
        {
            Physics.BeginStep();
            Hooks.Run(Hook.PhysicsStep);
            Physics.CompleteStep();
        }

        Physics.Interpolate(Time.StepFraction);
    }

    private void Tell(Action<IApplicationListener> message)
    {
        foreach (IApplicationListener listener in Scenes.FindAll<IApplicationListener>())
        {
            Guard.Run(listener, message, listener);
        }
    }
}
