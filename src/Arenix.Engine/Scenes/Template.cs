namespace Arenix.Engine.Scenes;

/// <summary>
/// Builds a fresh object tree that is not yet in any scene. <see cref="SceneManager.Spawn(Template, SceneObject?)"/> brings it to
/// life.
/// </summary>
public delegate SceneObject Template();
