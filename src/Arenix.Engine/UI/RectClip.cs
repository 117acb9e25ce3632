using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>Keeps what is drawn and clicked on and under its object within the object's upright bounds.</summary>
public sealed class RectClip : Component;
