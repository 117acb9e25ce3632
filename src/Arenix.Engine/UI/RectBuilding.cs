using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>
/// The words that UI trees are written in. Each answers its object, so that they chain:
/// <c>panel.AddRect("Title").AnchorTop(56, margin: 16).Add(new Label("Shop", 32))</c>.
/// </summary>
public static class RectBuilding
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The object's transform as a UI rectangle.</summary>
        public RectTransform Rect =>
            sceneObject.Transform as RectTransform ?? throw new InvalidOperationException($"{sceneObject} is no UI rectangle.");

        /// <summary>A UI object without a parent, as the root of a template.</summary>
        public static SceneObject NewRect(string name) => new(name, new RectTransform());

        /// <summary>The root of a tree that covers the screen.</summary>
        public static SceneObject NewCanvas(string name, int sortingOrder = 0) =>
            SceneObject.NewRect(name).With(new Canvas { SortingOrder = sortingOrder });

        public SceneObject AddRect(string name) => sceneObject.AddChild(SceneObject.NewRect(name));

        /// <summary>Adds a component and, unlike <see cref="SceneObject.Add"/>, goes on with the object.</summary>
        public SceneObject With(Component component) => sceneObject.Add(component).SceneObject;

        public SceneObject Sized(float width, float height)
        {
            sceneObject.Rect.SizeDelta = new Vector2(width, height);
            return sceneObject;
        }

        /// <summary>Puts the named point of the object at an offset (y up) from the same point of its parent.</summary>
        public SceneObject Place(Anchor anchor, Vector2 position, Vector2 size)
        {
            RectTransform rect = sceneObject.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.ToFractions();
            rect.AnchoredPosition = position;
            rect.SizeDelta = size;
            return sceneObject;
        }

        /// <inheritdoc cref="Place(SceneObject, Anchor, Vector2, Vector2)"/>
        public SceneObject Place(Anchor anchor, float x, float y, float width, float height) =>
            sceneObject.Place(anchor, new Vector2(x, y), new Vector2(width, height));

        /// <summary>Covers the parent, less a margin.</summary>
        public SceneObject Stretch(Insets margin = default) => sceneObject.StretchBetween(Vector2.Zero, Vector2.One, margin);

        /// <summary>Covers the part of the parent between two points, given as fractions of it, less a margin.</summary>
        public SceneObject StretchBetween(Vector2 min, Vector2 max, Insets margin = default)
        {
            RectTransform rect = sceneObject.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
            (rect.OffsetMin, rect.OffsetMax) = (margin.LowerLeft, -margin.UpperRight);
            return sceneObject;
        }

        /// <summary>A strip along the parent's top edge, a margin away from that edge and from both sides.</summary>
        public SceneObject AnchorTop(float height, Insets margin = default) =>
            sceneObject.Strip(Anchor.Top, Vector2.UnitY, Vector2.One, margin with { Bottom = -margin.Top - height });

        public SceneObject AnchorBottom(float height, Insets margin = default) =>
            sceneObject.Strip(Anchor.Bottom, Vector2.Zero, Vector2.UnitX, margin with { Top = -margin.Bottom - height });

        public SceneObject AnchorLeft(float width, Insets margin = default) =>
            sceneObject.Strip(Anchor.Left, Vector2.Zero, Vector2.UnitY, margin with { Right = -margin.Left - width });

        public SceneObject AnchorRight(float width, Insets margin = default) =>
            sceneObject.Strip(Anchor.Right, Vector2.UnitX, Vector2.One, margin with { Left = -margin.Right - width });

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public SceneObject PivotAt(Anchor pivot)
        {
            RectTransform rect = sceneObject.Rect;
            rect.AnchoredPosition += (pivot.ToFractions() - rect.Pivot) * rect.SizeDelta;
            rect.Pivot = pivot.ToFractions();
            return sceneObject;
        }

        /// <summary>Lays the children out from left to right, each at its own height.</summary>
        public SceneObject Row(
            float spacing = 0f, Insets padding = default, Anchor alignment = Anchor.Center, bool stretch = false) =>
            sceneObject.With(new LayoutGroup(Axis.Horizontal, spacing, padding, alignment, stretch));

        /// <summary>Lays the children out from top to bottom, each as wide as the column.</summary>
        public SceneObject Column(
            float spacing = 0f, Insets padding = default, Anchor alignment = Anchor.Top, bool stretch = true) =>
            sceneObject.With(new LayoutGroup(Axis.Vertical, spacing, padding, alignment, stretch));

        /// <summary>Takes a share of the room that is left over, or lacking, in its row or column.</summary>
        public SceneObject Flexible(float weight = 1f) => sceneObject.With(new LayoutElement { Flexibility = weight });

        /// <summary>Sizes the object to its text, or to its row or column.</summary>
        public SceneObject FitContent(bool width = true, bool height = true) =>
            sceneObject.With(new ContentFitter(width, height));

        private SceneObject Strip(Anchor edge, Vector2 min, Vector2 max, Insets margin) =>
            sceneObject.StretchBetween(min, max, margin).PivotAt(edge);
    }
}
