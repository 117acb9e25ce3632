using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace QModules.UIGoodies;

/// <summary>Scales what is inside a rectangle while the rectangle itself keeps covering its parent.</summary>
public sealed class RectTransformScaler : Component
{
    // The scale multiplies all that is inside, and divides the rectangle's anchored area, which at the largest floats
    // shrinks to nothing while its contents overflow. Ten thousand times is beyond any use and keeps both exact.
    private static readonly SettingRange ScaleRange = new(0.1f, 10_000f);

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
