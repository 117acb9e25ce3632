using Arenix.Engine.UI;
using QModules.SafeArea;

namespace Arenix.Samples.UIKit;

/// <summary>Narrows the screen's safe area as a phone would, for as long as it runs.</summary>
internal sealed class SimulatedNotch(ASafeArea container, SceneObject notch, SceneObject homeBar) : Component
{
    private const float NotchDepth = 64f;
    private const float NotchLength = 280f;
    private const float HomeBarHeight = 32f;

    private (Anchor? Side, Vector2 ScreenSize)? _applied;

    /// <summary>Left, right or none.</summary>
    public Anchor? Side { get; set; } = Anchor.Left;

    protected override void OnFrame()
    {
        if (_applied == (Side, Screen.Size))
        {
            return;
        }

        _applied = (Side, Screen.Size);
        notch.SetActive(Side is not null);
        homeBar.SetActive(Side is not null);

        // Its outer half is off the screen, so that only the inner corners are round.
        notch.Place(Side ?? Anchor.Left, Side == Anchor.Right ? NotchDepth : -NotchDepth, 0f, 2f * NotchDepth, NotchLength);
        Screen.SafeArea = SafeAreaAt(Transform.WorldScale.X);
        container.SetDirty();
    }

    protected override void OnDisable() => (Screen.SafeArea, _applied) = (Screen.Bounds, null);

    private Rect SafeAreaAt(float scale) => Side switch
    {
        Anchor.Left => new Rect(new Vector2(NotchDepth, HomeBarHeight) * scale, Screen.Size),
        Anchor.Right => new Rect(new Vector2(0f, HomeBarHeight * scale), Screen.Size - new Vector2(NotchDepth * scale, 0f)),
        _ => Screen.Bounds,
    };
}
