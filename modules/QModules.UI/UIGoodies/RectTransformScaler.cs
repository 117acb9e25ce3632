using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace QModules.UIGoodies;

/// <summary>Scales what is inside a rectangle while the rectangle itself keeps covering its parent.</summary>
public sealed class RectTransformScaler : Component
{
    private static readonly SettingRange ScaleRange = SettingRange.AtLeast(0.1f);

    private float m_scale = 1f;

    public float scale
    {
        get => m_scale;
        set
        {
            float taken = ScaleRange.Clamp(value, nameof(scale), this);
            if (m_scale != taken)
            {
                m_scale = taken;
                ApplyChanges();
            }
        }
    }

    private void ApplyChanges()
    {
        RectTransform rect = SceneObject.Rect;
        float reach = 0.5f / m_scale;
        rect.AnchorMin = new Vector2(0.5f - reach);
        rect.AnchorMax = new Vector2(0.5f + reach);
        rect.SizeDelta = Vector2.Zero;
        rect.LocalScale = new Vector2(m_scale);
    }
}
