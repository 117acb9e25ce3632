using Arenix.Desktop.Input;
using Arenix.Desktop.Rendering;
using Arenix.Desktop.Sound;
using Arenix.Desktop.Startup;
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Arenix.Desktop.Windowing;

/// <summary>The window and its loop: events go into the runtime, a frame runs, and its draw list is shown.</summary>
internal sealed class RuntimeWindow : Microsoft.Xna.Framework.Game
{
    private static readonly TimeSpan PausedPollInterval = TimeSpan.FromMilliseconds(30);

    private readonly int _fullScreenKey = Sdl.GetScancodeFromName("F11");
    private readonly Runtime _runtime;
    private readonly QuitSignals _quitSignals;
    private readonly WindowStart _start;
    private readonly InputTranslator _input;
    private readonly Presence _presence = new();
    private readonly FramePacer _pacer = new();
    private readonly FrameStatistics _statistics = new();
    private readonly SoundOutput _sound = new();
    private readonly SlowFrameLog _slowFrames;
    private DrawListRenderer? _renderer;
    private TimeSpan _frameLength;
    private bool _needsRepaint;
    private bool _mayHaveResized = true;
    private (int Width, int Height) _size;
    private int _sceneLoads;
    private string? _sceneName;
    private bool _sceneLoaded;

    public RuntimeWindow(Runtime runtime, QuitSignals quitSignals, WindowStart start)
    {
        _runtime = runtime;
        _quitSignals = quitSignals;
        _start = start;
        _input = new InputTranslator(runtime.Input, runtime.Screen);
        _slowFrames = new SlowFrameLog(runtime.Settings.IsDebug);
        runtime.Audio = _sound;

        // The manager registers itself with the game, which owns it from then on.
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = runtime.Screen.Width,
            PreferredBackBufferHeight = runtime.Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = runtime.Application.Name;
    }

    protected override void LoadContent() => _renderer = new DrawListRenderer(GraphicsDevice);

    protected override void BeginRun()
    {
        _start.Dispose();
        _quitSignals.HandOverToLoop();
    }

    protected override void UnloadContent()
    {
        _renderer?.Dispose();
        _sound.Dispose();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_quitSignals.WasReceived || _runtime.IsQuitRequested)
        {
            Exit();
            return;
        }

        FollowWindowSize();
        ReportPresence();
        while (Display.TryTakeEvent(out SdlEvent next))
        {
            Handle(next);
        }

        if (_runtime.IsPaused)
        {
            Thread.Sleep(PausedPollInterval);
            return;
        }

        _slowFrames.BeginFrame(GraphicsMemory.PagesRead);
        _frameLength = _pacer.BeginFrame();
        _runtime.RunFrame((float)_frameLength.TotalSeconds);
        _needsRepaint = true;
        TrimAfterSceneLoad();
    }

    /// <summary>
    /// Lays out and draws at the size that the window has, which is not always the one that MonoGame was told: a switch
    /// to full screen or a size that was asked for may be refused. So the size is measured after each change of the
    /// window, and what MonoGame set from what it was told is put right before every frame.
    /// </summary>
    private void FollowWindowSize()
    {
        if (_mayHaveResized)
        {
            _mayHaveResized = false;
            (int Width, int Height) size = Display.SizeOf(Window.Handle);
            if (size != _size)
            {
                _size = size;
                Log.Info($"The window is {size.Width} x {size.Height}.");
            }
        }

        // The viewport is placed from the bottom of the back buffer, so both must have the window's size.
        PresentationParameters backBuffer = GraphicsDevice.PresentationParameters;
        if ((backBuffer.BackBufferWidth, backBuffer.BackBufferHeight) != _size
            || GraphicsDevice.Viewport.Bounds != new Rectangle(0, 0, _size.Width, _size.Height))
        {
            (backBuffer.BackBufferWidth, backBuffer.BackBufferHeight) = _size;
            GraphicsDevice.Viewport = new Viewport(0, 0, _size.Width, _size.Height);
        }

        _runtime.Screen.Resize(_size.Width, _size.Height);
    }

    /// <summary>
    /// A new scene has freed much of what the last one held, and starts behind a loading screen: the time to read ahead
    /// the pages it will draw and hand the freed memory back, so that the process stays the size of what the screen in
    /// use needs.
    /// </summary>
    private void TrimAfterSceneLoad()
    {
        _sceneLoaded = _runtime.Scenes.LoadCount != _sceneLoads;
        if (_sceneLoaded)
        {
            _sceneLoads = _runtime.Scenes.LoadCount;
            _renderer?.FollowScene(_sceneName, _runtime.Scenes.ActiveName, _runtime.Rendering.PagesAhead);
            _sceneName = _runtime.Scenes.ActiveName;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.ReturnFreedMemory();
        }
    }

    protected override bool BeginDraw() => _needsRepaint && base.BeginDraw();

    protected override void Draw(GameTime gameTime)
    {
        _slowFrames.BeginDraw();
        _renderer?.Draw(_runtime.Rendering.DrawList);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        _needsRepaint = false;
        if (!_statistics.HasDrawn)
        {
            _pacer.TakeBreak();
        }

        if (!_runtime.IsPaused)
        {
            _slowFrames.EndFrame(_sceneName, _sceneLoaded, GraphicsMemory.PagesRead);
            _statistics.CountFrame(_frameLength);
            _pacer.WaitForNextFrame(_runtime.Time.TargetFrameRate);
        }
    }

    protected override void EndRun() => _statistics.LogSummary(_runtime.Rendering.DrawList);

    private void Handle(in SdlEvent next)
    {
        if (next.Type == SdlEventType.Window)
        {
            // A paused window that is uncovered or resized shows its last frame again.
            _needsRepaint = _mayHaveResized = true;
            _presence.Apply(next.WindowChange);
            ReportPresence();
        }
        else if (next is { Type: SdlEventType.KeyDown, IsRepeat: 0 } && next.Scancode == _fullScreenKey)
        {
            Display.ToggleFullScreen(Window.Handle);
            _mayHaveResized = true;
        }
        else
        {
            _input.Post(next);
        }
    }

    /// <summary>The first frame always runs, so that a window that opens in the background isn't blank.</summary>
    private void ReportPresence()
    {
        if (_statistics.HasDrawn && _presence.IsAway != _runtime.IsPaused)
        {
            Log.Info(_presence.IsAway ? "Paused: the player left the window." : "Resumed.");
            _pacer.TakeBreak();
            _runtime.SetPaused(_presence.IsAway);
        }
    }
}
