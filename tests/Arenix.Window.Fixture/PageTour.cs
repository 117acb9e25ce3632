using Arenix.Desktop.Rendering;
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Graphics;

namespace Arenix.Window.Fixture;

/// <summary>
/// A scene that fills the window with one baked page, says how many textures the window holds once it has drawn,
/// and goes on to the next scene of the tour, if there is one.
/// </summary>
internal sealed class PageTour(Sprite page, string? nextScene) : Renderer
{
    private const int FrameToReport = 3;
    private const int FrameToLeave = 5;

    private int _frames;

    public override bool IsInScreenSpace => true;

    protected override void OnFrame()
    {
        _frames++;
        if (_frames == FrameToReport)
        {
            Log.Info($"{page.Name}: {GraphicsMemory.Textures} textures");
        }
        else if (_frames == FrameToLeave && nextScene is not null)
        {
            Runtime.Current.Scenes.Load(nextScene);
        }
    }

    protected override void Draw(in DrawContext context) =>
        context.List.AddSprite(page, context.VisibleBounds, Matrix3x2.Identity, Color.White);
}
