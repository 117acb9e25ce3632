using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace QModules.SafeArea;

/// <summary>
/// Works out the insets that keep a rectangle off notches and system bars. An edge that is given no rule gets none.
/// </summary>
public abstract class ASafeArea : Component
{
    private Canvas? m_rootCanvas;
    private CanvasChangeDetector? changeDetector;
    private bool m_isDirty;

    public SafeAreaEdge? left { get; init; }

    public SafeAreaEdge? right { get; init; }

    public SafeAreaEdge? bottom { get; init; }

    public SafeAreaEdge? top { get; init; }

    public DrivenProperties drivenProperties { get; protected set; }

    /// <summary>The insets last worked out.</summary>
    protected SafeAreaOffsets offset { get; private set; }

    /// <summary>Has the insets worked out again in the next frame, as after a change of the safe area alone.</summary>
    public void SetDirty() => m_isDirty = true;

    public void UpdateLayout()
    {
        if (IsRunning && m_rootCanvas is not null)
        {
            CalculateOffsets(m_rootCanvas);
            UpdateAnchors();
        }
    }

    protected override void OnCreate() => FindCanvas();

    protected override void OnEnable()
    {
        if (changeDetector is not null)
        {
            changeDetector.OnChanged += SetDirty;
            Prepare();
            UpdateLayoutTracker();
            UpdateLayout();
        }
    }

    protected override void OnFrame()
    {
        if (m_isDirty)
        {
            UpdateLayout();
            m_isDirty = false;
        }

        if (m_rootCanvas is null)
        {
            FindCanvas();
            OnEnable();
        }
    }

    protected override void OnDisable()
    {
        changeDetector?.OnChanged -= SetDirty;
        drivenProperties = DrivenProperties.None;
    }

    protected abstract void Prepare();

    /// <summary>Sets <see cref="drivenProperties"/>.</summary>
    protected abstract void UpdateLayoutTracker();

    /// <summary>Applies <see cref="offset"/>.</summary>
    protected abstract void UpdateAnchors();

    private void FindCanvas()
    {
        m_rootCanvas = SceneObject.FindInParents<Canvas>()?.RootCanvas;
        if (m_rootCanvas is not null)
        {
            changeDetector = CanvasChangeDetector.GetDetector(m_rootCanvas);
            m_isDirty = true;
        }
    }

    private void CalculateOffsets(Canvas rootCanvas)
    {
        SafeAreaOffsets border = Utils.GetScaledSafeAreaOffsets(rootCanvas, Transform);
        var insets = new SafeAreaOffsets(
            left?.Inset(border.left) ?? 0f,
            right?.Inset(border.right) ?? 0f,
            bottom?.Inset(border.bottom) ?? 0f,
            top?.Inset(border.top) ?? 0f);
        if (insets.IsValid())
        {
            offset = insets;
        }
    }
}
