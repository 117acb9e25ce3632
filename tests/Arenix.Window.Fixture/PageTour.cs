using Arenix.Desktop.Rendering;
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Graphics;

namespace Arenix.Window.Fixture;

/// <summary>
/// A scene that fills the window with one baked page, says how many textures the window holds once it has drawn,
/// and goes on to the next scene of the tour, if there is one. A later page, as a popup's would be, is announced as the
/// scene starts and drawn over the first from a later frame on; the scene says how many pages were read meanwhile.
/// </summary>
internal sealed class PageTour(Sprite page, Sprite? later, string? nextScene) : Renderer
{
    private const int FrameToReport = 3;
    private const int FrameToDrawLater = 4;
    private const int FrameToLeave = 5;

    private int _frames;
    private int _pagesRead;

    public override bool IsInScreenSpace => true;

    protected override void OnCreate()
    {
        if (later is not null)
        {
            Runtime.Current.Rendering.ReadAhead(later);
        }
    }

    protected override void OnFrame()
    {
        _frames++;
        if (_frames == FrameToReport)
        {
            Log.Info($"{page.Name}: {GraphicsMemory.Textures} textures");
            _pagesRead = GraphicsMemory.PagesRead;
        }
        else if (_frames == FrameToLeave)
        {
            Log.Info($"{page.Name}: {GraphicsMemory.PagesRead - _pagesRead} pages read after the report");
            if (nextScene is not null)
            {
                Runtime.Current.Scenes.Load(nextScene);
            }
        }
    }

    protected override void Draw(in DrawContext context)
    {
        context.List.AddSprite(page, context.VisibleBounds, Matrix3x2.Identity, Color.White);
        if (later is not null && _frames >= FrameToDrawLater)
        {
            context.List.AddSprite(later, context.VisibleBounds, Matrix3x2.Identity, Color.White);
        }
    }
}
