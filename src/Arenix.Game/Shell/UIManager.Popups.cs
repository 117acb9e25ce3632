using Arenix.Game.Shell.Popups;

namespace Arenix.Game.Shell;

// The shell's open popups, and those that wait their turn: the last to be queued is the first to open.
public sealed partial class UIManager
{
    private readonly Stack<PopupModel> _popupsQueue = [];
    private readonly Stack<PopupScreenController> _popupsStack = [];

    /// <summary>Opens the popup if none is open or it is forced, and otherwise queues it.</summary>
    public void ShowPopup(PopupModel popupModel, bool force = false)
    {
        if (force || _popupsStack.Count == 0)
        {
            CreatePopup(popupModel);
        }
        else
        {
            _popupsQueue.Push(popupModel);
        }
    }

    public void CreatePopup(PopupModel popupModel)
    {
        var screen = Scenes.Spawn(Templates.PopupScreen, _rootCanvasTransform.SceneObject).Get<PopupScreenController>();
        screen.Initialize(_applicationInstance);
        screen.AddPopup(popupModel.Instantiate());
        screen.Show(popupModel.OnShownCallback);
        _popupsStack.Push(screen);
    }

    public void DestroyLastPopup()
    {
        if (_popupsStack.TryPop(out PopupScreenController? screen))
        {
            screen.SceneObject.Destroy();
        }

        CheckPopupsQueue();
    }

    public void DestroyAllPopups(bool clearQueue = true)
    {
        while (_popupsStack.TryPop(out PopupScreenController? screen))
        {
            screen.SceneObject.Destroy();
        }

        if (clearQueue)
        {
            ClearPopupsQueue();
        }

        CheckPopupsQueue();
    }

    public void ClearPopupsQueue() => _popupsQueue.Clear();

    public void CheckPopupsQueue()
    {
        if (_popupsQueue.TryPop(out PopupModel? next))
        {
            ShowPopup(next);
        }
    }
}
