/*
 * Lays out a unit's overhead display on a world-space canvas and exposes the parts that other
 * components drive. The constructor builds the hit-point bar first, because the smaller bars,
 * marker, reload ring and name are its children. Watch must be called afterwards, once the unit
 * exists, to tie the hit points to it.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Hud;
using Arenix.Game.Shell.Tools;
using Arenix.Game.Units;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>What hovers over a unit: its three bars, its two rings, its name and a marker.</summary>
internal sealed class Overhead
{
    // The layout's units are about the pixels of a 1280 x 720 window.
    private const float Scale = 1f / 22.5f;
    private const float BarWidth = 64f;

    private readonly SceneObject _canvas;
    private readonly Slider _hp;

    public Overhead(SceneObject root, Transform torso, Outfit outfit)
    {
        _canvas = root.AddRect("Overhead").With(new Canvas(CanvasSpace.World) { SortingOrder = WorldOrder.Bars });
        // 5.6 above the feet is 5.6 - 2.4 = 3.2 above the root's origin. At this scale the 64-wide
        // bar measures about 2.8 in the world.
        _canvas.Transform.LocalPosition = Rig.AtHeight(5.6f);
        _canvas.Transform.LocalScale = new Vector2(Scale);
        Follower = _canvas.Add(new FollowTarget(torso, disableOnStart: true, useCurrentOffset: true, useRotation: false));

        // Chosen by the outfit, not by the side known at spawn: SideLook recolours the marker
        // later, but not this bar.
        Color healthColor = outfit.Wearer == Wearer.Enemy ? Palette.Danger : Palette.Health;
        Image health = AddBar(_canvas, "Hit points", healthColor, 0f, BarWidth, 11f);
        health.SceneObject.Add(new HpBarView(Palette.Danger));
        _hp = SliderOf(health);

        // Under the hit-point bar, so that they go with it at death.
        SceneObject bars = _hp.SceneObject;
        // Centred at -16 and 16 and 32 wide, the two small bars meet in the middle and together
        // span the 64 of the bar above.
        Energy = SliderOf(AddBar(bars, "Energy", Palette.Money, -BarWidth / 4f, BarWidth / 2f, 7f, y: -8f));
        Shield = SliderOf(AddBar(bars, "Shield", Palette.Accent, BarWidth / 4f, BarWidth / 2f, 7f, y: -8f));
        Marker = bars.AddRect("Marker").Place(Anchor.Center, 0f, 17f, 22f, 22f)
            .Add(new Image(Runtime.Current.Sprites["glyphs/chevron"]));
        Marker.Transform.LocalRotation = -90f;
        Reloading = new ProgressRing(bars, "reload", Palette.Text, new Vector2(48f, -3f), 28f);
        // Hangs on the canvas itself, so it does not go with the hit-point bar at death as the
        // reload ring does.
        Rebooting = new ProgressRing(_canvas, "reboot", Palette.Violet, new Vector2(0f, -32f), 48f);

        SceneObject name = bars.AddRect("Name").Place(Anchor.Center, 0f, 38f, 240f, 22f);
        var label = new Label(fontSize: 17f) { IsBold = true, Effect = TextEffect.Outline, Alignment = Anchor.Center };
        name.With(label).Add(new PlayerName(label));
    }

    public FollowTarget Follower { get; }

    public Slider Energy { get; }

    public Slider Shield { get; }

    /// <summary>A white chevron that points down at the unit.</summary>
    public Image Marker { get; }

    public ProgressRing Reloading { get; }

    public ProgressRing Rebooting { get; }

    /// <summary>
    /// Separate from the constructor because the unit is itself built with Follower, so the
    /// overhead has to exist first.
    /// </summary>
    public void Watch(UnitBehaviour unit) => _canvas.Add(new HudHp(_hp, unit));

    private static Image AddBar(SceneObject parent, string name, Color color, float x, float width, float height, float y = 0f) =>
        parent.AddRect(name).Place(Anchor.Center, x, y, width, height).AsFillBar(color);

    /// <summary>
    /// The slider sits on the fill's parent, so its SceneObject is the whole bar and not the part
    /// that shrinks. It starts full.
    /// </summary>
    private static Slider SliderOf(Image fill) => fill.SceneObject.Parent!.Add(new Slider(fill.RectTransform) { Value = 1f });
}
