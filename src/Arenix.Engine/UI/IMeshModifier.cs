namespace Arenix.Engine.UI;

/// <summary>
/// A component that reworks the mesh of the graphic on its object, whose colour is in the vertices by then. It calls
/// <see cref="Graphic.SetVerticesDirty"/> when it would give another result.
/// </summary>
public interface IMeshModifier
{
    void ModifyMesh(MeshBuilder mesh);
}
