using Arenix.Engine.UI;

namespace QModules.UIGoodies;

/// <summary>A graphic that draws nothing and only catches pointers.</summary>
public sealed class RaycastTarget : Graphic
{
    public override void SetVerticesDirty()
    {
    }

    protected override void OnPopulateMesh(MeshBuilder mesh) => mesh.Clear();
}
