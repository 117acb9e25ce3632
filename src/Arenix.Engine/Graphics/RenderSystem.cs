using System.Runtime.InteropServices;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;

namespace Arenix.Engine.Graphics;

/// <summary>Fills the frame's draw list: the world through the main camera, then what is in screen space.</summary>
public sealed class RenderSystem
{
    private readonly Screen _screen;
    private readonly List<Camera> _cameras = [];
    private readonly HashSet<Renderer> _worldRenderers = [];
    private readonly HashSet<Renderer> _screenRenderers = [];
    private readonly List<DrawOrder> _visible = [];
    private readonly HashSet<Texture> _pagesAhead = [];

    internal RenderSystem(Screen screen) => _screen = screen;

    public DrawList DrawList { get; } = new();

    public DebugDrawing Debug { get; } = new();

    /// <summary>A tool that only wants a battle's outcome can switch drawing off; the game plays the same.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>
    /// The pages that the scene in use may draw later, such as its popups' pictures. A window reads them as the scene
    /// loads, behind its loading screen, rather than in the middle of the frame that first draws one. Forgotten as the
    /// scene ends.
    /// </summary>
    public IReadOnlyCollection<Texture> PagesAhead => _pagesAhead;

    internal List<SpriteMask> Masks { get; } = [];

    public void ReadAhead(Sprite sprite) => _pagesAhead.Add(sprite.Texture);

    /// <summary>The pages of the pictures in an object tree, spawned or not.</summary>
    public void ReadAhead(SceneObject tree)
    {
        foreach (Component component in tree.Components)
        {
            if (component switch
            {
                Image image => image.Sprite,
                SpriteRenderer renderer => renderer.Sprite,
                LineRenderer line => line.Sprite,
                _ => null,
            } is { } sprite)
            {
                ReadAhead(sprite);
            }
        }

        foreach (SceneObject child in tree.Children)
        {
            ReadAhead(child);
        }
    }

    internal void ForgetPagesAhead() => _pagesAhead.Clear();

    internal Camera? MainCamera => _cameras.Count > 0 ? _cameras[^1] : null;

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer) => SetOf(renderer).Add(renderer);

    internal void Remove(Renderer renderer) => SetOf(renderer).Remove(renderer);

    internal void FillDrawList(HookRunner hooks)
    {
        DrawList.Begin(_screen.Bounds, MainCamera?.Background ?? Color.Black);
        if (!IsEnabled)
        {
            return;
        }

        if (MainCamera is { } camera)
        {
            Debug.Context = new DrawContext(DrawList, camera.WorldToScreenMatrix, camera.VisibleBounds);
            DrawList.PushClip(camera.PixelRect);
            Draw(_worldRenderers, Debug.Context);
            hooks.Run(Hook.DebugDraw);
            DrawList.PopClip();
        }

        Draw(_screenRenderers, new DrawContext(DrawList, Matrix3x2.Identity, _screen.Bounds));
    }

    private HashSet<Renderer> SetOf(Renderer renderer) => renderer.IsInScreenSpace ? _screenRenderers : _worldRenderers;

    private void Draw(HashSet<Renderer> renderers, in DrawContext context)
    {
        foreach (Renderer renderer in renderers)
        {
            if (renderer.IsVisibleIn(context.VisibleBounds))
            {
                _visible.Add(new DrawOrder(renderer));
            }
        }

        CollectionsMarshal.AsSpan(_visible).Sort();
        foreach (DrawOrder entry in _visible)
        {
            Guard.Run((entry.Renderer, context), static call => call.Renderer.Draw(call.context), entry.Renderer);
        }

        _visible.Clear();
    }
}
