using Arenix.Engine.Injection;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using Arenix.Game.Tutorial;
using Arenix.Testing;
using QModules.EventsManager;

namespace Arenix.Game.Tests.Tutorial;

public sealed class TutorialTests : IDisposable
{
    private readonly HeadlessHost _host = TestApplication.Start();
    private readonly TutorialData _progress = SessionTutorialData.LoadTutorialData();
    private readonly Label _label = new("", 20f);
    private readonly SceneObject _canvas;
    private readonly TutorialPanel _panel;

    public TutorialTests()
    {
        Container container = Scenes.Container;
        container.Bind(_progress);
        container.Bind(new TutorialManager(_progress));
        container.Bind(new TutorialDataConfig { TutorialSteps = [new() { Message = "Zero" }, new() { Message = "0123456789" }] });
        _canvas = Scenes.Spawn(SceneObject.NewCanvas("Canvas")).With(new VantorMainThreadDispatcher());
        _panel = _canvas.AddRect("Panel").With(_label).Add(new TutorialPanel(_label));
        container.Bind(_panel);
        var pool = new GameObjectPool(() => new SceneObject("Pointer").With(new TutorialPointer()), capacity: 1, maxSize: 1);
        container.Bind(_canvas.Add(pool), TutorialPointer.PoolId);
    }

    private SceneManager Scenes => _host.Runtime.Scenes;

    private bool IsShowing => _panel.SceneObject.IsActive;

    private string Stored
    {
        get => _host.Runtime.Prefs.GetString("SessionTutorialData.TutorialData");
        set => _host.Runtime.Prefs.SetString("SessionTutorialData.TutorialData", value);
    }

    public void Dispose()
    {
        _host.Dispose();
        Assert.Empty(_host.Errors);
    }

    [Theory]
    [InlineData(false, true, 1, true, true)]
    [InlineData(false, true, 2, false, false)]
    [InlineData(true, true, 0, false, false)]
    [InlineData(true, true, 2, false, true)]
    [InlineData(true, true, 2, true, false)]
    [InlineData(false, false, 0, false, true)]
    [InlineData(false, false, 1, true, false)]
    public void Step_one_shows_by_its_mode(bool orLater, bool exactly, int current, bool wasCompleted, bool shows)
    {
        _progress.CurrentStepIndex = current;
        _progress.ShownTutorialSteps = wasCompleted ? [1] : [];

        Add(new TutorialStepView { TutorialStepIndex = 1, CheckIfGreaterOrEqual = orLater, ShouldCheckTutorialStep = exactly });

        Assert.Equal(shows, IsShowing);
    }

    [Fact]
    public void A_press_saves_the_step_starts_typing_the_next_and_its_callbacks_outlive_it()
    {
        bool wasCalled = false;
        Button button = _canvas.AddRect("Button").Add(new Button { IsInteractable = false });
        var first = new TutorialStepView { TutorialStepIndex = 0, Button = button, UseUpdateToCheckShow = true };
        first.TutorialButtonCallbacks.AddRange([new(0f, first.DestroyThis), new(1f, () => wasCalled = true)]);
        Add(first);
        Add(new TutorialStepView { TutorialStepIndex = 1 });
        Assert.False(IsShowing);

        button.IsInteractable = true;
        _host.RunSeconds(0.2f);
        button.Press();
        Assert.Equal("""{"CurrentStepIndex":1,"ShownTutorialSteps":[0]}""", Stored);

        _host.RunSeconds(0.75f);
        Assert.Equal((true, "0123456789", 2, false), (IsShowing, _label.Text, _label.VisibleLength, wasCalled));
        _host.RunSeconds(0.5f);
        Assert.Equal((false, true), (first.Exists(), wasCalled));
    }

    [Fact]
    public void A_step_hides_until_the_last_popup_has_closed()
    {
        Add(new TutorialStepView { TutorialStepIndex = 0, CloseOnOpenPopup = true, ShowOnClosePopup = true });

        IEvent[] events = [new OpenPopupEvent(), new OpenPopupEvent(), new ClosePopupEvent(), new ClosePopupEvent()];

        Assert.Equal([false, false, false, true], events.Select(IsShowingAfter));
    }

    [Fact]
    public void A_step_that_a_popup_completed_does_not_set_the_progress_back_at_the_next_popup()
    {
        Add(new TutorialStepView { TutorialStepIndex = 0, CompleteOnClosePopup = true });
        Assert.False(IsShowingAfter(new ClosePopupEvent()));
        Assert.Equal(1, _progress.CurrentStepIndex);

        _progress.CurrentStepIndex = 5;
        IsShowingAfter(new ClosePopupEvent());
        Assert.Equal(5, _progress.CurrentStepIndex);
    }

    [Theory]
    [InlineData(2560, 1440, true, 20f)]
    [InlineData(2560, 1080, true, 15f)]
    [InlineData(1280, 1440, true, 10f)]
    [InlineData(2560, 1440, false, 0f)]
    public void The_pointer_is_offset_by_the_canvas_scale_and_follows_its_target(
        int width, int height, bool isOnCanvas, float expectedOffset)
    {
        _host.Runtime.Screen.Resize(width, height);
        Button button = (isOnCanvas ? _canvas.AddRect("Button") : Scenes.Spawn(new SceneObject("Button"))).Add(new Button());
        Transform target = Scenes.Spawn(new SceneObject("Target")).Transform;
        Add(new() { TutorialStepIndex = 0, Button = button, Parent = button.Transform, Target = target, Offset = new(10f, 0f) });

        target.Position += new Vector2(0f, 8f);
        _host.RunFrame();

        Transform pointer = Scenes.Find<TutorialPointer>()!.Transform;
        Vector2 offset = pointer.Position - button.Transform.Position;
        Assert.Equal((expectedOffset, 8f), (MathF.Round(offset.X, 2), MathF.Round(offset.Y, 2)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Only_a_real_mission_leaves_for_the_battle(int missionId, bool leaves)
    {
        Scenes.Register("Battle", _ => { });
        Add(new TutorialStepView { TutorialStepIndex = 0 }).LoadMission(missionId);
        _host.RunFrames(3);

        Assert.Equal(leaves, Scenes.ActiveName == "Battle");
    }

    [Theory]
    [InlineData("""{"CurrentStepIndex":2,"ShownTutorialSteps":[0,1]}""", 2, 0)]
    [InlineData("", 0, 0)]
    [InlineData("""{"CurrentStepIndex":2,"Sho""", 0, 1)]
    public void Unreadable_progress_gives_a_fresh_record_and_an_error_line(string stored, int step, int errors)
    {
        Stored = stored;

        TutorialData loaded = SessionTutorialData.LoadTutorialData();

        Assert.Equal((step, step, errors), (loaded.CurrentStepIndex, loaded.ShownTutorialSteps.Count, _host.Errors.Count));
        _host.ClearLog();
    }

    private TutorialStepView Add(TutorialStepView step)
    {
        Scenes.Spawn(new SceneObject("Step").With(step));
        _host.RunSeconds(0.2f);
        return step;
    }

    private bool IsShowingAfter(IEvent sent)
    {
        EventBus.singleton.Send(sent);
        _host.RunSeconds(0.2f);
        return IsShowing;
    }
}
