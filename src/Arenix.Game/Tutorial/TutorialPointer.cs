using Arenix.Engine.UI;

namespace Arenix.Game.Tutorial;

/// <summary>Points at a step's button, and keeps its place beside a target that moves.</summary>
public sealed class TutorialPointer : Component
{
    /// <summary>The id under which a scene binds its pool of pointers.</summary>
    public const string PoolId = "TutorialPointerPool";

    private Canvas? _canvasScaler;
    private Transform? _target;
    private Vector2 _offset;

    /// <param name="parent">Where to attach.</param>
    /// <param name="useCanvasScalerAsParent">Attach to the canvas above it instead, and so in front of all else on it.</param>
    public void SetParent(Transform parent, bool useCanvasScalerAsParent)
    {
        SceneObject.SetParent(parent.SceneObject);
        _canvasScaler = SceneObject.FindInParents<Canvas>();
        if (useCanvasScalerAsParent && _canvasScaler is not null)
        {
            SceneObject.SetParent(_canvasScaler.SceneObject);
        }
    }

    /// <summary>
    /// What an offset in the units that screens are laid out in is multiplied by: the canvas's own scale, which follows the
    /// narrower of the screen's two ratios to the reference size; 0 outside any canvas.
    /// </summary>
    public float GetScaleFactor() => _canvasScaler?.RootCanvas.ScaleFactor ?? 0f;

    public void Initialize(Vector2 position, Transform? target)
    {
        Transform.Position = position;
        if (target.Exists())
        {
            _target = target;
            _offset = position - target.Position;
        }
    }

    protected override void OnFrame()
    {
        if (_target.Exists())
        {
            Transform.Position = _target.Position + _offset;
        }
    }
}
