using Arenix.Engine.Scenes;
using Arenix.Engine.UI.Pointers;

namespace Arenix.Engine.UI;

/// <summary>
/// While one runs, pointers and keys reach the UI: at the start of each frame, whatever the time scale. An event goes to the
/// nearest object, from the graphic that was hit upward, that has a handler for it.
/// </summary>
public sealed class EventSystem : Component
{
    private static readonly float[] ProbeFractions = [0.5f, 0.2f, 0.8f];

    /// <summary>Raised after the listeners of any button's click have run, which is where most of the player's actions end.</summary>
    public static event Action ButtonPressed
    {
        add => Runtime.Current.UI.ButtonPressed += value;
        remove => Runtime.Current.UI.ButtonPressed -= value;
    }

    /// <summary>The graphic that a pointer at a screen point would be on.</summary>
    public static Graphic? HitTest(Vector2 screenPoint) => Runtime.Current.UI.HitTest(screenPoint);

    /// <summary>A screen point where a press reaches the object; none if it is hidden, covered or off the screen.</summary>
    public static Vector2? FindReachablePoint(SceneObject target)
    {
        foreach (float y in ProbeFractions)
        {
            foreach (float x in ProbeFractions)
            {
                Vector2 point = target.Transform.ToWorld(target.Rect.Rect.PointAt(new Vector2(x, y)));
                if (Screen.Bounds.Contains(point) && Reaches(HitTest(point)?.SceneObject, target))
                {
                    return point;
                }
            }
        }

        return null;
    }

    protected override void OnEnable() => Runtime.Current.UI.RunningEventSystems++;

    protected override void OnDisable() => Runtime.Current.UI.RunningEventSystems--;

    private static bool Reaches(SceneObject? hit, SceneObject target) =>
        hit is not null && hit.IsOrIsUnder(target) && Handlers.PressTarget(hit) == Handlers.PressTarget(target);
}
