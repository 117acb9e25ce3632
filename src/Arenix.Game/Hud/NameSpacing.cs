using Arenix.Engine.UI;

namespace Arenix.Game.Hud;

/// <summary>
/// Pushes the name labels of units that stand close apart sideways, so that each stays readable over its own unit. A
/// label is shifted within its own canvas, which hangs over its unit.
/// </summary>
public sealed class NameSpacing : Component
{
    private const float Gap = 8f;
    private const float ShiftPerSecond = 480f;
    private const int Passes = 4;

    private readonly List<Label> _labels = [];
    private readonly List<float> _goals = [];

    public void Add(Label label)
    {
        _labels.Add(label);
        _goals.Add(0f);
    }

    protected override void OnLateFrame()
    {
        for (int i = _labels.Count - 1; i >= 0; i--)
        {
            if (!_labels[i].Exists())
            {
                _labels.RemoveAt(i);
                _goals.RemoveAt(i);
            }
        }

        for (int i = 0; i < _goals.Count; i++)
        {
            _goals[i] = 0f;
        }

        for (int pass = 0; pass < Passes; pass++)
        {
            SpreadPairs();
        }

        for (int i = 0; i < _labels.Count; i++)
        {
            RectTransform rect = _labels[i].SceneObject.Rect;
            float goal = _goals[i] / Scale(_labels[i]);
            float shift = Scalar.MoveTowards(rect.AnchoredPosition.X, goal, ShiftPerSecond * Time.UnscaledDelta);
            rect.AnchoredPosition = rect.AnchoredPosition with { X = shift };
        }
    }

    private void SpreadPairs()
    {
        for (int i = 0; i < _labels.Count; i++)
        {
            for (int j = i + 1; j < _labels.Count; j++)
            {
                if (IsShown(_labels[i]) && IsShown(_labels[j]))
                {
                    Spread(i, j);
                }
            }
        }
    }

    /// <summary>Works in world units, since the player's label may be drawn larger.</summary>
    private void Spread(int first, int second)
    {
        (Label a, Label b) = (_labels[first], _labels[second]);
        Vector2 apart = Base(b) - Base(a);
        float height = MathF.Max(Height(a), Height(b));
        float wanted = ((Width(a) + Width(b)) / 2f) + (Gap * Scale(a));
        float now = apart.X + _goals[second] - _goals[first];
        if (MathF.Abs(apart.Y) >= height || MathF.Abs(now) >= wanted)
        {
            return;
        }

        // The label on the left goes left; of two at one point, the one added first.
        float side = now > 0f || (now == 0f && apart.X >= 0f) ? 1f : -1f;
        float push = ((wanted * side) - now) / 2f;
        _goals[first] -= push;
        _goals[second] += push;
    }

    private static bool IsShown(Label label) => label.SceneObject.IsActiveInHierarchy && label.Text.Length > 0;

    private static float Scale(Label label) => label.Transform.WorldScale.X;

    private static float Width(Label label) => label.PreferredWidth * Scale(label);

    private static float Height(Label label) => label.FontSize * 1.2f * Scale(label);

    /// <summary>Where the label would be without a shift.</summary>
    private static Vector2 Base(Label label) =>
        label.Transform.Position - new Vector2(label.SceneObject.Rect.AnchoredPosition.X * Scale(label), 0f);
}
