using Arenix.Engine.Scenes;

namespace QModules.Stylizer;

/// <summary>Applies a style to the objects it refers to, at the moment the style is assigned.</summary>
public abstract class AStylizer<T> : Component
    where T : AStyle
{
    private T? m_style;

    public event Action? OnStyleChanged;

    /// <summary>Assigning none leaves the objects as they are.</summary>
    public T? style
    {
        get => m_style;
        set
        {
            m_style = value;
            if (value is not null)
            {
                ApplyStyle(value);
                OnStyleChanged?.Invoke();
            }
        }
    }

    protected abstract void ApplyStyle(T style);
}
