using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Graphics;

/// <summary>
/// A component that draws while it runs. Renderers are drawn by rising <see cref="SortingOrder"/>, then from far to near
/// by depth, then in the order they were built.
/// </summary>
public abstract class Renderer : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Whether its positions are screen points, drawn over the whole world, instead of world points.</summary>
    public virtual bool IsInScreenSpace => false;

    /// <summary>A cheap test that keeps what is out of sight from being sorted and drawn.</summary>
    protected internal virtual bool IsVisibleIn(Rect bounds) => true;

    protected internal abstract void Draw(in DrawContext context);

    protected override void OnEnable() => Runtime.Current.Rendering.Add(this);

    protected override void OnDisable() => Runtime.Current.Rendering.Remove(this);
}
