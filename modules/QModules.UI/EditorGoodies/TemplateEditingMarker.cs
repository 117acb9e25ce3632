using Arenix.Engine.Scenes;

namespace QModules.EditorGoodies;

/// <summary>Marks an object that editing tools treat as a template being edited.</summary>
public sealed class TemplateEditingMarker : Component;
