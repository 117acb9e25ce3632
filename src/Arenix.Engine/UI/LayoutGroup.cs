namespace Arenix.Engine.UI;

/// <summary>Lines up its object's active children in a row or a column, each at its <see cref="Layout.PreferredSize"/>.</summary>
/// <param name="direction">From left to right, or from top to bottom.</param>
/// <param name="spacing">Between neighbours.</param>
/// <param name="padding">Around them all.</param>
/// <param name="alignment">Where they go when there is room to spare.</param>
/// <param name="stretchesChildren">Whether they fill the group across its direction.</param>
public sealed class LayoutGroup(
    Axis direction,
    float spacing = 0f,
    Insets padding = default,
    Anchor alignment = Anchor.Center,
    bool stretchesChildren = false) : LayoutComponent, ILayoutContent
{
    private readonly List<(RectTransform Rect, float Size, float Flexibility)> _members = [];

    float ILayoutContent.ContentSize(Axis axis) => MeasureMembers(axis) + padding.Total[(int)axis];

    internal void Arrange(Axis axis)
    {
        float needed = MeasureMembers(axis);
        float room = SceneObject.Rect.Rect.Size[(int)axis] - padding.Total[(int)axis];
        if (axis == direction)
        {
            LineUp(room > 0f ? ShareOut(room - needed) : room - needed);
        }
        else
        {
            AlignAcross(axis, room);
        }
    }

    private float MeasureMembers(Axis axis)
    {
        _members.Clear();
        float total = 0f;
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Layout.AsGroupMember(SceneObject.Children[i]) is { } rect)
            {
                float size = Layout.PreferredSize(rect, axis);
                total = axis == direction ? total + size + (_members.Count > 0 ? spacing : 0f) : MathF.Max(total, size);
                _members.Add((rect, size, rect.SceneObject.FindRunning<LayoutElement>()?.Flexibility ?? 0f));
            }
        }

        return total;
    }

    /// <summary>Grows or shrinks the flexible members, and answers how much room is still to spare.</summary>
    private float ShareOut(float spare)
    {
        float weights = 0f;
        foreach ((_, _, float flexibility) in _members)
        {
            weights += flexibility;
        }

        float left = spare;
        for (int i = 0; weights > 0f && i < _members.Count; i++)
        {
            float change = MathF.Max(-_members[i].Size, spare * _members[i].Flexibility / weights);
            _members[i] = _members[i] with { Size = _members[i].Size + change };
            left -= change;
        }

        return left;
    }

    private void LineUp(float spare)
    {
        int axis = (int)direction;
        float position = padding.LowerLeft[axis] + (spare * alignment.ToFractions()[axis]);
        for (int i = 0; i < _members.Count; i++)
        {
            // Y points up, so a column is stacked from its last member.
            (RectTransform rect, float size, _) = _members[direction == Axis.Horizontal ? i : _members.Count - 1 - i];
            rect.Span(direction, position, size);
            position += size + spacing;
        }
    }

    private void AlignAcross(Axis axis, float room)
    {
        foreach ((RectTransform rect, float preferred, _) in _members)
        {
            float size = room <= 0f ? preferred : stretchesChildren ? room : MathF.Min(preferred, room);
            rect.Span(axis, padding.LowerLeft[(int)axis] + ((room - size) * alignment.ToFractions()[(int)axis]), size);
        }
    }
}
