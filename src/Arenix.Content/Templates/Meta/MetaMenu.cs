using Arenix.Engine.UI;

namespace Arenix.Content.Templates.Meta;

/// <summary>The meta screen's canvas, and the parts that something laid over it may move or point at.</summary>
public sealed record MetaMenu(SceneObject Canvas, SceneObject TopBar, Button Missions, Button Shop, Button Brain);
