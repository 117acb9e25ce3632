using QModules.Stylizer;

namespace QModules.Buttons;

/// <summary>
/// Shows a moment's style through the stylizer on the same object. A release or an enabling restores the style that the
/// stylizer was last given by anyone else.
/// </summary>
public abstract class AStyleFeedback<T> : AFeedback<T>
    where T : AStyle
{
    private AStylizer<T> m_stylizer = null!;
    private T? m_defaultStyle;
    private bool m_ignoreStyleChange;

    protected internal override void OnButtonReleased() => m_stylizer.style = m_defaultStyle;

    protected internal override void OnButtonEnabled() => m_stylizer.style = m_defaultStyle;

    protected override void OnInitialized()
    {
        m_stylizer = button.SceneObject.Get<AStylizer<T>>();
        m_defaultStyle = m_stylizer.style;
        m_stylizer.OnStyleChanged += RememberStyle;
    }

    protected override void DoFeedback(T? data)
    {
        if (data is not null)
        {
            m_ignoreStyleChange = true;
            m_stylizer.style = data;
            m_ignoreStyleChange = false;
        }
    }

    private void RememberStyle()
    {
        if (!m_ignoreStyleChange)
        {
            m_defaultStyle = m_stylizer.style;
        }
    }
}
